/*
 * Builds the long walls as ribbons stacked from foot to top, and the cornices as mouldings along
 * the edges of the naves. Build does this for both sides, with walls going into Solid and cornices
 * into Trim. An island in the open gets neither, and other open-air stations get walls alone.
 */
namespace Headway.Content;

/// <summary>The long walls, with their plinth and coloured band, and the cornices under the ceilings.</summary>
internal static class SideWalls
{
    private const float BandHalfHeight = 0.18f;

    /// <summary>The height of the band on which the station's name is written.</summary>
    public static float BandLevel(HallSection section) => section.IsIsland ? 2.75f : 3.2f;

    public static void Build(StationSite site)
    {
        if (site.IsOpenAir && site.Section.IsIsland) return;
        site.Solid.BothSides(() => Wall(site));
        if (!site.IsOpenAir) site.Trim.BothSides(() => Cornices(site));
    }

    private static void Wall(StationSite site)
    {
        var (mesh, section, palette) = (site.Solid, site.Section, site.Palette);
        var (x, band) = (section.WallX, BandLevel(section));
        var plinth = section.IsIsland ? 0.25f : StationSite.FloorLevel + 0.22f;
        var dado = section.IsIsland ? 1.3f : 2f;

        // The heights must rise in this order, since Ribbon faces left of its way and so turns a
        // rising strip toward the hall. On an island they are 0.25, 1.3, 2.57 and 2.93, then the
        // wall's top.
        mesh.Use(site.Finishes.Wall, palette.Wall)
            .Ribbon(new(x, plinth), new(x, dado)).Ribbon(new(x, dado), new(x, band - BandHalfHeight))
            .Ribbon(new(x, band + BandHalfHeight), new(x, section.WallTop));
        mesh.Use(site.Finishes.Band, palette.Accent)
            .Ribbon(new(x, band - BandHalfHeight), new(x, band + BandHalfHeight));
        mesh.Use(StationFinishes.Granite, palette.Wall.Scaled(0.3f))
            .Ribbon(new(x, section.IsIsland ? HallSection.PitLevel : StationSite.FloorLevel), new(x, plinth));
    }

    private static void Cornices(StationSite site)
    {
        var mesh = site.Trim.Use(Surfaces.Matt, site.Finishes.Mouldings);
        var isPlain = site.Architecture is not (Architecture.Pylon or Architecture.ColumnHall);
        var (depth, reach) = isPlain ? (0.1f, 0.07f) : (0.3f, 0.24f);
        foreach (var nave in site.Section.Naves)
        {
            Cornice(nave.Outer, 1f);
            if (!nave.IsCentral) Cornice(nave.Inner, -1f);
        }

        // With side 1 at a nave's outer edge and -1 at its inner one, the profile's negative x
        // points into the nave from both.
        void Cornice(Vector2 foot, float side)
        {
            using var placed = mesh.At(foot.X, foot.Y, 0f);
            using var facing = mesh.OnSide(side);
            mesh.Moulding(new(0f, -depth), new(-reach * 0.3f, -depth), new(-reach, -depth * 0.25f), new(-reach, 0.03f));
        }
    }
}
