namespace Tavrel.Features.WeatherServer;

/// <summary>Hides a group of views behind a loader until the forecast has come.</summary>
public sealed class ViewLoaderForecast : BaseWeatherForecastView
{
    public required AlphaGroup canvasGroup;
    public required Node loader;

    protected override void OnRequestStarted() => (canvasGroup.Alpha, loader.Active) = (0f, true);

    protected override void OnRequestError(string error) => OnRequestStarted();

    protected override void OnRequestSucceded(AbstractWeatherServer source) =>
        (canvasGroup.Alpha, loader.Active) = (1f, false);
}
