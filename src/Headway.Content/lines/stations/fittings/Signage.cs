namespace Headway.Content;

/// <summary>Everything there is to read or look at: names, way-out signs, posters and mosaics.</summary>
internal static class Signage
{
    private const float Spacing = StationFurniture.SupportSpacing;
    private const float SignLevel = StationSite.FloorLevel + 2.75f;
    private const float RodLetIn = 0.25f;

    /// <summary>From the end of the platform to the sign over the stairs that lead out of a hall underground.</summary>
    private const float StairSignZ = Stairways.HeadZ - 2.5f;

    private static readonly Colour Casing = Colour.Hex(0x232529);

    public static void Build(StationSite site)
    {
        foreach (var yaw in (ReadOnlySpan<float>)[0f, 180f])
        {
            using var turned = site.Dressing.At(Vector3.Zero, yaw);
            if (site.IsOpenAir && site.Section.IsIsland) HangingNames(site);
            else AlongWall(site);
            if (site.Architecture == Architecture.Pylon) OnPylons(site);
            WayOutSigns(site);
        }

        site.AtEachEnd((_, _, _) => OverTheExits(site));
    }

    /// <summary>Between the supports: the name every bay, and a mosaic or a pair of posters by turns.</summary>
    private static void AlongWall(StationSite site)
    {
        var (mesh, section) = (site.Dressing, site.Section);
        var band = SideWalls.BandLevel(section);
        var isInNiches = site.Architecture == Architecture.Pylon && !section.IsIsland;
        var widest = isInNiches ? 2.4f : 3.8f;
        var totems = site.Plan.Furniture.Where(piece => piece.Kind == FurnitureKind.Sign).ToList();
        for (var place = -9; place <= 9; place++)
        {
            var centre = new Vector3(section.WallX, band, place * Spacing);
            var lower = centre - Vector3.UnitY * 0.45f;
            if (totems.Any(totem => totem.Footprint.Grown(0.5f).Contains(centre))) continue;
            if (place % 2 == 0)
            {
                Framed(mesh, site.Signs, centre, -Vector3.UnitX, NameSize(isInNiches), SignSheet.Name, Casing);
            }
            else if ((place + 9) % 4 == 0)
            {
                Framed(mesh, site.Finishes.Mosaic, lower, -Vector3.UnitX, new(widest, widest / 2f), TexturePart.Whole,
                    site.Finishes.Archivolts);
            }
            else
            {
                var posters = SignSheet.PosterSheet;
                for (var i = 0; i < 2; i++)
                    Framed(mesh, posters, lower + Vector3.UnitZ * (i - 0.5f) * widest * 0.45f, -Vector3.UnitX,
                        new(0.98f, 1.47f), SignSheet.Poster((place + 9) / 2 + i + site.Plan.Index), Casing);
            }
        }
    }

    /// <summary>
    /// A name along the wall is read by a driver coming in, from aslant and some way off, so it is made as large as
    /// the wall between the posters leaves room for; in a niche, as wide as the niche allows.
    /// </summary>
    private static Vector2 NameSize(bool isInNiches) => isInNiches ? new(2.16f, 0.36f) : new(4.45f, 0.74f);

    private static void OnPylons(StationSite site)
    {
        for (var place = -10; place < 10; place++)
        {
            var left = (place + 10) % 3 / 4f;
            Framed(site.Dressing, site.Finishes.Mosaic, new(site.Section.Support.MinX, 2.3f, (place + 0.5f) * Spacing),
                -Vector3.UnitX, new(1.5f, 1.1f), new TexturePart(left, 0.15f, left + 0.5f, 0.88f),
                    site.Finishes.Archivolts);
        }
    }

    private static void HangingNames(StationSite site)
    {
        var x = site.Section.Support.Centre().X;
        for (var place = -8; place <= 8; place += 4)
            using (site.Dressing.At(new Vector3(x, 0f, place * Spacing), yaw: 90f))
                Hanging(site, 0f, new(3f, 0.5f), SignSheet.Name, site.Section.CeilingAt(x));
    }

