/*
 * Describes falling rain and snow as two shared records and turns them into scene nodes. A caller
 * asks Of for the weather's record, which is null when nothing falls, and takes from it the
 * blueprint for the open or for a way out. Both blueprints build their particles through Layer,
 * which passes on the record's values and varies only the count, the box and whether it is fixed.
 */
using static Headway.Game.DataWeather;

namespace Headway.Content;

/// <summary>How rain or snow falls.</summary>
internal sealed record Downfall(int Drops, Vector3 Velocity, float Size, float Stretch, float Flutter, Colour Colour)
{
    private const int Pixels = 16;

    private static readonly Texture Drop = Texture.FromPixels(Pixels, Pixels, (x, y) =>
    {
        // The radius is 0 at the centre and 1 where the circle touches the border, so a corner
        // pixel, at 1.33, lies outside the circle.
        var radius = new Vector2(x + 0.5f - Pixels / 2f, y + 0.5f - Pixels / 2f).Length() / (Pixels / 2f);
        return Colour.White.WithAlpha(Noise.Step(1f, 0.3f, radius));
    });

    private static readonly Downfall Rain =
        new(1500, new(1.4f, -9f, 0.4f), Size: 0.011f, Stretch: 0.04f, Flutter: 0f, Colour.Hex(0xD4DEE8, 0.52f));

    private static readonly Downfall Snow =
        new(1700, new(0.6f, -1.3f, 0.2f), Size: 0.036f, Stretch: 0.005f, Flutter: 0.3f, Colour.White);

    /// <summary>The higher qualities add a second layer, further off.</summary>
    public Blueprint AboutTheEye => new(() =>
    {
        // The same layer goes both into the effect list and onto the node, so the setting governs
        // the layer that is drawn.
        var distant = Layer(2 * Drops, (20f, 70f), isFixed: false);
        return new Node("downfall")
            .With(new EffectsGame { Effect = [distant] }).With(Layer(Drops, (7f, 42f), isFixed: false)).With(distant);
    });

    /// <summary>What a driver sees ahead from a shed, or from the last metres of a tunnel.</summary>
    public Blueprint AtAWayOut => new(() => new Node("downfall").With(Layer(Drops / 2, (9f, 26f), isFixed: true)));

    /// <summary>None in a dry weather.</summary>
    public static Downfall? Of(WeatherCustom weather) => weather switch
    {
        WeatherCustom.Rain => Rain,
        WeatherCustom.Snow => Snow,
        _ => null,
    };

    private Precipitation Layer(int drops, (float, float) boxMetres, bool isFixed) => new(drops, Drop)
    {
        Velocity = Velocity,
        Size = Size,
        Stretch = Stretch,
        Flutter = Flutter,
        Colour = Colour,
        BoxMetres = boxMetres,
        IsFixed = isFixed,
    };
}
