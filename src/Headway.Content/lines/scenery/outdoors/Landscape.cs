namespace Headway.Content;

/// <summary>The ground, the trees and the city around the open stretches, in square tiles.</summary>
internal sealed class Landscape
{
    private const float TileMetres = 160f;
    private const float ReachMetres = 480f;
    private const float CoarseCell = 40f;
    private const float FineCell = 5f;
    private const float FineWithinMetres = 32f;
    private const float FineGroundMetres = 70f;
    private const float SightMetres = 560f;

    /// <summary>The ground is left out this far beyond a ramp's claim; the ramp covers the ragged edge.</summary>
    private const float CuttingMargin = 3.6f;

    private static readonly Colour Grass = Colour.Hex(0x5F7641);
    private static readonly Colour DryGrass = Colour.Hex(0x929060);
    private static readonly Colour Cinders = Colour.Hex(0x8A7F70);

    private static readonly TreeKind[] Woodland =
    [
        TreeKind.Birch, TreeKind.Birch, TreeKind.Birch, TreeKind.Birch, TreeKind.TwinBirch, TreeKind.TwinBirch,
        TreeKind.TwinBirch, TreeKind.Spruce, TreeKind.Lime, TreeKind.Lime,
    ];

    private readonly LineFile file;
    private readonly Claim[] claims;
    private readonly Dictionary<(int X, int Z), Tile> tiles = [];
    private readonly Vector3 shadowPerMetre =
        Atmosphere.SunDirection with { Y = 0f } / -Math.Min(Atmosphere.SunDirection.Y, -0.3f);

    public Landscape(LineFile file, Claim[] claims)
    {
        (this.file, this.claims) = (file, claims);
        var reach = (int)MathF.Ceiling(ReachMetres / TileMetres);
        foreach (var (column, row) in claims.Select(claim => TileOf(claim.Centre)).Distinct())
            for (var x = column - reach; x <= column + reach; x++)
                for (var z = row - reach; z <= row + reach; z++)
                    if (!tiles.ContainsKey((x, z))) tiles[(x, z)] = Plan(x, z);
    }

    /// <summary>A disc of ground that the railway or a road takes up.</summary>
    public readonly record struct Claim(Vector3 Centre, float Radius, bool IsCutting = false);

    private sealed record Tile(int X, int Z, Claim[] Claims, float Remoteness, List<CityBlock> Blocks, List<Tree> Trees)
    {
        public Vector3 Corner => new(X * TileMetres, Gauge.GroundLevel, Z * TileMetres);
    }

    public IEnumerable<Func<Node>> Jobs => tiles.Values
        .Where(tile => tile.Remoteness < ReachMetres + TileMetres / 2f)
        .Select(tile => new Func<Node>(() => Build(tile)));

    /// <summary>The colour of the ground, by how far a point is from the nearest claim.</summary>
    public static Colour GroundColour(Vector3 point, float clearance)
    {
        var patch = Noise.Fractal(point.X / 400f, point.Z / 400f, 12, 3, seed: 3);
        var grass = Colour.Lerp(Grass, DryGrass, Noise.Step(0.4f, 0.75f, patch));
        return Colour.Lerp(Cinders, grass, Noise.Step(-2f, 2.5f, clearance + (patch - 0.5f) * 5f));
    }

