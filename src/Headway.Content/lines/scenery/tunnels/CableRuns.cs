/*
 * Writes the cables, their brackets and the water main of one track module into the caller's mesh.
 * AlongWall does one wall: it opens a side scope, inside which positions are worked out for
 * positive x, so that one set of sums serves both walls. Build calls it for each side, then adds
 * the main outside that scope, by the wall at positive x. The junction hall calls AlongWall alone,
 * for its left wall. Cable and Bracket both take heights from a cable's index in the table, which
 * keeps each hook under its cable.
 */
namespace Headway.Content;

/// <summary>The cables that sag from bracket to bracket along both walls, and the water main below them.</summary>
internal static class CableRuns
{
    private const float BracketSpacing = 1.5f;
    private const float Lowest = 0.95f;
    private const float Pitch = 0.23f;
    private const float StandOff = 0.11f;
    private const float PipeHeight = 0.38f;

    private static readonly Colour Rubber = Colour.Hex(0x2F2E2E);
    private static readonly Colour Lead = Colour.Hex(0x45464A);
    private static readonly Colour Orange = Colour.Hex(0x9A4A30);
    private static readonly Colour BracketRust = Colour.Hex(0x5A4030);

    private static readonly (Colour Colour, float Radius)[] Cables =
        [(Rubber, 0.036f), (Orange, 0.046f), (Lead, 0.03f), (Rubber, 0.042f), (Orange, 0.027f), (Rubber, 0.048f),
            (Rubber, 0.03f)];

    public static void Build(MeshBuilder mesh, TunnelSection section, Detail detail)
    {
        AlongWall(mesh, section, detail, side: -1);
        AlongWall(mesh, section, detail, side: 1);
        WaterMain(mesh, section, detail);
    }

    public static void AlongWall(MeshBuilder mesh, TunnelSection section, Detail detail, int side)
    {
        // An upright reaches 0.04 m either side of its z, so the first one spans 0.01 to 0.09 m
        // and does not cross the start of the module.
        const float InsideTheModule = 0.05f;
        using var mirrored = mesh.OnSide(side);
        for (var i = 0; i < Cables.Length; i++) Cable(mesh, section, detail, i, side);
        if (detail == Detail.Far) return;
        for (var z = InsideTheModule; z < TrackModule.Metres; z += BracketSpacing) Bracket(mesh, section, detail, z);
    }

    /// <summary>Only the half of a cable that faces the track is modelled; from afar, a flat ribbon.</summary>
    private static void Cable(MeshBuilder mesh, TunnelSection section, Detail detail, int index, int side)
    {
        var (colour, radius) = Cables[index];
        var height = Lowest + index * Pitch;
        var x = section.ClearHalfWidth(height) - StandOff;
        // Degrees are measured from -x, the side towards the track: 0 faces it, 90 is straight up
        // and -90 straight down. The last case has two points, which make the ribbon.
        ReadOnlySpan<float> angles = detail switch
        {
            Detail.Finest => [-110f, -55f, 0f, 55f, 110f],
            Detail.Near => [-95f, 10f, 100f],
            _ => [-70f, 70f],
        };
        var spans = (int)(TrackModule.Metres / BracketSpacing);
        var steps =
            detail switch { Detail.Finest => 8 * spans, Detail.Near => 4 * spans, Detail.Middle => 2 * spans, _ => 2 };

        mesh.Use(Surfaces.Matt, colour);
        for (var step = 0; step <= steps; step++)
        {
            var z = TrackModule.Metres * step / steps;
            var span = (int)(z / BracketSpacing);
            // Droop is zero at each multiple of 1.5 m and one midway between. The power of 0.75
            // widens the belly: a quarter of the way along a span, 0.5 becomes about 0.59. The
            // depth is hashed per span and may change abruptly from one to the next, but the cable
            // shows no step because droop is zero there.
            var droop = (1f - float.CosPi(2f * z / BracketSpacing)) / 2f;
            var sag = (0.025f + 0.05f * Noise.Hash(span, index, side + 2)) * MathF.Pow(droop, 0.75f);
            for (var i = 0; i < angles.Length; i++)
            {
                var (sine, cosine) = float.SinCosPi(angles[i] / 180f);
                var normal = new Vector3(-cosine, sine, 0f);
                var last = mesh.AddVertex(new Vector3(x, height - sag, z) + normal * radius, normal);
                // Joins this ring to the one before. With five angles in an empty mesh, the second
                // ring's second vertex is 6, and the quad is 0, 1, 6, 5.
                if (step > 0 && i > 0) mesh.AddQuad(last - angles.Length - 1, last - angles.Length, last, last - 1);
            }
        }
    }

    private static void Bracket(MeshBuilder mesh, TunnelSection section, Detail detail, float z)
    {
        Vector3 OnWall(float height) => new(section.ClearHalfWidth(height) - 0.02f, height, z);

        // With seven cables the upright runs from 0.75 to 2.51 m. It is split at 1.63 m so that
        // two straight pieces can follow a curved wall.
        var (bottom, top) = (Lowest - 0.2f, Lowest + Cables.Length * Pitch - 0.05f);
        var middle = (bottom + top) / 2f;
        mesh.Use(Surfaces.Matt, BracketRust);
        Upright(OnWall(bottom), OnWall(middle));
        Upright(OnWall(middle), OnWall(top));
        if (detail > Detail.Near) return;

        for (var i = 0; i < Cables.Length; i++)
        {
            // Lowered by the cable's radius, the hook is centred on the underside of the cable
            // where it does not sag.
            var hook = OnWall(Lowest + i * Pitch) - new Vector3(StandOff, Cables[i].Radius, 0f);
            mesh.Box(hook, new Vector3(0.17f, 0.05f, 0.05f), Faces.Back | Faces.Left);
        }

        void Upright(Vector3 from, Vector3 to)
        {
            var (inward, along) = (new Vector3(-0.05f, 0f, 0f), new Vector3(0f, 0f, 0.04f));
            mesh.Quad(from - along - inward, to - along - inward, to - along + inward, from - along + inward, -along);
            if (detail > Detail.Near) return;
            mesh.Quad(from - along + inward, to - along + inward, to + along + inward, from + along + inward, inward);
            mesh.Quad(from + along - inward, to + along - inward, to + along + inward, from + along + inward, along);
        }
    }

    private static void WaterMain(MeshBuilder mesh, TunnelSection section, Detail detail)
    {
        const float Radius = 0.075f;
        var centre = new Vector2(section.ClearHalfWidth(PipeHeight) - 0.14f, PipeHeight);
        mesh.Use(Surfaces.Matt, 0x7C3C2E).Sweep(
            Outlines.Arc(centre, Radius, 270f, 30f, detail <= Detail.Near ? 4 : 2), 0f, TrackModule.Metres,
            crease: SweptShapes.Smooth);
        if (detail > Detail.Near) return;

        mesh.Tint(0x4E2A22);
        // A collar's radius is 0.115 m, which keeps it within the 0.14 m between the pipe's centre
        // and the wall.
        for (var z = 2f; z < TrackModule.Metres; z += 6f)
            mesh.Cylinder(new Vector3(centre, z), new Vector3(centre, z + 0.08f), Radius + 0.04f, sides: 8);
    }
}
