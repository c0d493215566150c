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
        var (pylon, palette) = (site.Section.Support, site.Palette);
        Arcades(site, site.Finishes.Stone, palette.Wall, Floor, Spring, rise: 1.1f);
        Courses(site.Near, Faces.All);
        Courses(site.Far, Faces.Sides);

        void Courses(MeshBuilder mesh, Faces faces) => mesh.BothSides(() =>
        {
            foreach (var z in StationSite.Every(Spacing))
            {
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
        var top = isArcade ? 4.3f : 5.4f;
        if (isArcade)
            Arcades(site, StationFinishes.Plaster, site.Finishes.Mouldings, top, top, rise: 1.4f);
        else
            mesh.Use(StationFinishes.Plaster, site.Finishes.Mouldings).BothSides(() =>
                Girder(mesh, column.Centre().X, column.Width, top, site.Section.Naves[0].Outer.Y));
        ColumnRows.Build(site, column.Centre().X, Floor, top);
    }

    private static void Steelwork(StationSite site)
    {
        var (mesh, section) = (site.Solid, site.Section);
        Row(section.Support.Centre().X, Floor);
        if (!section.IsIsland && !site.IsOpenAir) Row(0f, HallSection.PitLevel);

        void Row(float x, float foot)
        {
            var ceiling = section.CeilingAt(x);
            mesh.Use(Surfaces.Matt, site.Finishes.Steelwork);
            foreach (var side in x == 0f ? [1f] : (float[])[1f, -1f])
                Girder(mesh, side * x, 0.34f, ceiling - GirderDepth, ceiling + (site.IsOpenAir ? 0.15f : 0.3f));
            ColumnRows.Build(site, x, foot, ceiling - GirderDepth);
        }
    }

    private static void Girder(MeshBuilder mesh, float x, float width, float bottom, float top) => mesh.Block(
        new(x - width / 2f, bottom, 0f), new(x + width / 2f, top, StationSite.BayMetres),
        Faces.Left | Faces.Right | Faces.Bottom);

    /// <summary>A thick wall along each row of supports, with an arch from each support to the next.</summary>
    private static void Arcades(
        StationSite site, Material material, Colour colour, float foot, float spring, float rise)
    {
        var (row, top) = (site.Section.Support, site.Section.Naves[0].Outer.Y);
        Build(site.Near, segments: 12);
        Build(site.Far, segments: 6);
        Build(site.Shade, segments: 6);

        void Build(MeshBuilder mesh, int segments)
        {
            var isNear = mesh == site.Near;
            var arch = HallShapes.Opening(0f, (Spacing - row.Length) / 2f, foot, spring, rise, segments);
            Vector2[] lowerEdge = [new(-Spacing / 2f, foot), .. arch, new(Spacing / 2f, foot)];
            AtEachFace(mesh, row, (crown, isInner) =>
            {
                mesh.Use(material, colour).PiercedWall(InBay(lowerEdge, crown), foot, top, isNear ? 1.8f : top);
                if (isInner) mesh.Reveal(InBay([.. arch.Distinct()], crown), 0f, row.Width);
                if (isNear)
                    mesh.Use(site.Finishes.Stone, site.Finishes.Archivolts)
                        .Architrave(InBay(arch[1..^1], crown), width: 0.15f, proud: 0.012f);
            });
        }
    }

    /// <summary>
    /// Builds for each arch's crown on each face of both rows, with x along the bay and z into the wall.
    /// </summary>
    private static void AtEachFace(MeshBuilder mesh, Patch row, Action<float, bool> build) => mesh.BothSides(() =>
    {
        foreach (var (x, through) in (ReadOnlySpan<(float, float)>)[(row.MinX, 1f), (row.MaxX, -1f)])
        {
            using var face = mesh.Transformed(new Matrix4x4(0, 0, 1, 0, 0, 1, 0, 0, through, 0, 0, 0, x, 0, 0, 1));

            // A bay runs from the crown of one arch to the crown of the next but one.
            for (var arch = 0; arch <= 2; arch++) build(arch * Spacing, through > 0f);
        }
    });

    private static Vector2[] InBay(Vector2[] points, float offset) =>
    [
        .. points.Select(point => point with { X = point.X + offset })
            .Where(point => point.X is >= 0f and <= StationSite.BayMetres),
    ];
}
