/*
 * Builds the side walls bay by bay and the end wall as a whole. Bay places its origin on the
 * wall's face in the middle of the bay, so negative x leads into the hall and positive x into the
 * wall; it leaves an opening in the brick that Window then fills. Gable works likewise with
 * negative z leading into the hall, and puts a door at each track. One painted picture, Glazing,
 * serves the windows and the door panes alike.
 */
using static Headway.Content.HallPlan;

namespace Headway.Content;

/// <summary>
/// The hall's brick walls, with their windows, columns and pipes, and the gables with the train doors.
/// </summary>
internal static class HallWalls
{
    /// <summary>
    /// The pipes at 2.04 and 2.2 m pass between the dado's top and the sill's underside at 2.48 m,
    /// which limits how far the sill can come down.
    /// </summary>
    private const float SillY = 2.6f;
    private const float LintelY = 5.7f;
    private const float WindowHalfWidth = 2.1f;
    private const float RevealDepth = 0.28f;
    private const float DoorHalfWidth = 2.1f;
    private const float DoorY = 5f;
    private const uint DadoBlue = 0x3A607C;
    private const uint BrickTint = 0xF0E4DC;
    private const uint Stone = 0xB8B0A2;

    private static readonly Colour Daylight = Colour.Hex(0xC4DCFF);

    /// <summary>
    /// The picture's size must agree with Side in PaintWindow, which paints in pixels.
    /// </summary>
    private static readonly Material Glazing = Surfaces.Sign(512, 512, PaintWindow, glow: 0.9f);

    /// <summary>One bay of the wall at +x.</summary>
    public static void Bay(MeshBuilder mesh, float z)
    {
        using var place = mesh.At(HalfWidth, 0, z + BayLength / 2);
        const float End = BayLength / 2;
        mesh.Use(Surfaces.WornPaint, DadoBlue);
        // The five faces meet edge to edge around an opening 4.2 m wide and 3.1 m high. The
        // uppermost ends at 8.9 m, where the roof sheeting comes down to the wall.
        Face(-End, End, FloorY, DadoY);
        mesh.Use(Surfaces.Brick, BrickTint);
        Face(-End, End, DadoY, SillY);
        Face(-End, -WindowHalfWidth, SillY, LintelY);
        Face(WindowHalfWidth, End, SillY, LintelY);
        Face(-End, End, LintelY, RoofY(HalfWidth));

        using var uncut = mesh.CutTo(BayLength);
        Window(mesh);
        // A bay draws only the column at its start; the one at its end belongs to the next bay.
        using (mesh.At(0, 0, -End)) Column(mesh);
        mesh.Use(Surfaces.Matt, 0x22303C).Block(new(-0.03f, FloorY, -End), new(0, 0.16f, End), Faces.Left | Faces.Top);
        // The pipes run the bay's full length and go on in the next one, so they need no caps.
        mesh.Tint(0xA83428).Cylinder(new(-0.12f, 2.2f, -End), new(-0.12f, 2.2f, End), 0.045f, sides: 6, caps: false);
        mesh.Tint(0x8C9298).Cylinder(new(-0.1f, 2.04f, -End), new(-0.1f, 2.04f, End), 0.025f, sides: 5, caps: false);

        // The girder that the crane runs on.
        mesh.Use(Surfaces.WornPaint, SafetyYellow)
            .Block(new(-0.8f, CraneRailY - 0.5f, -End), new(-0.65f, CraneRailY, End), Faces.Left)
            .Block(new(-0.9f, CraneRailY - 0.55f, -End), new(-0.5f, CraneRailY - 0.5f, End), Faces.Left | Faces.Bottom)
            .Block(new(-0.9f, CraneRailY, -End), new(-0.5f, CraneRailY + 0.05f, End), Faces.NoEnds);

        void Face(float fromZ, float toZ, float bottom, float top) => mesh.Panel(
            new Vector3(0, (bottom + top) / 2, (fromZ + toZ) / 2), -Vector3.UnitX,
            new Vector2(toZ - fromZ, top - bottom));
    }

    /// <summary>What comes in at the window of a bay; <paramref name="side"/> is -1 or 1.</summary>
    public static FixedLight WindowLight(float z, float side) => FixedLight.Spot(
        new Vector3(side * (HalfWidth - 0.3f), 4.4f, z + BayLength / 2), new Vector3(-side, -0.45f, 0), 150, Daylight,
        0.9f, 20);

    /// <summary>The wall across the hall at z = 0, seen from -z.</summary>
    public static void Gable(MeshBuilder mesh)
    {
        // The brick is a plain rectangle up to the ridge, so its upper corners rise above the
        // roof, which is only 8.9 m high at the walls.
        mesh.Use(Surfaces.Brick, BrickTint)
            .Panel(new Vector3(0, (RidgeY + DadoY) / 2, 0), -Vector3.UnitZ, new Vector2(HalfWidth * 2, RidgeY - DadoY));
        // The dado reaches down to -0.3 m, past the track bed at -0.21, so that it also closes the
        // ends of the troughs.
        mesh.Use(Surfaces.WornPaint, DadoBlue)
            .Panel(new Vector3(0, (DadoY - 0.3f) / 2, 0), -Vector3.UnitZ, new Vector2(HalfWidth * 2, DadoY + 0.3f));
        foreach (var x in TrackXs)
        {
            using (mesh.At(x, 0, 0)) Door(mesh);
        }
    }

