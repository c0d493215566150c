/*
 * Builds what stands under the roof, choosing by the site's architecture between pylons, a
 * colonnade and steelwork; other kinds get nothing. Pylons and arcaded colonnades share Arcades,
 * which lays out arches along the bay and draws them through AtEachFace on both rows. Other
 * colonnades and steelwork carry a Girder instead. Colonnades and steelwork take their columns
 * from ColumnRows, once for each set that Bays yields, so that the end may differ.
 */
namespace Headway.Content;

/// <summary>The pylons or columns where the plan has them, and the arches or girders they carry.</summary>
internal static class Supports
{
    private const float Floor = StationSite.FloorLevel;
    private const float Spacing = StationFurniture.SupportSpacing;
    private const float GirderDepth = 0.45f;

    public static void Build(StationSite site)
    {
        switch (site.Architecture)
        {
            case Architecture.Pylon: Pylons(site); break;
            case Architecture.ColumnHall: Colonnade(site); break;
            case Architecture.SteelAndTile or Architecture.OpenCanopy: Steelwork(site); break;
        }
    }

    private static void Pylons(StationSite site)
    {
        const float Spring = 3.05f;
        var (pylon, palette, bay) = (site.Section.Support, site.Palette, site.Supports);
        Arcades(site, bay, isEnd: false, site.Finishes.Stone, palette.Wall, Floor, Spring, rise: 1.1f);
        Courses(bay.Near, Faces.All);
        Courses(bay.Far, Faces.Sides);

        void Courses(MeshBuilder mesh, Faces faces) => mesh.BothSides(() =>
        {
            foreach (var z in StationSite.Every(Spacing))
            {
                // The courses stand out from the pylon by 4 cm below and 6 cm above. The lower
                // fills the first 0.4 m over the floor, and the upper ends exactly where the
                // arches spring, at 3.05.
                var middle = pylon.Centre(Floor + 0.2f) with { Z = z };
                mesh.Use(site.Finishes.Stone, Colour.Lerp(palette.Accent, palette.Wall, 0.2f).Scaled(0.5f))
                    .Box(middle, new(pylon.Width + 0.08f, 0.4f, pylon.Length + 0.08f), faces);
                mesh.Tint(site.Finishes.Archivolts).Box(
                    middle with { Y = Spring - 0.05f }, new(pylon.Width + 0.12f, 0.1f, pylon.Length + 0.12f), faces);
            }
        });
    }

    private static void Colonnade(StationSite site)
    {
        var (mesh, column) = (site.Solid, site.Section.Support);
        var isArcade = site.Style.Roof is RoofForm.Arched or RoofForm.Pitched;
        // Arches need lower columns, since they climb a further 1.4 from 4.3 to a crown at 5.7.
        var top = isArcade ? 4.3f : 5.4f;
        if (!isArcade)
            mesh.Use(StationFinishes.Plaster, site.Finishes.Mouldings).BothSides(() =>
                Girder(mesh, column.Centre().X, column.Width, top, site.Section.Naves[0].Outer.Y));
        foreach (var (bay, isEnd) in Bays(site))
        {
            if (isArcade)
                Arcades(site, bay, isEnd, StationFinishes.Plaster, site.Finishes.Mouldings, top, top, rise: 1.4f);
            ColumnRows.Build(site, bay, column.Centre().X, Floor, top, stopsShort: isEnd);
        }
    }

    private static void Steelwork(StationSite site)
    {
        var (mesh, section) = (site.Solid, site.Section);
        Row(section.Support.Centre().X, Floor, onPlatform: true);
        if (!section.IsIsland && !site.IsOpenAir) Row(0f, HallSection.PitLevel, onPlatform: false);

        void Row(float x, float foot, bool onPlatform)
        {
            var ceiling = section.CeilingAt(x);
            mesh.Use(Surfaces.Matt, site.Finishes.Steelwork);
            // A row on the centre line is its own mirror image, so a second girder would lie
            // inside the first.
            foreach (var side in x == 0f ? [1f] : (float[])[1f, -1f])
                Girder(mesh, side * x, 0.34f, ceiling - GirderDepth, ceiling + (site.IsOpenAir ? 0.15f : 0.3f));
            foreach (var (bay, isEnd) in Bays(site))
                ColumnRows.Build(site, bay, x, foot, ceiling - GirderDepth, stopsShort: isEnd && onPlatform);
        }
    }

