/*
 * Stores a weather type for the present hour in Stats, then calls onSaved; a reply without that
 * hour changes nothing.
 */
using static Headway.Game.DataWeather;

namespace Tavrel.Features.WeatherServer;

/// <summary>Has the next drive take place in the weather outside.</summary>
public sealed class WeatherSaveFromServer : BaseWeatherForecastView
{
    private const int FirstHourOfDay = 6, LastHourOfDay = 20;

    public Action onSaved = () => { };

    /// <summary>
    /// The first match wins: hours 21 to 5 are Night whatever the weather, and rain at noon and -3
    /// degrees is Snow. The raw Celsius value keeps the player's unit out of it.
    /// </summary>
    public static WeatherCustom TypeOf(DataRealWeather now) => now switch
    {
        _ when UnixTimeConverter.UnixTimeStampToDateTime(now.UnixTime).Hour is < FirstHourOfDay or > LastHourOfDay =>
            WeatherCustom.Night,
        { _dayTemperature: < 0 } => WeatherCustom.Snow,
        { IconWeather: "rain" } => WeatherCustom.Rain,
        { IconWeather: "clear-day" } => WeatherCustom.Sun,
        _ => WeatherCustom.Cloud,
    };

    protected override void OnRequestSucceded(AbstractWeatherServer source)
    {
        if (source.CurrentWeather is not { } now) return;
        Stats.WeatherType = (int)TypeOf(now);
        onSaved();
    }
}
