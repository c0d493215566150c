/*
 * Builds the unmoving geometry of a cab's instrument panel as one shape. Build lays the plates
 * first, then the screen, dials, switches and indicators, then the lever's housing and the desk
 * top, all into one mesh whose lighting is set at the end. Places come from DeskPlan and pictures
 * from InstrumentFaces. Helpers that only tint rely on the material left by the step before, so
 * their order matters.
 */
namespace Headway.Content;

/// <summary>The fixed parts of the instrument panel, in the panel's own units, facing -z.</summary>
internal static class Instruments
{
    public const float IndicatorRadius = 0.0125f;
    public const float SwitchLampRadius = 0.0075f;

    private static readonly Vector3 Out = -Vector3.UnitZ;

    public static Shape Build(CabDesign design, uint[] indicatorColours)
    {
        var mesh = new MeshBuilder();
        var faces = InstrumentFaces.For(design.Style);
        var bezel = design.Style == DeskStyle.Classic ? TrainColours.Brass : Colour.Hex(0x8791A0);
        Plate(mesh, design, new Vector2(-0.445f, -0.016f), new Vector2(0.25f, 0.088f));
        Plate(mesh, design, new Vector2(0.429f, -0.016f), new Vector2(0.235f, 0.088f));

        // Only a tint is set here, so this ridge needs the desk material that Plate leaves in
        // force.
        Frame(
            mesh.Tint(bezel.Scaled(0.8f)), Outlines.RoundedRectangle(DeskPlan.ScreenSize, 0.006f), Vector3.Zero,
            0.006f);
        mesh.Use(faces).Picture(Out * 0.002f, Out, DeskPlan.ScreenSize, InstrumentFaces.Screen);
        for (var i = 0; i < 2; i++) Dial(mesh, faces, i, bezel);
        for (var i = 0; i < DeskPlan.SwitchCount; i++) SwitchBase(mesh, faces, i, bezel);
        for (var i = 0; i < indicatorColours.Length; i++)
        {
            DarkLens(mesh, DeskPlan.Indicator(i), IndicatorRadius, Colour.Hex(indicatorColours[i]), bezel);
            // The button also only tints, and takes its material from the DarkLens call before it.
            PushButton(mesh, DeskPlan.Indicator(i) - Vector3.UnitY * 0.038f, i == 3 ? 0xB0342Cu : 0x59626Eu);
        }

        LeverQuadrant(mesh, design);
        DeskTop.Build(mesh, design);
        // The adjustment comes last so that it reaches the vertices of every part, the desk top's
        // included.
        return mesh.Adjust(CabControls.Lit).Build();
    }

    private static void Plate(MeshBuilder mesh, CabDesign design, Vector2 centre, Vector2 size)
    {
        var (colour, radius) = design.Style switch
        {
            DeskStyle.Console => (Colour.Hex(0x1D2025), 0.003f),
            DeskStyle.Classic => (Colour.Hex(0x17130F), 0.012f),
            DeskStyle.Glass => (Colour.Hex(0x0A1218), 0.001f),
            _ => (design.Desk.Scaled(0.66f), 0.014f),
        };
        var middle = new Vector3(centre, -0.001f);
        mesh.Use(CabLook.Desk, colour).Polygon(Outlines.RoundedRectangle(size, radius), middle, Out);
        // A thin glowing line along the plate's lower edge. The closing Use puts the desk material
        // back for whatever is drawn next.
        if (design.Style == DeskStyle.Glass)
            mesh.Use(Surfaces.Glowing, 0x2AA8C8)
                .Panel(middle + new Vector3(0, -size.Y / 2, -0.001f), Out, size with { Y = 0.002f }).Use(CabLook.Desk);
        if (design.Style is DeskStyle.Glass or DeskStyle.Moulded) return;

        mesh.Tint(design.Style == DeskStyle.Classic ? TrainColours.Brass : TrainColours.BareSteel);
        // The corners of a rectangle 0.016 smaller each way, so each screw sits 0.008 in from the
        // plate's edges.
        foreach (var screw in Outlines.Rectangle(size - new Vector2(0.016f)))
            mesh.Disc(middle + new Vector3(screw, -0.001f), Out, 0.003f, 6);
    }

