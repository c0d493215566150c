namespace Headway.Content;

/// <summary>The ground of one tile of landscape, left out over cuttings and water.</summary>
internal sealed class Terrain(Vector3 corner, Claim[] claims, TownPlan town)
{
    private const float CoarseCell = 40f;
    private const float FineCell = 5f;
    private const float FineWithinMetres = 32f;

    /// <summary>The ground is left out this far beyond a ramp's claim; the ramp covers the ragged edge.</summary>
    private const float CuttingMargin = 3.6f;

    private static readonly Colour Grass = Colour.Hex(0x5F7641);
    private static readonly Colour DryGrass = Colour.Hex(0x929060);
    private static readonly Colour Cinders = Colour.Hex(0x8A7F70);

    private readonly Claim[] cuttings = Array.FindAll(claims, claim => claim.IsCutting);
    private readonly Vector3 shadowPerMetre =
        Atmosphere.SunDirection with { Y = 0f } / -Math.Min(Atmosphere.SunDirection.Y, -0.3f);

    /// <param name="Dryness">Metres to where the ground ends under a bank; negative beyond.</param>
    private readonly record struct Spot(Vector3 Point, Colour Colour, float Dryness, int Index);

    /// <summary>The colour of unpaved ground, by how far a point is from the nearest claim.</summary>
    public static Colour Turf(Vector3 point, float clearance)
    {
        var patch = Patchiness(point);
        var grass = Colour.Lerp(Grass, DryGrass, Noise.Step(0.4f, 0.75f, patch));
        return Colour.Lerp(Cinders, grass, Noise.Step(-2f, 2.5f, clearance + (patch - 0.5f) * 5f));
    }

    /// <summary>Cut finer near the railway, to carry shadows and the worn verge, and always around a cutting.</summary>
    public Shape Build(Tree[] shading, bool isNear) => Shape.Of(mesh =>
    {
        mesh.Use(OutdoorSurfaces.Ground);
        for (var x = 0f; x < Landscape.TileMetres; x += CoarseCell)
            for (var z = 0f; z < Landscape.TileMetres; z += CoarseCell)
            {
                var middle = corner + new Vector3(x + CoarseCell / 2f, 0f, z + CoarseCell / 2f);
                var isFine = Claim.Clearance(cuttings, middle) < FineWithinMetres
                    || (isNear && Claim.Clearance(claims, middle) < FineWithinMetres && town.PavingAt(middle) < 0.4f);
                var trees =
                    Array.FindAll(shading, tree => isFine && Vector3.Distance(tree.Foot, middle) < 1.3f * CoarseCell);
                Field(mesh, corner + new Vector3(x, 0f, z), isFine ? FineCell : CoarseCell, trees);
            }
    });

    private static float Patchiness(Vector3 point) => Noise.Fractal(point.X / 400f, point.Z / 400f, 12, 3, seed: 3);

    private void Field(MeshBuilder mesh, Vector3 start, float cell, Tree[] trees)
    {
        var count = (int)(CoarseCell / cell) + 1;
        var spots = new Spot[count * count];
        for (var i = 0; i < spots.Length; i++)
        {
            var point = start + new Vector3(i % count, 0f, i / count) * cell;
            var colour = ColourAt(point, trees);
            spots[i] = new Spot(point, colour, town.Inland(point) - Waterside.BankMetres / 2f,
                mesh.Tint(colour).AddVertex(point, Vector3.UnitY));
            if (i % count > 0 && i / count > 0
                && Claim.Clearance(cuttings, point - new Vector3(cell, 0f, cell) / 2f) > CuttingMargin)
                DryPart(mesh, [spots[i - count - 1], spots[i - count], spots[i], spots[i - 1]]);
        }
    }

    private Colour ColourAt(Vector3 point, Tree[] trees)
    {
        var shade = 0f;
        foreach (var tree in trees) shade = Math.Max(shade, tree.ShadeAt(point, shadowPerMetre));

        // A ramp's own ground is turf, so the paving stops short of it.
        var paved = Noise.Step(0.2f, 0.75f, town.PavingAt(point) * (1.5f - Patchiness(point)))
            * Noise.Step(9f, 14f, Claim.Clearance(cuttings, point));
        return Colour.Lerp(Turf(point, Claim.Clearance(claims, point)), town.Style.Pavement, paved)
            .Scaled(1f - 0.38f * shade);
    }

    private static void DryPart(MeshBuilder mesh, ReadOnlySpan<Spot> cell)
    {
        Span<int> outline = stackalloc int[2 * cell.Length];
        var count = 0;
        for (var i = 0; i < cell.Length; i++)
        {
            var (from, to) = (cell[i], cell[(i + 1) % cell.Length]);
            if (from.Dryness > 0f) outline[count++] = from.Index;
            if (from.Dryness > 0f == to.Dryness > 0f) continue;
            var edge = Vector3.Lerp(from.Point, to.Point, from.Dryness / (from.Dryness - to.Dryness));
            outline[count++] = mesh.Tint(from.Colour).AddVertex(edge, Vector3.UnitY);
        }
        for (var i = 2; i < count; i++) mesh.AddTriangle(outline[0], outline[i - 1], outline[i]);
    }
}
