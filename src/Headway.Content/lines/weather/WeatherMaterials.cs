/*
 * Pairs the shared materials with the copies that stand in for them in rain, snow and darkness.
 * Location lists the originals in two named groups, and In gives the replacement group for a
 * weather under the same name. Both come from the same tables, so their entries run in the same
 * order and must go on doing so. Static fields are set from top to bottom, so the tables must stay
 * above the lists made from them.
 */
using static Headway.Content.OutdoorSurfaces;
using static Headway.Game.DataWeather;

namespace Headway.Content;

/// <summary>The shared materials that weather changes, and how each looks in the rain, the snow and the dark.</summary>
internal static class WeatherMaterials
{
    private const string Exposed = "exposed", Lights = "lights";
    private const float LanternGlow = 4f;

    private static readonly Colour NightPane = Colour.Hex(0x283258);

    /// <summary>Each with its share of colour and its gloss when wet, and how much snow lies on it.</summary>
    private static readonly (Material Dry, float WetShade, float WetGloss, float Snow)[] UnderTheSky =
    [
        (Ground, 0.8f, 0f, 1f),
        (Ballast, 0.7f, 0.55f, 0.36f),
        (Sleepers, 0.7f, 0.6f, 0.36f),
        (SleeperBlocks, 0.7f, 0.6f, 0.22f),
        (Concrete, 0.72f, 0.65f, 0.6f),
        (RetainingWall, 0.72f, 0.4f, 1f),
        (Brick, 0.78f, 0.4f, 1f),
        (Roofing, 0.8f, 0.65f, 1f),
        (Foliage, 0.9f, 0f, 0.42f),
        (Girder, 0.85f, 0.6f, 0.8f),
        (Decking, 0.68f, 0.65f, 0.4f),
        (Road, 0.65f, 0.85f, 0.4f),
    ];

    /// <summary>
    /// Not all of these brighten: the depot's daylight and the view from the drivers' room turn to
    /// the dark pane colour. NightPane must be set before this runs.
    /// </summary>
    private static readonly (Material ByDay, Material AtNight)[] AfterDark =
    [
        .. Facades.All.Select(facade => (facade.Material, facade.Lit())),
        (Signs.Sheet, Signs.Sheet.Copy(lit => lit.Glow = Signs.NightGlow)),
        (Lanterns, Lanterns.Copy(lit => (lit.Glow, lit.GlowColour) = (LanternGlow, Lamplight.Colour))),
        .. new[] { DepotShed.Daylight, DriversRoom.Outside }
            .Select(day => (day, day.Copy(dark => dark.Colour = NightPane))),
        .. Lamplight.Materials.Select(dark => (dark, dark.Copy(lit => lit.Colour = Colour.White))),
    ];

    // All are copied at once, before any weather has touched the originals.
    private static readonly MaterialsList Wet = new(Exposed,
    [
        .. UnderTheSky.Select(surface => surface.Dry.Copy(
            wet => (wet.Colour, wet.Gloss) = (wet.Colour.Scaled(surface.WetShade), surface.WetGloss))),
    ]);

    /// <summary>
    /// Only the snow changes here; colour and gloss stay as in the dry.
    /// </summary>
    private static readonly MaterialsList Snowy =
        new(Exposed, [.. UnderTheSky.Select(surface => surface.Dry.Copy(snowy => snowy.Snow = surface.Snow))]);

    private static readonly MaterialsList Lit = new(Lights, [.. AfterDark.Select(light => light.AtNight)]);

    public static MaterialsList[] Location { get; } =
    [
        new(Exposed, [.. UnderTheSky.Select(surface => surface.Dry)]),
        new(Lights, [.. AfterDark.Select(light => light.ByDay)]),
    ];

    /// <summary>
    /// A weather replaces one group at most, so rain leaves the lights as by day, and an empty
    /// result means that the originals serve.
    /// </summary>
    public static MaterialsList[] In(WeatherCustom weather) => weather switch
    {
        WeatherCustom.Night => [Lit],
        WeatherCustom.Rain => [Wet],
        WeatherCustom.Snow => [Snowy],
        _ => [],
    };
}
