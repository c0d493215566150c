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
        var (mesh, pylon, palette) = (site.Solid, site.Section.Support, site.Palette);
        Arcades(site, site.Finishes.Stone, palette.Wall, Floor, Spring, rise: 1.1f);
        mesh.BothSides(() =>
        {
            foreach (var z in StationSite.Every(Spacing))
            {
                var foot = pylon.Centre() with { Z = z };
                Course(foot, Floor + 0.2f, 0.4f, 0.08f, palette.Accent.Scaled(0.55f));
                Course(foot, Spring, 0.12f, 0.12f, palette.Accent);
            }
        });

        void Course(Vector3 foot, float level, float height, float wider, Colour colour) =>
            mesh.Use(site.Finishes.Stone, colour).Box(foot with { Y = level },
                new Vector3(pylon.Width + wider, height, pylon.Length + wider), level > 2f ? Faces.NoTop : Faces.NoBottom);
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
        const int Segments = 8;
        var (mesh, row, top) = (site.Solid, site.Section.Support, site.Section.Naves[0].Outer.Y);
        var arch = HallShapes.Opening(0f, (Spacing - row.Length) / 2f, foot, spring, rise, Segments);
        Vector2[] lowerEdge = [new(-Spacing / 2f, foot), .. arch, new(Spacing / 2f, foot)];

        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
            foreach (var (x, through) in (ReadOnlySpan<(float, float)>)[(row.MinX, 1f), (row.MaxX, -1f)])
            {
                // The face's x runs along the bay, and its z through the wall.
                var face = new Matrix4x4(0, 0, 1, 0, 0, 1, 0, 0, side * through, 0, 0, 0, side * x, 0, 0, 1);
                using var placed = mesh.Transformed(face);
                using var framed = site.Near.Transformed(face);

                // A bay runs from the crown of one arch to the crown of the next but one.
                foreach (var crown in (ReadOnlySpan<float>)[0f, Spacing, 2f * Spacing])
                {
                    mesh.Use(material, colour).PiercedWall(InBay(lowerEdge, crown), foot, top, courseMetres: 1.8f);
                    if (through > 0f) mesh.Reveal(InBay([.. arch.Distinct()], crown), 0f, row.Width);
                    site.Near.Use(site.Finishes.Stone, site.Finishes.Archivolts)
                        .Architrave(InBay(arch[1..^1], crown), width: 0.2f, proud: 0.04f);
                }
            }
    }

    private static Vector2[] InBay(Vector2[] points, float offset) =>
    [
        .. points.Select(point => point with { X = point.X + offset })
            .Where(point => point.X is >= 0f and <= StationSite.BayMetres),
    ];
}
