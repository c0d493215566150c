/*
 * Plans the land around the railway as square tiles and turns each into a scene node on demand.
 * The constructor lays tiles around the claims and has the town fill their building plots; Jobs
 * then offers one piece of work for each tile that is near enough. Trees wait until a build first
 * asks for them, because they must avoid buildings, and those are all placed only when the last
 * tile is planned.
 */
namespace Headway.Content;

/// <summary>The ground, the trees and the city around the open stretches, in square tiles.</summary>
internal sealed class Landscape
{
    public const float TileMetres = 160f;

    private const float ReachMetres = 480f;
    private const float FineGroundMetres = 70f;
    private const float TrimMetres = 110f;
    private const float SightMetres = 560f;
    private const int PlotsAcross = 3;

    private readonly int seed;
    private readonly Claim[] claims;
    private readonly TownPlan town;
    private readonly Dictionary<(int X, int Z), Tile> tiles = [];

    public Landscape(LineFile file, Claim[] claims, TownPlan town)
    {
        (seed, this.claims, this.town) = (file.Seed, claims, town);
        // 480 / 160 gives 3, so each claimed tile brings the 7 by 7 block around it. Blocks
        // overlap, and the ContainsKey test keeps a tile's plots from being filled twice.
        var reach = (int)MathF.Ceiling(ReachMetres / TileMetres);
        foreach (var (column, row) in claims.Select(claim => TileOf(claim.Centre)).Distinct())
            for (var x = column - reach; x <= column + reach; x++)
                for (var z = row - reach; z <= row + reach; z++)
                    if (!tiles.ContainsKey((x, z))) tiles[(x, z)] = Plan(x, z);
    }

    private sealed record Tile(int X, int Z, Claim[] Claims, float Remoteness, Lazy<List<Tree>> Trees);

    /// <summary>
    /// The blocks are square, so this drops their far corners: a tile is built if its middle has a
    /// clearance under 480 + 80 = 560 m.
    /// </summary>
    public IEnumerable<Func<Node>> Jobs => tiles.Values
        .Where(tile => tile.Remoteness < ReachMetres + TileMetres / 2f)
        .Select(tile => new Func<Node>(() => Build(tile)));

    /// <summary>
    /// Floor, not a plain cast, keeps tiles the same size across zero: x = -10 falls in tile -1,
    /// where a cast would give 0.
    /// </summary>
    private static (int, int) TileOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / TileMetres), (int)MathF.Floor(point.Z / TileMetres));

    private static Vector3 CornerOf(int x, int z) => new(x * TileMetres, Gauge.GroundLevel, z * TileMetres);

    private Tile Plan(int x, int z)
    {
        const float PlotMetres = TileMetres / PlotsAcross;
        var middle = new Vector3(x + 0.5f, 0f, z + 0.5f) * TileMetres;
        Claim[] Within(float metres) => Array.FindAll(claims, claim => Vector3.Distance(claim.Centre, middle) < metres);

        var inReach = Within(2.2f * TileMetres);
        for (var i = 0; i < PlotsAcross * PlotsAcross; i++)
            town.FillPlot(
                CornerOf(x, z) + new Vector3(i % PlotsAcross + 0.5f, 0f, i / PlotsAcross + 0.5f) * PlotMetres, inReach);

        // Trees fill what is left once every building has its place.
        var near = Within(1.3f * TileMetres);
        return new Tile(x, z, near, Claim.Clearance(claims, middle), new(() => PlantTrees(x, z, near)));
    }

    /// <summary>Thick along the railway, where they are seen one by one, and fewer but larger further off.</summary>
    private List<Tree> PlantTrees(int x, int z, Claim[] near)
    {
        // Seeding from the tile's own place gives it the same trees whichever job asks first.
        var random = new Random((int)(Noise.Hash(x, z, seed) * int.MaxValue / 2));
        var middle = CornerOf(x, z) + new Vector3(0.5f, 0f, 0.5f) * TileMetres;
        Building[] buildings = [.. town.Buildings.Where(building => building.DistanceTo(middle) < TileMetres)];
        Claim[] streets = [.. town.Streets.SelectMany(street => street)
            .Where(pose => Vector3.Distance(pose.Position, middle) < TileMetres)
            .Select(pose => new Claim(pose.Position, Street.HalfWidth + 0.5f))];
        // Remote means that no claim's centre is within 1.3 tiles, 208 m, of the tile's middle.
        var (trees, isRemote) = (new List<Tree>(), near.Length == 0);
        for (var attempt = 0; attempt < (isRemote ? 14 : 330); attempt++)
        {
            var foot = CornerOf(x, z) + new Vector3(random.NextSingle(), 0f, random.NextSingle()) * TileMetres;
            var (clearance, luck) = (Claim.Clearance(near, foot), random.NextSingle());
            var grove = Noise.Smooth(foot.X / 640f, foot.Z / 640f, 16, 16);
            // With a grove value of 0.5 the chance is 0.5 within 30 m of a claim and 0.12 beyond.
            var chance = isRemote ? 1f : clearance < 30f ? 0.2f + 0.6f * grove : 0.16f * grove + 0.04f;
            // Testing stops at the first rejection and two of the tests draw from random, so
            // reordering them changes which trees a seed gives.
            if (clearance < 4.5f || random.NextSingle() > chance || random.NextSingle() < town.PavingAt(foot)
                || town.Inland(foot) < Waterside.BankMetres || Claim.Clearance(streets, foot) < 0f
                || Array.Exists(buildings, building => building.DistanceTo(foot) < 3f)) continue;

            var kind = random.OneOf(town.Style.Trees);
            trees.Add(clearance < 8f ? Tree.Bush(foot, kind, 2f + luck, luck)
                : isRemote ? Tree.Bush(foot, kind, 12f + 7f * luck, luck)
                : Tree.Grown(foot, kind, luck));
        }
        return trees;
    }

    private Node Build(Tile tile)
    {
        // Trees next door can shade ground across the border, so the 3 by 3 block is read. This
        // may plant a neighbour's trees early; Lazy plants them once, even if two jobs ask
        // together.
        Tree[] shading =
        [
            .. from other in tiles.Values
               where tile.Claims.Length > 0 && Math.Abs(other.X - tile.X) <= 1 && Math.Abs(other.Z - tile.Z) <= 1
               from tree in other.Trees.Value
               select tree,
        ];
        var node = new Node("landscape");
        var ground = new Terrain(CornerOf(tile.X, tile.Z), tile.Claims, town);
        ground.Build(shading, isNear: true).AttachTo(node, isStatic: true, farthest: FineGroundMetres);
        ground.Build([], isNear: false)
            .AttachTo(node, isStatic: true, nearest: FineGroundMetres, farthest: SightMetres);

        var (body, trim) = (new MeshBuilder(), new MeshBuilder());
        // A building belongs to the tile under its position, so one that straddles a border is
        // drawn once.
        foreach (var building in town.Buildings.Where(building => TileOf(building.Pose.Position) == (tile.X, tile.Z)))
            building.Place(body, trim);
        foreach (var tree in tile.Trees.Value) tree.Build(body);
        trim.Build().AttachTo(node, isStatic: true, farthest: TrimMetres);
        return body.Build().AttachTo(node, isStatic: true, farthest: SightMetres);
    }
}