    /// <summary>A raised ridge of some width round an outline.</summary>
    private static void Frame(MeshBuilder mesh, Vector2[] outline, Vector3 centre, float width)
    {
        // The largest x and y are the half extents, which holds only for an outline centred on
        // zero. Scaling by 1 + grown / half then moves the extremes out by just that much: a
        // circle of 0.0125 grown by 0.004 becomes 0.0165.
        var half = outline.Aggregate(Vector2.Max);
        Vector3[] Ring(float grown, float raised) =>
            Array.ConvertAll(
                outline, at => centre + new Vector3(at * (Vector2.One + new Vector2(grown) / half), -raised));
        // Three rings make the ridge: an inner edge that overlaps the face by 0.001 at the face's
        // own height of 0.002, a crest at 0.4 of the width, and an outer foot flush with the
        // panel.
        mesh.Loft([Ring(-0.001f, 0.002f), Ring(width * 0.4f, width), Ring(width, 0)], closed: true, SweptShapes.Smooth);
    }

    private static void Dial(MeshBuilder mesh, Material faces, int index, Colour bezel)
    {
        var (centre, rim) = (DeskPlan.Dial(index), Outlines.Circle(DeskPlan.DialRadius, 28));
        Frame(mesh.Use(CabLook.Desk, bezel), rim, centre, 0.007f);
        var part = InstrumentFaces.Dial(index);
        // Read before any rim vertex is added, as the triangles below count from it.
        var first = mesh.Use(faces).NextIndex;
        foreach (var at in rim)
        {
            // Maps the rim into the dial's square on the sheet, with y flipped because the texture
            // runs downward. The rim's top, (0, radius), gives (0.5, 0), the middle of the upper
            // edge.
            var share = at / DeskPlan.DialRadius * new Vector2(0.5f, -0.5f) + new Vector2(0.5f);
            var uv =
                new Vector2(float.Lerp(part.Left, part.Right, share.X), float.Lerp(part.Top, part.Bottom, share.Y));
            mesh.AddVertex(centre + new Vector3(at, -0.002f), Out, uv);
        }
        // A fan from the first rim vertex, which needs no centre vertex: 28 points give 26
        // triangles.
        for (var i = 2; i < rim.Length; i++) mesh.AddTriangle(first, first + i - 1, first + i);
    }

    private static void SwitchBase(MeshBuilder mesh, Material faces, int index, Colour bezel)
    {
        var centre = DeskPlan.Switch(index);
        DarkLens(mesh, centre + Vector3.UnitY * CabRig.SwitchLampRise, SwitchLampRadius, Colour.Hex(0x3DDC84), bezel);
        mesh.Tint(bezel).Cylinder(centre, centre + Out * 0.005f, 0.0125f, 6)
            .Tint(TrainColours.Rubber).Disc(centre + Out * 0.0055f, Out, 0.007f, 8)
            .Use(faces)
            .Picture(
                centre + new Vector3(0.021f, 0, -0.002f), Out, new Vector2(0.014f), InstrumentFaces.Numeral(index));
    }

    private static void DarkLens(MeshBuilder mesh, Vector3 centre, float radius, Colour colour, Colour bezel)
    {
        Frame(mesh.Use(CabLook.Desk, bezel.Scaled(0.6f)), Outlines.Circle(radius, 12), centre, 0.004f);
        mesh.Tint(colour.Scaled(0.36f)).Disc(centre + Out * 0.003f, Out, radius);
    }

    private static void PushButton(MeshBuilder mesh, Vector3 centre, uint rgb) =>
        mesh.Tint(rgb).BevelledBox(centre, new Vector3(0.032f, 0.018f, 0.014f), 0.003f);

    private static void LeverQuadrant(MeshBuilder mesh, CabDesign design)
    {
        // Turned back by the panel's pitch so that the housing stands level. Its top is at 0.03,
        // and the dark slot lies 0.001 above that.
        using var level = mesh.At(DeskPlan.LeverFoot, pitch: -DeskPlan.PanelPitch);
        mesh.Use(CabLook.Desk, design.Desk.Scaled(0.5f))
            .BevelledBox(Vector3.Zero, new Vector3(0.085f, 0.06f, 0.15f), 0.014f)
            .Tint(0x050607).Panel(Vector3.UnitY * 0.031f, Vector3.UnitY, new Vector2(0.016f, 0.11f));
    }
}
