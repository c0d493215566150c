using System.Globalization;

namespace Headway.Engine;

/// <summary>Where on the earth the machine is. A desktop cannot tell, so this is a setting: "51.5, -0.1".</summary>
public static class LocationService
{
    public const string Setting = "position";

    /// <summary>Latitude and longitude in degrees; none when the setting is empty or names no place.</summary>
    public static Vector2? Fix =>
        Services.Get(Setting).Split(',') is [var north, var east]
        && Degrees(north, most: 90f) is { } latitude && Degrees(east, most: 180f) is { } longitude
            ? new Vector2(latitude, longitude)
            : null;

    private static float? Degrees(string text, float most) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var degrees) && MathF.Abs(degrees) <= most
            ? degrees
            : null;
}
