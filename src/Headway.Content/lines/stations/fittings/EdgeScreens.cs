/*
 * Models the glass screens of a GlassBox station and leaves other architectures alone. Build puts
 * the fixed transom and the glass above it into the trim mesh, one bay's length at a time. AddTo
 * hangs a moving wall on a node for each platform, with a RisingScreen that lifts the node while a
 * train stands there. Both parts rest on Height, which is the wall's own height, the level of the
 * transom above the floor and the distance of the lift.
 */
namespace Headway.Content;

/// <summary>
/// A glass box's platform edge: a lit transom under fixed glass, and a glass wall that rises behind it.
/// </summary>
internal static class EdgeScreens
{
    /// <summary>
    /// RisingScreen lifts the wall by this much, which brings its foot level with the underside of
    /// the transom.
    /// </summary>
    public const float Height = 2.45f;

    private const float Transom = StationSite.FloorLevel + Height;
    private const float TransomHeight = 0.4f;
    private const float PaneLength = StationSite.BayMetres / 4f;
    private const float FromEdge = 0.2f;
    private const float SightMetres = 150f;

    private static readonly Colour Steel = Colour.Hex(0xB8BEC4);
    private static readonly Colour Pane = Colour.Hex(0x8FC4CE, alpha: 0.22f);

    /// <summary>Models the part that never moves.</summary>
    public static void Build(StationSite site)
    {
        if (site.Architecture == Architecture.GlassBox) site.Trim.BothSides(() => Overhead(site));
    }

    /// <summary>Hangs the moving walls on a station's rules, which tell them of its trains.</summary>
    public static void AddTo(Station station, StationLayout plan)
    {
        if (plan.File.Architecture != Architecture.GlassBox) return;
        // 0.04 less from the edge than the fixed glass, so the rising wall passes beside that
        // sheet and not through its plane.
        var x = new HallSection(plan).FromEdge(FromEdge - 0.04f);
        // Where nothing is drawn no shape is made, but the nodes, their RisingScreen and the solid
        // still are. One shape serves both sides.
        var wall = Device.Draws ? Shape.Of(mesh => Wall(mesh, plan.File.Palette)) : null;
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            var node = station.Node.AddChild("edge screen", new Vector3(side * x, StationSite.FloorLevel, 0f));
            wall?.AttachTo(node, isStatic: true, farthest: SightMetres);
            node.Add(new RisingScreen { station = station, servesForward = side > 0f });
            var corner = new Vector3(0.03f, Height, StationLayout.HalfLength);
            // The minus binds before "with", so the lower corner is (-0.03, 0, -HalfLength): a
            // thin slab along the whole platform, standing on the wall's foot.
            WhileOnFoot.Add(node, () => new Node("glass").Solid(-corner with { Y = 0f }, corner));
        }
    }

    private static void Overhead(StationSite site)
    {
        const float Top = Transom + TransomHeight;
        var x = site.Section.FromEdge(FromEdge);
        // The extra 0.1 runs the glass and its posts up into the ceiling, so no gap shows at the
        // top.
        var (mesh, ceiling) = (site.Trim, site.Section.CeilingAt(x) + 0.1f);
        Vector3 Start(float aside, float y) => new(x + aside, y, 0f);
        Vector3 End(float aside, float y) => new(x + aside, y, StationSite.BayMetres);

        mesh.Use(Surfaces.Satin, 0x30353B).Block(Start(-0.11f, Transom), End(0.11f, Top));
        mesh.Use(Surfaces.Glowing, site.Line.Colour)
            .Block(Start(-0.12f, Transom + 0.14f), End(0.12f, Transom + 0.24f), Faces.Left | Faces.Right);
        // The block has no thickness, and Glazing is two-sided, so a single face is enough; a
        // second would lie in the same plane.
        mesh.Use(StationFinishes.Glazing, Pane).Block(Start(0f, Top), End(0f, ceiling), Faces.Left);
        foreach (var z in StationSite.Every(PaneLength))
            mesh.Use(Surfaces.Satin, Steel)
                .Block(new(x - 0.08f, Top, z - 0.04f), new(x + 0.08f, ceiling, z + 0.04f), Faces.Sides);
    }

    private static void Wall(MeshBuilder mesh, StationPalette palette)
    {
        // The wall stops half a pane short of each platform end, and its posts then stand a whole
        // pane apart from -End to End.
        const float End = StationLayout.HalfLength - PaneLength / 2f;
        void Band(float from, float to, float half, Faces faces) =>
            mesh.Block(new(-half, from, -End), new(half, to, End), faces);

        mesh.Cell = StationSite.BayMetres;
        mesh.Lit(palette.Light.ToLinear() * 0.65f, openness: 0f).Use(StationFinishes.Glazing, Pane);
        Band(0f, Height, 0f, Faces.Left);
        mesh.Use(Surfaces.Satin, palette.Accent);
        Band(1.05f, 1.11f, 0.01f, Faces.Left | Faces.Right);
        // Tint changes the colour alone, so the kick strip and the posts keep the satin surface
        // set for the accent stripe.
        mesh.Tint(Steel);
        Band(0f, 0.16f, 0.025f, Faces.NoEnds);
        for (var z = -End; z <= End; z += PaneLength)
            mesh.Box(new(0f, Height / 2f, z), new(0.06f, Height, 0.07f), Faces.Sides);
    }
}
