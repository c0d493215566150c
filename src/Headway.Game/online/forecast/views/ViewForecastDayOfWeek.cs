/*
 * Shows the day at a fixed index of the source's sorted list, and is redrawn on each success or
 * change of unit.
 */
namespace Tavrel.Features.WeatherServer;

/// <summary>One day of the forecast.</summary>
public sealed class ViewForecastDayOfWeek : BaseWeatherForecastView
{
    /// <summary>Counted from the forecast's first day.</summary>
    public int dayOfWeek;

    public required Picture weatherIcon;
    public required Label temperature, tempNight, dayOfWeekText, dayCalendar;

    protected override void OnRequestError(string error) => CDebug.LogError(error);

    protected override void OnUnitChanged(AbstractWeatherServer source) => OnRequestSucceded(source);

    protected override void OnRequestSucceded(AbstractWeatherServer source)
    {
        // With seven days, indexes 0 to 6 are filled; an index past the end leaves the old texts
        // standing.
        if (source.ListWeather.ElementAtOrDefault(dayOfWeek) is not { } day) return;
        (dayOfWeekText.Text, dayCalendar.Text) = (day.DayDate, day.DayWeather);
        // DayTemperature is already in the player's unit, as TextOf expects, so converting again
        // would be wrong.
        temperature.Text = DataRealWeather.TextOf(day.DayTemperature);
        tempNight.Text = DataRealWeather.TextOf(day.NightTemperature);
        if (LookOf(day) is { } look) weatherIcon.Sprite = look.IconWeather;
    }
}
