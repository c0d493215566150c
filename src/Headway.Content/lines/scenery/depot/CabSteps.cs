/*
 * Lays out and builds a raised deck beside the track, the steps down from it and a painted walkway
 * across the depot floor. The constants fix the place from the track, the platform height and the
 * office door, and Deck, FootX and Treads follow from them. Build draws the treads that Treads
 * lists, then two runs of railing and the walkway, which starts at FootX where the steps end.
 */
namespace Headway.Content;

/// <summary>The railed steps beside a waiting train's cab, and the walkway to them from the office.</summary>
public static class CabSteps
{
    private const int Steps = 6;
    private const float Going = 0.29f;
    private const float HalfWidth = 0.65f;
    private const float RailHeight = 1f;
    private const float Floor = DepotLayout.FloorLevel;
    private const float Top = Gauge.PlatformHeight;
    private const float Middle = DepotLayout.OfficeDoorZ;
    private const float Edge = Gauge.CloseTrackOffset + Gauge.PlatformEdge;

    /// <summary>Long enough to reach the cab door of any train.</summary>
    public static readonly Patch Deck = new(Edge, Middle - HalfWidth, Edge + 1.25f, Middle + 3.2f);

    private static readonly Colour Yellow = Colour.Hex(0xE3B52E);
    private static readonly Colour Steel = Colour.Hex(0x6A7782);

    private static readonly Material Chequer = Surfaces.Tiled("chequer plate", Patterns.Grey(64, (u, v) =>
    {
        var (x, y) = (u * 2f % 1f - 0.5f, v * 2f % 1f - 0.5f);
        // Two of the four cells are mirrored, so the raised bars lean in alternate directions,
        // like chequer plate. Comparisons bind tighter than ==, so this asks whether u and v lie
        // in the same half.
        if (u < 0.5f == v < 0.5f) x = -x;
        return MathF.Abs(x - y) < 0.16f && MathF.Abs(x + y) < 0.7f ? 1f : 0.72f;
    }), metres: 0.1f);

    /// <summary>The deck and then each step down, with its height.</summary>
    internal static IEnumerable<(Patch Tread, float Height)> Treads => Enumerable.Range(1, Steps - 1)
        .Select(step => (
            new Patch(Deck.MaxX + (step - 1) * Going, Deck.MinZ, Deck.MaxX + step * Going, Middle + HalfWidth),
            float.Lerp(Top, Floor, (float)step / Steps)))
        .Prepend((Deck, Top));

    /// <summary>
    /// Thin strips in plan along the railed sides; the track side and the foot of the steps stay
    /// open. Build places its rails from its own points, so a change here has to be made there as
    /// well.
    /// </summary>
    internal static IEnumerable<Patch> Railings =>
    [
        new(Edge, Deck.MinZ - 0.05f, FootX, Deck.MinZ),
        new(Deck.MaxX, Middle + HalfWidth, FootX, Middle + HalfWidth + 0.05f),
        new(Deck.MaxX, Middle + HalfWidth, Deck.MaxX + 0.05f, Deck.MaxZ),
        new(Edge, Deck.MaxZ, Deck.MaxX, Deck.MaxZ + 0.05f),
    ];

    private static float FootX => Deck.MaxX + (Steps - 1) * Going;

    internal static void Build(MeshBuilder mesh)
    {
        foreach (var (tread, height) in Treads)
        {
            mesh.Use(Chequer, 0x9AA3AB)
                .Block(new(tread.MinX, height - 0.05f, tread.MinZ), new(tread.MaxX, height, tread.MaxZ));
            // The yellow edge stands 4 mm above the tread and 5 mm beyond it, so that no two faces
            // share a plane and flicker.
            mesh.Use(Surfaces.Matt, Yellow).Block(
                new(tread.MaxX - 0.05f, height - 0.055f, tread.MinZ),
                new(tread.MaxX + 0.005f, height + 0.004f, tread.MaxZ));
        }

        // Mind the order: z comes before y, which is the deck height unless given.
        Vector3 At(float x, float z, float y = Top) => new(x, y, z);
        var (near, far) = (Deck.MinZ, Middle + HalfWidth);
        // The lowest point is 0.1 above the floor because Railing hangs its beam 0.1 below the
        // points, which brings the beam's centre line down to floor level.
        Railing(mesh, [At(FootX, near, Floor + 0.1f), At(Deck.MaxX, near), At(Edge + 0.1f, near)]);
        Railing(mesh,
            [At(FootX, far, Floor + 0.1f), At(Deck.MaxX, far), At(Deck.MaxX, Deck.MaxZ), At(Edge + 0.1f, Deck.MaxZ)]);
        Walkway(mesh);
    }

    private static void Railing(MeshBuilder mesh, Vector3[] feet)
    {
        mesh.Use(Surfaces.Satin, Yellow);
        foreach (var foot in feet)
            mesh.Cylinder(foot with { Y = Floor }, foot + Vector3.UnitY * RailHeight, 0.025f, sides: 8);
        // Pairs each foot with the next, so n feet give n - 1 spans. The paint is set again inside
        // the loop because the beam leaves the mesh on steel.
        foreach (var (from, to) in feet.Zip(feet.Skip(1)))
        {
            foreach (var height in (ReadOnlySpan<float>)[RailHeight / 2f, RailHeight])
                mesh.Use(Surfaces.Satin, Yellow)
                    .Cylinder(from + Vector3.UnitY * height, to + Vector3.UnitY * height, 0.024f, sides: 8);
            mesh.Use(Surfaces.WornPaint, Steel)
                .Beam(from - Vector3.UnitY * 0.1f, to - Vector3.UnitY * 0.1f, 0.04f, 0.2f);
        }
    }

    /// <summary>Painted green, and boarded up to the rails' tops where it crosses the siding.</summary>
    private static void Walkway(MeshBuilder mesh)
    {
        const float Siding = Gauge.CloseTrackOffset + DepotLayout.RoadSpacing;
        (float X, float Y)[] profile =
        [
            (FootX, Floor), (Siding - 1.9f, Floor), (Siding - 1f, -0.02f), (Siding + 1f, -0.02f),
            (Siding + 1.9f, Floor), (DepotLayout.ShedHalfWidth, Floor),
        ];
        foreach (var (from, to) in profile.Zip(profile.Skip(1)))
        {
            Strip(0x3E7F5E, -HalfWidth, HalfWidth);
            Strip(0xE3B52E, HalfWidth, HalfWidth + 0.1f);
            Strip(0xE3B52E, -HalfWidth - 0.1f, -HalfWidth);

            // The 12 mm lift keeps the paint from lying in the same plane as the floor.
            void Strip(uint colour, float left, float right) => mesh.Use(Surfaces.Concrete, colour).Quad(
                new(from.X, from.Y + 0.012f, Middle + left), new(to.X, to.Y + 0.012f, Middle + left),
                new(to.X, to.Y + 0.012f, Middle + right), new(from.X, from.Y + 0.012f, Middle + right), Vector3.UnitY);
        }

        // Closes the two sides of the raised crossing. Points 1 to 4 are the ramps and the level
        // part, and the polygon's closing edge runs along the floor between them. The sides stand
        // at the outer edges of the yellow lines.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            mesh.Use(Surfaces.Concrete, 0x55524C).Polygon(
                [.. profile[1..5]
                    .Select(point => new Vector3(point.X, point.Y + 0.012f, Middle + side * (HalfWidth + 0.1f)))],
                Vector3.UnitZ * side);
    }
}
