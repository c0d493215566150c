namespace Tavrel.Features.WeatherServer;

/// <summary>One day of real weather, as the views show it.</summary>
public sealed class DataRealWeather
{
    private const string FahrenheitKey = "FarneheitWeather";

    /// <summary>In degrees Celsius.</summary>
    public double _dayTemperature, _nightTemperature;

    /// <summary>The service's id, such as "rain" or "clear-day".</summary>
    public string IconWeather = "";

    public string DayWeather = "", DayDate = "", NameCity = "";
    public int UnixTime;

    public static bool IsFahrenheit
    {
        get => LocalPrefsHelper.GetBool(FahrenheitKey);
        set => LocalPrefsHelper.SetBool(FahrenheitKey, value);
    }

    /// <summary>In the player's unit.</summary>
    public double DayTemperature => InChosenUnit(_dayTemperature);

    /// <inheritdoc cref="DayTemperature"/>
    public double NightTemperature => InChosenUnit(_nightTemperature);

    public static double FarenheitConvert(double celsius) => celsius * 1.8f + 32;

    /// <summary>
    /// A temperature that is already in the player's unit, with that unit's sign and the language's decimal mark.
    /// </summary>
    public static string TextOf(double temperature) =>
        // Adding zero turns a negative zero, which would be written "-0", into a plain one.
        (Math.Round(temperature, 2) + 0.0).ToString("0.##", Localizator.CurrentCultureInfo)
        + (IsFahrenheit ? "°F" : "℃");

    private static double InChosenUnit(double celsius) => IsFahrenheit ? FarenheitConvert(celsius) : celsius;
}
