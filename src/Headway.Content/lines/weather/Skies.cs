/*
 * Holds one ready-made sky for each kind of weather and hands it out through Of. The skies are
 * shared objects, so a change made to one would show wherever it is used. A value that a sky
 * leaves out, such as the sun's colour under cloud, keeps the default of Sky.
 */
using static Headway.Game.DataWeather;

namespace Headway.Content;

/// <summary>The sky and the light of each weather. The sun never moves, since its shadows are baked.</summary>
internal static class Skies
{
    /// <summary>
    /// Also what Of falls back on for a weather without an arm of its own.
    /// </summary>
    private static readonly Sky Cloud = new()
    {
        Overhead = Colour.Hex(0x7C95B4),
        Horizon = Colour.Hex(0xD2D9E0),
        Ambient = Colour.Hex(0xC6CEDC),
        SunStrength = 0.6f,
        Clouds = 0.62f,
        Mist = 1.2f,
    };

    private static readonly Sky Sun = new()
    {
        Overhead = Colour.Hex(0x2468CC),
        Horizon = Colour.Hex(0xB8D8F2),
        Ambient = Colour.Hex(0x9FB4D8),
        SunColour = Colour.Hex(0xFFE6BE),
        SunStrength = 1.75f,
        Clouds = 0.2f,
        Mist = 0.85f,
    };

    /// <summary>
    /// The sun stays on at 0.05, a thirty-fifth of its strength in Sun, with a bluish colour.
    /// </summary>
    private static readonly Sky Night = new()
    {
        Overhead = Colour.Hex(0x050A20),
        Horizon = Colour.Hex(0x28305A),
        Ambient = Colour.Hex(0x414E76),
        SunColour = Colour.Hex(0xA8C0FF),
        SunStrength = 0.05f,
        Clouds = 0.2f,
        Stars = 1f,
    };

    private static readonly Sky Rain = new()
    {
        Overhead = Colour.Hex(0x434D5A),
        Horizon = Colour.Hex(0x8C98A4),
        Ambient = Colour.Hex(0x9CA9BA),
        SunStrength = 0.04f,
        Clouds = 1f,
        Mist = 3.2f,
    };

    private static readonly Sky Snow = new()
    {
        Overhead = Colour.Hex(0x8896AE),
        Horizon = Colour.Hex(0xC6CEDC),
        Ambient = Colour.Hex(0xC8D3EA),
        SunStrength = 0.3f,
        Clouds = 0.92f,
        Mist = 3.2f,
    };

    public static Sky Of(WeatherCustom weather) => weather switch
    {
        WeatherCustom.Sun => Sun,
        WeatherCustom.Night => Night,
        WeatherCustom.Rain => Rain,
        WeatherCustom.Snow => Snow,
        _ => Cloud,
    };
}