    private static (int, int) TileOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / TileMetres), (int)MathF.Floor(point.Z / TileMetres));

    private static float Clearance(Claim[] claims, Vector3 point)
    {
        var least = float.MaxValue;
        foreach (var claim in claims)
            least = Math.Min(least, (claim.Centre - point with { Y = claim.Centre.Y }).Length() - claim.Radius);
        return least;
    }

    private Tile Plan(int x, int z)
    {
        var middle = new Vector3(x + 0.5f, 0f, z + 0.5f) * TileMetres;
        var remoteness = Clearance(claims, middle);
        Claim[] near = [.. claims.Where(claim => Vector3.Distance(claim.Centre, middle) < TileMetres * 1.3f)];
        var tile = new Tile(x, z, near, remoteness, [], []);
        var random = new Random((int)(Noise.Hash(x, z, file.Seed) * int.MaxValue / 2));
        PlanBlocks(tile, random);
        PlanTrees(tile, random);
        return tile;
    }

    private void PlanBlocks(Tile tile, Random random)
    {
        const float Margin = 30f;
        for (var attempt = 0; attempt < 5 && tile.Blocks.Count < 2; attempt++)
        {
            var foot = tile.Corner + new Vector3(Margin, 0f, Margin) + RandomOffset(random, TileMetres - 2f * Margin);
            var block = CityBlock.Pick(foot, file.City, random);
            if (Clearance(tile.Claims, foot) > block.Radius + Margin && IsClearOfBlocks(tile, foot, block.Radius))
                tile.Blocks.Add(block);
        }
    }

    /// <summary>Thick along the railway, where they are seen one by one, and fewer but larger further off.</summary>
    private static void PlanTrees(Tile tile, Random random)
    {
        var isRemote = tile.Claims.Length == 0;
        for (var attempt = 0; attempt < (isRemote ? 14 : 330); attempt++)
        {
            var foot = tile.Corner + RandomOffset(random, TileMetres);
            var (clearance, luck) = (Clearance(tile.Claims, foot), random.NextSingle());
            var grove = Noise.Smooth(foot.X / 640f, foot.Z / 640f, 16, 16);
            var chance = isRemote ? 1f : clearance < 30f ? 0.2f + 0.6f * grove : 0.09f * grove + 0.03f;
            if (clearance < 4.5f || random.NextSingle() > chance || !IsClearOfBlocks(tile, foot, -4f)) continue;

            var height = 12f + 7f * luck;
            var kind = Woodland[random.Next(Woodland.Length)];
            tile.Trees.Add(
                clearance < 8f ? new Tree(foot, TreeKind.Lime, 2f + luck, 3.5f + 2f * luck, luck) { IsBush = true }
                : isRemote ? new Tree(foot, TreeKind.Lime, height, height * 1.5f, luck) { IsBush = true }
                : new Tree(foot, kind, height, height * (kind == TreeKind.Lime ? 0.68f : 0.52f), luck));
        }
    }

    private static Vector3 RandomOffset(Random random, float metres) =>
        new Vector3(random.NextSingle(), 0f, random.NextSingle()) * metres;

    private static bool IsClearOfBlocks(Tile tile, Vector3 point, float margin) =>
        tile.Blocks.TrueForAll(block => Vector3.Distance(block.Pose.Position, point) > block.Radius + margin);

    private Node Build(Tile tile)
    {
        Tree[] shading =
        [
            .. from other in tiles.Values
               where Math.Abs(other.X - tile.X) <= 1 && Math.Abs(other.Z - tile.Z) <= 1
               from tree in other.Trees
               select tree,
        ];
        var node = new Node("landscape");
        Ground(tile, shading, isNear: true).AttachTo(node, isStatic: true, farthest: FineGroundMetres);
        Ground(tile, [], isNear: false)
            .AttachTo(node, isStatic: true, nearest: FineGroundMetres, farthest: SightMetres);
        return Shape.Of(mesh =>
        {
            foreach (var block in tile.Blocks) block.Build(mesh, hasLoggias: tile.Remoteness < 1.5f * TileMetres);
            foreach (var tree in tile.Trees) tree.Build(mesh);
        }).AttachTo(node, isStatic: true, farthest: SightMetres);
    }

    /// <summary>
    /// Cut finer near the railway, to carry shadows and the worn verge, and always so around a cutting.
    /// </summary>
    private Shape Ground(Tile tile, Tree[] shading, bool isNear) => Shape.Of(mesh =>
    {
        var cuttings = Array.FindAll(tile.Claims, claim => claim.IsCutting);
        mesh.Use(OutdoorSurfaces.Ground);
        for (var x = 0f; x < TileMetres; x += CoarseCell)
            for (var z = 0f; z < TileMetres; z += CoarseCell)
            {
                var middle = tile.Corner + new Vector3(x + CoarseCell / 2f, 0f, z + CoarseCell / 2f);
                var isFine = Clearance(isNear ? tile.Claims : cuttings, middle) < FineWithinMetres;
                var trees =
                    Array.FindAll(shading, tree => isFine && Vector3.Distance(tree.Foot, middle) < 1.3f * CoarseCell);
                Field(mesh, tile, tile.Corner + new Vector3(x, 0f, z), isFine ? FineCell : CoarseCell, trees, cuttings);
            }
    });

    private void Field(MeshBuilder mesh, Tile tile, Vector3 corner, float cell, Tree[] trees, Claim[] cuttings)
    {
        var count = (int)(CoarseCell / cell) + 1;
        for (var i = 0; i < count * count; i++)
        {
            var point = corner + new Vector3(i % count, 0f, i / count) * cell;
            var shade = trees.Select(tree => tree.ShadeAt(point, shadowPerMetre)).DefaultIfEmpty().Max();
            mesh.Tint(GroundColour(point, Clearance(tile.Claims, point)).Scaled(1f - 0.38f * shade));
            var last = mesh.AddVertex(point, Vector3.UnitY);
            if (i % count > 0 && i / count > 0
                && Clearance(cuttings, point - new Vector3(cell, 0f, cell) / 2f) > CuttingMargin)
                mesh.AddQuad(last - count - 1, last - count, last, last - 1);
        }
    }
}
