namespace Tavrel.Features.WeatherServer;

/// <summary>Reads the service's times.</summary>
public static class UnixTimeConverter
{
    /// <summary>As the device's clock shows that moment.</summary>
    public static DateTime UnixTimeStampToDateTime(double seconds) =>
        Clock.ToLocal(DateTimeOffset.UnixEpoch.AddSeconds(seconds));
}
