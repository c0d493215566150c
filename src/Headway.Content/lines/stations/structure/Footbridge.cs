/*
 * Builds, at each end of the station, a house over every stair, a glazed bridge at landing level
 * and a tower on both sides. Build cuts the bridge into Spans that stop at the houses' walls,
 * while Outline runs one Span straight through plain blocks, as the join cannot be seen from afar.
 * Both share Span, Tower and the same reach and ground, so the far view keeps the near one's
 * outline. In these frames z = 0 is the platform's end and z grows away from the station.
 */
namespace Headway.Content;

/// <summary>
/// At each end of an open-air station: the housing of its stairs, and a covered bridge to a street tower.
/// </summary>
internal static class Footbridge
{
    private const float Skin = 0.15f;
    private const float Deck = Stairways.LandingLevel - 0.4f;
    private const float Roof = Stairways.LandingLevel + Stairways.Headroom + Skin;
    private const float TowerWidth = 4f;

    private static readonly Colour Glazing = Colour.Hex(0x3A5060);

    public static void Build(StationSite site) => site.AtEachEnd((mesh, _, _) =>
    {
        // The street's height as seen from the station's own frame, less 0.3 so that the walls
        // start below the surface.
        var ground = Gauge.GroundLevel - site.Plan.Frame.Position.Y - 0.3f;
        var reach = site.Section.WallX + 1f;
        var stairs = Stairways.Places(site.Section);
        using var coarse = mesh.CutTo(4f);
        foreach (var x in stairs)
            using (mesh.At(x, 0f, 0f)) StairHouse(mesh, site, site.Section.IsIsland ? Gauge.GroundLevel : ground);

        var sides = stairs.SelectMany(x => new[] { x - Stairways.HalfWidth - Skin, x + Stairways.HalfWidth + Skin });
        // Each stair gives its left and right wall, and adding the two ends of the bridge makes
        // pairs that are the gaps between. With walls at -6.5, -3.5, 3.5 and 6.5 and a reach of 8,
        // the spans are -8 to -6.5, -3.5 to 3.5 and 6.5 to 8. The stairs must come in ascending x,
        // or the pairs would cross the houses.
        foreach (var span in sides.Prepend(-reach).Append(reach).Chunk(2)) Span(mesh, site, span[0], span[1]);
        mesh.BothSides(() => Tower(mesh, site, reach, ground));
    });

    /// <summary>The same in a few blocks, to be seen from afar.</summary>
    public static void Outline(MeshBuilder mesh, StationSite site)
    {
        const float Half = Stairways.HalfWidth + Skin;
        var ground = Gauge.GroundLevel - site.Plan.Frame.Position.Y - 0.3f;
        var reach = site.Section.WallX + 1f;
        foreach (var x in Stairways.Places(site.Section))
            mesh.Use(Surfaces.Matt, site.Palette.Wall)
                .Block(new(x - Half, ground, 0f), new(x + Half, Roof, Stairways.BackZ + Skin), Faces.NoBottom);
        Span(mesh, site, -reach, reach);
        mesh.BothSides(() => Tower(mesh, site, reach, ground));
    }

    private static void StairHouse(MeshBuilder mesh, StationSite site, float foot)
    {
        const float Half = Stairways.HalfWidth + Skin;
        const float Lintel = StationSite.FloorLevel + Stairways.Headroom;
        const float Front = -EndWalls.Inset;
        const float Back = Stairways.BackZ + Skin;
        // Clear of the well's ceiling, which climbs from the lintel.
        Vector2[] roofLine = [new(Front, Lintel + 0.7f), new(Stairways.HeadZ - 0.5f, Roof), new(Back, Roof)];

        mesh.Use(site.Finishes.Wall, site.Palette.Wall);
        using (mesh.At(0f, 0f, Front))
            mesh.PiercedWall([new(-Half, foot), .. Stairways.Doorway(0f, foot), new(Half, foot)], foot, roofLine[0].Y);
        mesh.Block(new(-Half, foot, 0f), new(Half, Roof, Back), Faces.Front)
            .Block(new(-Half, foot, 0f), new(Half, StationSite.FloorLevel - 0.05f, 1f), Faces.Back);
        mesh.Use(Surfaces.Paint, Glazing).Panel(
            new(0f, Stairways.LandingLevel + 0.6f, Back + 0.03f), Vector3.UnitZ, new(Half, 3.2f));
        for (var i = 1; i < roofLine.Length; i++)
        {
            var (from, to) = (roofLine[i - 1], roofLine[i]);
            // One piece of side wall under each stretch of roof, its top edge following the slope.
            mesh.Use(site.Finishes.Wall, site.Palette.Wall).BothSides(() => mesh.Quad(
                new(Half, foot, from.X), new(Half, from.Y, from.X), new(Half, to.Y, to.X), new(Half, foot, to.X),
                    Vector3.UnitX));
            mesh.Use(Surfaces.Matt, site.Palette.Accent)
                .Beam(new(0f, from.Y, from.X), new(0f, to.Y, to.X), 2f * Half + 0.3f, 0.16f);
        }
    }

    private static void Span(MeshBuilder mesh, StationSite site, float from, float to)
    {
        const float Sill = Stairways.LandingLevel + 0.9f;
        const float Head = Roof - 0.45f;
        var (near, far) = (Stairways.HeadZ, Stairways.BackZ);
        mesh.Use(Surfaces.Matt, site.Finishes.Steelwork).Block(new(from, Deck, near), new(to, Sill, far));
        mesh.Tint(site.Palette.Accent).Block(new(from, Head, near - 0.2f), new(to, Roof, far + 0.2f));
        mesh.Use(Surfaces.Paint, Glazing)
            .Block(new(from, Sill, near + 0.08f), new(to, Head, far - 0.08f), Faces.Back | Faces.Front);
        // Rounding down keeps panes at least 1.3 wide: a span of 6 gets 4 panes of 1.5 and 5
        // posts. The floor of one pane gives a short span a post at each end, and keeps the
        // division below from being by zero.
        var panes = Math.Max(1, (int)((to - from) / 1.3f));
        for (var i = 0; i <= panes; i++)
            mesh.Use(Surfaces.Matt, 0xDAD8D0).Box(
                new(float.Lerp(from, to, (float)i / panes), (Sill + Head) / 2f, (near + far) / 2f),
                    new(0.1f, Head - Sill, far - near), Faces.Sides);
    }

    private static void Tower(MeshBuilder mesh, StationSite site, float x, float ground)
    {
        var (near, far) = (Stairways.HeadZ - 0.8f, Stairways.BackZ + 0.8f);
        mesh.Use(site.Finishes.Wall, site.Palette.Wall)
            .Block(new(x, ground, near), new(x + TowerWidth, Roof + 0.6f, far), Faces.Sides);
        mesh.Use(Surfaces.Matt, site.Palette.Accent)
            .Block(new(x - 0.25f, Roof + 0.6f, near - 0.25f), new(x + TowerWidth + 0.25f, Roof + 0.85f, far + 0.25f));
        // An upright band of glass 1.4 wide, standing 0.04 proud of the walls at front and back so
        // that the two surfaces do not coincide.
        mesh.Use(Surfaces.Paint, Glazing).Block(
            new(x + 1.3f, ground, near - 0.04f), new(x + TowerWidth - 1.3f, Roof - 0.4f, far + 0.04f), Faces.NoBottom);
    }
}