    private static void WayOutSigns(StationSite site)
    {
        var section = site.Section;
        var hasFreeMiddle = section.IsIsland && section.Naves.Count == 1 && !site.IsOpenAir;
        var x = hasFreeMiddle ? 0f : section.FromEdge(1.55f);
        foreach (var place in hasFreeMiddle ? [5] : (int[])[-5, 5])
            using (site.Dressing.At(0f, 0f, place * Spacing))
                Hanging(site, x, new(2.1f, 0.35f), SignSheet.WayOut, section.CeilingAt(x));
    }

    private static void OverTheExits(StationSite site)
    {
        const float Lintel = StationSite.FloorLevel + Stairways.Headroom;
        var section = site.Section;
        foreach (var x in Stairways.Places(section))
        {
            Framed(site.Dressing, site.Signs, new(x, Lintel + 0.05f, -EndWalls.Inset - 0.08f), -Vector3.UnitZ,
                new(2.4f, 0.4f), SignSheet.WayOut, Casing);

            // Underground a second one, up the stairs, leads on along the passage that the well climbs to.
            if (site.IsOpenAir) continue;
            var ceiling = Stairways.CeilingAt(StairSignZ);
            using (site.Dressing.At(0f, 0f, StairSignZ))
                Hanging(site, x, new(2.1f, 0.35f), SignSheet.WayOut, ceiling, level: ceiling - 0.5f);
        }

        if (site.IsOpenAir) NameOnTheBridge(site);
        else Lunette(site, foot: section.IsIsland ? Lintel + 0.55f : TunnelMouth.Top);
    }

    /// <summary>Over the track that arrives at this end, for its driver to read.</summary>
    private static void NameOnTheBridge(StationSite site) => Framed(
        site.Dressing, site.Signs, new(-site.Section.TrackX, Stairways.LandingLevel + 0.25f, Stairways.BackZ),
        Vector3.UnitZ, new(5.4f, 0.9f), SignSheet.Name, Casing);

    /// <summary>As large a mosaic, twice as wide as it is high, as fits on the end wall under the ceiling.</summary>
    private static void Lunette(StationSite site, float foot)
    {
        const float Largest = 3.2f, Smallest = 1f, Margin = 0.3f;
        var section = site.Section;
        var height = MathF.Min(Largest, section.Naves[0].Outer.X - Margin);
        while (foot + height + Margin > MathF.Min(section.CeilingAt(height), section.CeilingAt(0f)))
        {
            height -= 0.1f;
            if (height < Smallest) return;
        }

        Framed(site.Dressing, site.Finishes.Mosaic, new(0f, foot + height / 2f, -EndWalls.Inset), -Vector3.UnitZ,
            new(2f * height, height), TexturePart.Whole, site.Finishes.Archivolts);
    }

    /// <summary>A sign that is read from both ways along z, on two rods.</summary>
    private static void Hanging(
        StationSite site, float x, Vector2 size, TexturePart face, float ceiling, float level = SignLevel)
    {
        var (mesh, centre) = (site.Dressing, new Vector3(x, level, 0f));
        mesh.Use(Surfaces.Matt, Casing).Box(centre, new(size.X + 0.08f, size.Y + 0.08f, 0.12f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var foot = centre + Vector3.UnitX * side * size.X * 0.3f;
            mesh.Use(Surfaces.Matt, Casing)
                .Cylinder(foot, foot with { Y = ceiling + RodLetIn }, 0.016f, sides: 3, caps: false);
            mesh.Use(site.Signs).Picture(centre + Vector3.UnitZ * side * 0.07f, Vector3.UnitZ * side, size, face);
        }
    }

    private static void Framed(
        MeshBuilder mesh, Material material, Vector3 onWall, Vector3 facing, Vector2 size, TexturePart part,
        Colour frame)
    {
        const float Depth = 0.05f;
        using (mesh.Along(onWall, facing))
            mesh.Use(Surfaces.Matt, frame)
                .Box(Vector3.UnitZ * Depth / 2f, new(size + new Vector2(0.12f), Depth), Faces.All & ~Faces.Back);
        mesh.Use(material).Picture(onWall + facing * (Depth + 0.012f), facing, size, part);
    }
}
