/*
 * Chooses where a station's lamps go, models them, and adds to BayLights functions that turn a
 * strength into a light. Build either hands over to Coves, which runs tubes along the feet of the
 * naves, or walks the places that Rows chooses and calls Hang at each. Hang works out one position
 * and derives from it the near model, the far model and the light, so a change to the height moves
 * all three.
 */
namespace Headway.Content;

/// <summary>Hangs a station's lamps in rows, and notes the light that each gives.</summary>
internal static class StationLamps
{
    private const float Spacing = StationFurniture.SupportSpacing;
    private const float RangeMetres = 14f;

    /// <summary>Clear of heads, signs and trains.</summary>
    private const float Lowest = 4.15f;

    public static void Build(StationSite site)
    {
        // Done before the branch on lamp style, since that branch returns early and island halls
        // lit by coves need the wash too.
        if (site.Section.IsIsland && !site.IsOpenAir) WashTrackWalls(site);
        if (site.Style.Lamps == LampStyle.Coves)
        {
            Coves(site);
            return;
        }

        // A row at x = 0 is its own mirror image, so it is hung once; hung for both sides, its
        // lamps and lights would be doubled.
        foreach (var (x, isMain) in Rows(site))
            foreach (var side in x == 0f ? [1f] : (float[])[1f, -1f])
                foreach (var z in StationSite.Every(Spacing))
                    Hang(site, side * x, z, isMain);
    }

    /// <summary>Stands for what the vault throws back on the walls across the tracks, far from every lamp.</summary>
    private static void WashTrackWalls(StationSite site)
    {
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            var start = new Vector3(side * (site.Section.TrackX + 1f), 2.6f, 0f);
            var wash = FixedLight.Strip(start, start with { Z = StationSite.BayMetres }, site.Palette.Light, 0.9f, 4f);
            // The light is made once and the strength passed in is ignored, so the wash stays at
            // 0.9 however the other lamps are set.
            site.BayLights.Add(_ => wash);
        }
    }

    private static (float X, bool IsMain)[] Rows(StationSite site)
    {
        var section = site.Section;
        if (!section.IsIsland) return [(section.FromEdge(1.6f), true)];
        if (section.Naves.Count > 1) return [(0f, true), (section.FromEdge(0.9f), false)];
        return site.Style.Lamps is LampStyle.Chandeliers or LampStyle.Rings
            ? [(0f, true), (section.FromEdge(1.2f), false)]
            : [(section.FromEdge(1.7f), true)];
    }

    private static void Hang(StationSite site, float x, float z, bool isMain)
    {
        var style = !isMain && site.Style.Lamps == LampStyle.Chandeliers ? LampStyle.Globes : site.Style.Lamps;
        var ceiling = site.Section.CeilingAt(x);
        var drop = style switch { LampStyle.Panels => 0.5f, LampStyle.Strips => 1.6f, _ => isMain ? 2.2f : 1.3f };
        // The ceiling has the last word. Under one at 6 m a main globe would drop to 3.8 m and is
        // raised to 4.45 m; under one at 4.6 m it hangs at 4.25 m, because staying 0.35 m below
        // the ceiling outranks the lower limit.
        var place = new Vector3(x, MathF.Min(ceiling - 0.35f, MathF.Max(Lowest + 0.3f, ceiling - drop)), z);
        var fitting = new LampFitting(style, site.Palette.Light, ceiling - place.Y + 0.25f, isMain);
        using (site.Near.At(place)) fitting.Build(site.Near, isNear: true);
        using (site.Far.At(place)) fitting.Build(site.Far, isNear: false);

        // The light is taken from a little below, or a fitting close under its ceiling would scorch it.
        var source = place with { Y = MathF.Min(place.Y, ceiling - 1.1f) };
        // Half a spacing each way makes a strip's light as long as the step between fittings, so a
        // row reads as one line.
        var (colour, share, half) = (site.Palette.Light, isMain ? 1f : 0.6f, Vector3.UnitZ * Spacing / 2f);
        site.BayLights.Add(style is LampStyle.Strips or LampStyle.Panels
            ? strength => FixedLight.Strip(source - half, source + half, colour, strength * share, RangeMetres)
            : strength => FixedLight.Point(source, colour, strength * share, RangeMetres * 0.85f));
    }

    private static void Coves(StationSite site)
    {
        foreach (var nave in site.Section.Naves)
        {
            Cove(nave.Outer, -1f, nave == site.Section.Naves[0] ? 1f : 0.5f);
            if (!nave.IsCentral) Cove(nave.Inner, 1f, 0.8f);
        }

        void Cove(Vector2 foot, float inward, float share)
        {
            var (mesh, colour) = (site.Trim, site.Palette.Light);
            var tube = new Vector3(foot.X + inward * 0.34f, foot.Y - 0.06f, StationSite.BayMetres / 2f);
            mesh.Use(Surfaces.Lamp, colour)
                .BothSides(() => mesh.Box(tube, new(0.16f, 0.09f, StationSite.BayMetres), Faces.NoEnds));
            foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
            {
                // BothSides has mirrored the tube already, but lights do not pass through the
                // mesh, so they are mirrored here by hand.
                var start = new Vector3(side * (foot.X + inward * 1.4f), foot.Y - 0.1f, 0f);
                site.BayLights.Add(strength => FixedLight.Strip(
                    start, start with { Z = StationSite.BayMetres }, colour, strength * share, RangeMetres * 1.3f));
            }
        }
    }
}
