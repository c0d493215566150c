namespace Tavrel.Features.WeatherServer;

/// <summary>Shows which place the forecast is for. Closing it asks for the forecast again.</summary>
public sealed class ViewSettingsWeather : Component
{
    public required Label currentOption;

    public void SetNextOption()
    {
        Stats.WeatherByGps = !Stats.WeatherByGps;
        InitView();
    }

    public void InitView() => currentOption.Text =
        Localizator.GetString(Stats.WeatherByGps ? "CurrentPosition" : "RegionGame").ToUpperInvariant();

    protected override void OnEnabled() => InitView();

    protected override void OnDisabled() => AbstractWeatherServer.UpdateAll();
}
