namespace Headway.Content;

/// <summary>A glass box's platform edge: a lit transom from end to end, with panes where no train has a door.</summary>
internal static class EdgeScreens
{
    private const float Transom = StationSite.FloorLevel + 2.45f;
    private const float TransomHeight = 0.4f;

    private static readonly Colour Steel = Colour.Hex(0xB8BEC4);
    private static readonly Colour Pane = Colour.Hex(0xA8D4DC, alpha: 0.2f);

    public static void Build(StationSite site)
    {
        var screens = site.Plan.Furniture.Where(piece => piece.Kind == FurnitureKind.Screen).ToList();
        if (screens.Count == 0) return;
        site.Trim.BothSides(() => Overhead(site, MathF.Abs(screens[0].Footprint.Centre().X)));
        foreach (var screen in screens) Screen(site, screen.Footprint);
    }

    private static void Overhead(StationSite site, float x)
    {
        const float Top = Transom + TransomHeight;
        var (mesh, ceiling) = (site.Trim, site.Section.CeilingAt(x) + 0.1f);
        Vector3 Start(float aside, float y) => new(x + aside, y, 0f);
        Vector3 End(float aside, float y) => new(x + aside, y, StationSite.BayMetres);

        mesh.Use(Surfaces.Satin, 0x30353B).Block(Start(-0.08f, Transom), End(0.08f, Top), Faces.NoEnds);
        mesh.Use(Surfaces.Glowing, site.Line.Colour)
            .Block(Start(-0.09f, Transom + 0.14f), End(0.09f, Transom + 0.24f), Faces.Left | Faces.Right);
        mesh.Use(Surfaces.Glass, Pane).Block(Start(-0.01f, Top), End(0.01f, ceiling), Faces.Left | Faces.Right);
        foreach (var z in StationSite.Every(StationSite.BayMetres / 4f))
            mesh.Use(Surfaces.Satin, Steel).Block(new(x - 0.04f, Top, z - 0.03f), new(x + 0.04f, ceiling, z + 0.03f), Faces.Sides);
    }

    private static void Screen(StationSite site, Patch footprint)
    {
        const float Floor = StationSite.FloorLevel;
        var (mesh, x) = (site.Dressing, footprint.Centre().X);
        void Band(float from, float to, float half, Faces faces) =>
            mesh.Block(new(x - half, from, footprint.MinZ), new(x + half, to, footprint.MaxZ), faces);

        mesh.Use(Surfaces.Glass, Pane.WithAlpha(0.28f));
        Band(Floor, Transom, 0.01f, Faces.Left | Faces.Right);
        mesh.Use(Surfaces.Satin, site.Palette.Accent);
        Band(Floor + 1.05f, Floor + 1.13f, 0.02f, Faces.NoEnds);
        mesh.Tint(Steel);
        Band(Floor, Floor + 0.16f, 0.04f, Faces.NoBottom);
        foreach (var z in (ReadOnlySpan<float>)[footprint.MinZ + 0.04f, footprint.MaxZ - 0.04f])
            mesh.Box(new(x, (Floor + Transom) / 2f, z), new(footprint.Width, Transom - Floor, 0.1f), Faces.Sides);
    }
}