    private static void Door(MeshBuilder mesh)
    {
        mesh.Use(Surfaces.Corrugated, 0x5E8478)
            .Block(new(-DoorHalfWidth, -0.3f, -0.08f), new(DoorHalfWidth, DoorY, 0), Faces.Back);
        mesh.Use(Surfaces.Matt, Stone).Block(new(-2.4f, DoorY, -0.2f), new(2.4f, DoorY + 0.4f, 0));
        // Depths are staggered so that no two surfaces coincide: the leaves at 0.08 m, their panes
        // at 0.1 and this seam at 0.11.
        mesh.Tint(0x1C2428).Block(new(-0.03f, -0.3f, -0.11f), new(0.03f, DoorY, 0));
        mesh.Use(Glazing).Picture(new Vector3(0, 7.2f, -0.03f), -Vector3.UnitZ, new Vector2(3.6f, 2.2f));
        mesh.BothSides(() =>
        {
            mesh.Use(Surfaces.Matt, SafetyYellow)
                .Block(new(DoorHalfWidth, FloorY, -0.18f), new(DoorHalfWidth + 0.2f, DoorY, 0));
            // The pane is centred on its leaf, at half of DoorHalfWidth.
            mesh.Use(Glazing).Picture(new Vector3(1.05f, 3.4f, -0.1f), -Vector3.UnitZ, new Vector2(1.4f, 1f));
        });
    }

    private static void Window(MeshBuilder mesh)
    {
        const float Half = WindowHalfWidth;
        // Only the sides and the top of the recess are drawn: the glass closes its back, and the
        // stone sill covers its bottom, standing 2 cm above SillY.
        mesh.Use(Surfaces.Brick, BrickTint)
            .Room(new(0, SillY, -Half), new(RevealDepth, LintelY, Half), Faces.Back | Faces.Front | Faces.Top);
        mesh.Use(Glazing)
            .Picture(new(RevealDepth, (SillY + LintelY) / 2, 0), -Vector3.UnitX, new(Half * 2, LintelY - SillY));
        mesh.Use(Surfaces.Matt, Stone)
            .Block(new(-0.1f, SillY - 0.12f, -Half - 0.12f), new(RevealDepth, SillY + 0.02f, Half + 0.12f))
            .Block(new(-0.03f, LintelY, -Half - 0.2f), new(0, LintelY + 0.26f, Half + 0.2f));
    }

    private static void Column(MeshBuilder mesh)
    {
        // Replaces the caller's limit for the column alone, so its 8.4 m of steel is cut into
        // shorter pieces.
        using var cut = mesh.CutTo(3f);
        mesh.Use(Surfaces.Matt, SteelBlue)
            .Block(new(-0.46f, 0.5f, -0.04f), new(0, EavesY + 0.7f, 0.04f), Faces.Back | Faces.Front)
            .Block(new(-0.5f, 0.5f, -0.19f), new(-0.46f, EavesY + 0.7f, 0.19f), Faces.Sides)
            .Beam(new(-0.46f, CraneRailY - 1.1f, 0), new(-0.85f, CraneRailY - 0.58f, 0), 0.2f, 0.1f, Faces.NoEnds);
        // The concrete foot ends at 0.5 m, where the steel begins.
        mesh.Tint(0x8E8A82).Block(new(-0.6f, FloorY, -0.3f), new(0, 0.5f, 0.3f), Faces.NoBottom);
    }

    private static void PaintWindow(SkiaSharp.SKCanvas canvas)
    {
        const int Across = 6, Down = 4;
        const float Side = 512, Width = Side / Across, Height = Side / Down;
        var frame = Colour.Hex(0x141A20);
        canvas.Gradient(0, 0, Side, Side, Colour.Hex(0xC6DCF0), Colour.Hex(0x7C9CBC));
        for (var pane = 0; pane < Across * Down; pane++)
        {
            // The pane's number gives its column by remainder and its row by whole division: pane
            // 7 is column 1, row 1, at about (85, 128).
            var (x, y) = (pane % Across * Width, pane / Across * Height);
            var grime = Colour.Hex(0x3C5468, 0.08f + 0.3f * Noise.Hash(pane, 1));
            // Grime runs from a third of its strength to the full amount within a pane; the hash
            // takes only the pane's number, so the pattern is the same at each painting.
            canvas.Gradient(x, y, Width, Height, grime.WithAlpha(grime.A / 3), grime);
            canvas.Rectangle(x, y, Width, Height, frame, stroke: 6);
        }

        // The middle bar and the border come last, so that they cover the thinner frames of the
        // panes.
        canvas.Line(Side / 2, 0, Side / 2, Side, frame, 12);
        canvas.Rectangle(0, 0, Side, Side, frame, stroke: 18);
    }
}
