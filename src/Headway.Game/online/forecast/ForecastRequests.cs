namespace Tavrel.Features.WeatherServer;

// These go out as JSON, so the fields bear the service's names.

/// <summary>Asks for the weather of the coming hours at a place.</summary>
public class CurrentWeatherData
{
    public Coordinates coordinates;

    /// <summary>In days.</summary>
    public int timeInterval;

    public int accuracy = 1;
    public bool useCoordinatesTimezone = true;
    public Units units = new();
}

/// <summary>Asks for the weather of the coming days at a place.</summary>
public sealed class WeatherRequest : CurrentWeatherData
{
    public bool getCityname = true;
    public bool getGeoobject;
}

/// <summary>A place on the earth, in degrees.</summary>
public readonly record struct Coordinates(float latitude, float longitude);

/// <summary>The units that a reply is wanted in.</summary>
public sealed record Units(
    string temperature = "celsius", string pressure = "hpa", string windSpeed = "mps", string humidity = "percent",
    string cloudCover = "percent");
