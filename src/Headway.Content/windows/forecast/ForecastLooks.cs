/*
 * Lists the looks of the forecast's weather kinds, each with an icon, a painted sky and a name
 * key. All builds a new list on each call, and Look joins the parts, with Background painting the
 * sky.
 */
using Tavrel.Features.WeatherServer;

namespace Headway.Content;

/// <summary>The icon, the sky and the name of each kind of weather that the service tells of.</summary>
internal static class ForecastLooks
{
    public static readonly Vector2 BackgroundSize = new(716, 148);

    /// <summary>
    /// Each pair is the top and the bottom of a gradient; several kinds share one.
    /// </summary>
    private static readonly (uint Top, uint Bottom)
        Grey = (0x44566E, 0x6C7F96), Blue = (0x1F62C0, 0x4E9BE0),
        Dark = (0x0C1434, 0x28305A), Wet = (0x27384C, 0x48637C);

    /// <summary>The first stands for any kind that is not listed.</summary>
    public static List<WeatherData> All() =>
    [
        Look("cloudy", "cloud", Grey, "weather_cloud"),
        Look("clear-day", "sun", Blue, "weather_sun"),
        Look("clear-night", "moon", Dark, "forecast_clear"),
        Look("partly-cloudy-day", "cloud-sun", Blue, "forecast_partly_cloudy"),
        Look("partly-cloudy-night", "cloud-moon", Dark, "forecast_partly_cloudy"),
        Look("rain", "cloud-rain", Wet, "weather_rain"),
        Look("snow", "snowflake", Grey, "weather_snow"),
        Look("sleet", "cloud-hail", Wet, "forecast_sleet"),
        Look("wind", "wind", Grey, "forecast_wind"),
        Look("fog", "cloud-fog", Grey, "forecast_fog"),
    ];

    /// <summary>
    /// The id is what a kind is matched by, while the icon and the name key may be shared or differ
    /// from it.
    /// </summary>
    private static WeatherData Look(string id, string icon, (uint Top, uint Bottom) sky, string nameKey) =>
        new(id, Icons.Named(icon), Background(Colour.Hex(sky.Top), Colour.Hex(sky.Bottom)), nameKey);

    /// <summary>A sky over a row of roofs.</summary>
    private static Sprite Background(Colour top, Colour bottom) => Sprite.Painted(BackgroundSize, canvas =>
    {
        const int Roofs = 34;
        var (width, height) = (BackgroundSize.X, BackgroundSize.Y);
        using var outline = new SkiaSharp.SKRoundRect(SkiaSharp.SKRect.Create(width, height), Theme.CardCorner);
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.Gradient(0, 0, width, height, top, bottom);
        for (var i = 0; i < Roofs; i++)
        {
            // Roofs tend to grow toward the right: roof 0 rises 8, and roof 17 with a hash of 0.5
            // rises 8 + 70 * 0.5 * 17 / 34 = 25.5. The sky plays no part, so the roofline is the
            // same under each.
            var rise = 8f + 70f * Noise.Hash(i, 1) * i / Roofs;
            // Each roof is 2 narrower than its share of the width, which leaves a gap.
            canvas.Rectangle(i * width / Roofs, height - rise, width / Roofs - 2f, rise, top.WithAlpha(0.55f));
        }
    });
}
