/*
 * Swaps a loading node for the present hour's weather once the source has it. A request can
 * succeed first with the days alone, which keeps the loader up, and again when the hours arrive,
 * which fills the labels and pictures.
 */
namespace Tavrel.Features.WeatherServer;

/// <summary>The weather of the present hour. It keeps to its loading view while there is none to show.</summary>
public sealed class WeatherCurCityView : BaseWeatherForecastView
{
    public List<Picture> iconWeather = [];
    public required Picture back;
    public required Label nameCity, currentTemperature, description;
    public required Node viewCurrentWeather, loadView;

    protected override void OnRequestStarted() => ShowLoading(true);

    protected override void OnRequestError(string error) => ShowLoading(true);

    protected override void OnUnitChanged(AbstractWeatherServer source) => OnRequestSucceded(source);

    protected override void OnRequestSucceded(AbstractWeatherServer source)
    {
        // Decided before the return below, so that a success without an hour also hides the
        // previous weather.
        ShowLoading(source.CurrentWeather is null);
        if (source.CurrentWeather is not { } now) return;
        (currentTemperature.Text, nameCity.Text) = (DataRealWeather.TextOf(now.DayTemperature), now.NameCity);
        // Null without an adapter or with an empty picture list; the temperature and city are then
        // shown with the old pictures.
        if (LookOf(now) is not { } look) return;
        (back.Sprite, description.Text) = (look.BackgroundWeather, look.LocalizeWeather);
        foreach (var icon in iconWeather) icon.Sprite = look.IconWeather;
    }

    private void ShowLoading(bool isLoading) => (loadView.Active, viewCurrentWeather.Active) = (isLoading, !isLoading);
}