    /// <summary>The bay that every other is like, and the one at the end where it differs.</summary>
    private static IEnumerable<(BaySupports Bay, bool IsEnd)> Bays(StationSite site) =>
        site.HasShortRows ? [(site.Supports, false), (site.EndSupports, true)] : [(site.Supports, false)];

    /// <summary>
    /// It has no top and no end faces, so its top must be hidden by the ceiling and its ends by
    /// whatever adjoins the bay.
    /// </summary>
    private static void Girder(MeshBuilder mesh, float x, float width, float bottom, float top) => mesh.Block(
        new(x - width / 2f, bottom, 0f), new(x + width / 2f, top, StationSite.BayMetres),
        Faces.Left | Faces.Right | Faces.Bottom);

    /// <summary>
    /// A thick wall along each row of supports, with an arch from each support to the next. A bay runs from the
    /// crown of one arch to the crown of the next but one; where a row stops short, its last arch springs from the
    /// last support and meets the end wall at its crown.
    /// </summary>
    private static void Arcades(
        StationSite site, BaySupports bay, bool isEnd, Material material, Colour colour, float foot, float spring,
        float rise)
    {
        var (row, top) = (site.Section.Support, site.Section.Naves[0].Outer.Y);
        // Half the clear width between two supports. With supports 1 m long every 4 m in a bay of
        // 8 m, say, it is 1.5; the wide arch at the end then has a half-width of 8 - 1.5 - 1 = 5.5
        // and starts at 2.5, just past the first support.
        var span = (Spacing - row.Length) / 2f;
        (float Crown, float HalfWidth)[] arches = isEnd
            ? [(0f, span), (StationSite.BayMetres, StationSite.BayMetres - span - row.Length)]
            : [(0f, span), (Spacing, span), (2f * Spacing, span)];
        Build(bay.Near, segments: 12);
        Build(bay.Far, segments: 6);
        Build(bay.Shade, segments: 6);

        void Build(MeshBuilder mesh, int segments)
        {
            var isNear = mesh == bay.Near;
            AtEachFace(mesh, row, isInner =>
            {
                foreach (var (crown, halfWidth) in arches)
                {
                    var sides = halfWidth > span ? 2 * segments : segments;
                    var arch = HallShapes.Opening(0f, halfWidth, foot, spring, rise, sides);
                    var pier = halfWidth + row.Length / 2f;
                    // The wall goes on for half a support beyond the opening, where it meets the
                    // wall of the next arch.
                    Vector2[] lowerEdge = [new(-pier, foot), .. arch, new(pier, foot)];
                    mesh.Use(material, colour).PiercedWall(InBay(lowerEdge, crown), foot, top, isNear ? 1.8f : top);
                    // One face builds the underside for both, through the whole width of the row.
                    // Distinct drops a foot that equals the springing point, as when foot and
                    // spring are the same height, since it would make an edge of no length.
                    if (isInner) mesh.Reveal(InBay([.. arch.Distinct()], crown), 0f, row.Width);
                    // Without its two feet the frame follows the arch alone, and at 12 mm proud
                    // Architrave leaves out its sides.
                    if (isNear)
                        mesh.Use(site.Finishes.Stone, site.Finishes.Archivolts)
                            .Architrave(InBay(arch[1..^1], crown), width: 0.15f, proud: 0.012f);
                }
            });
        }
    }

    /// <summary>Builds on each face of both rows, with x along the bay and z into the wall.</summary>
    private static void AtEachFace(MeshBuilder mesh, Patch row, Action<bool> build) => mesh.BothSides(() =>
    {
        foreach (var (x, through) in (ReadOnlySpan<(float, float)>)[(row.MinX, 1f), (row.MaxX, -1f)])
        {
            // Turns local x into z and local z into x, reversed on the far face, so that a wall
            // facing local -z looks outward from the row on either face.
            using var face = mesh.Transformed(new Matrix4x4(0, 0, 1, 0, 0, 1, 0, 0, through, 0, 0, 0, x, 0, 0, 1));
            build(through > 0f);
        }
    });

    /// <summary>
    /// Points outside the bay are dropped, and the line is not cut at the boundary. An arch centred
    /// there therefore needs a point at its crown, which an even number of segments gives.
    /// </summary>
    private static Vector2[] InBay(Vector2[] points, float offset) =>
    [
        .. points.Select(point => point with { X = point.X + offset })
            .Where(point => point.X is >= 0f and <= StationSite.BayMetres),
    ];
}
