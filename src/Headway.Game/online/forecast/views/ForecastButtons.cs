using DezaViz.Extensions;

namespace Tavrel.Features.WeatherServer;

/// <summary>Chooses the unit of temperature.</summary>
public sealed class BtnMetricWeather : AbstractButtonView
{
    public static event Action onChangeMetricToFarenheit = () => { };

    public bool farenheitMetric;

    protected override void OnButtonClicked()
    {
        DataRealWeather.IsFahrenheit = farenheitMetric;
        onChangeMetricToFarenheit();
    }
}

/// <summary>Switches between the device's position and the city's.</summary>
public sealed class ButtonSettingsWeather : AbstractButtonView
{
    public required ViewSettingsWeather viewSettingsWeather;

    protected override void OnButtonClicked() => viewSettingsWeather.SetNextOption();
}

/// <summary>Asks for the weather at a position.</summary>
public sealed class ButtonChangeCoords : AbstractButtonView
{
    /// <summary>Latitude and longitude.</summary>
    public Vector2 coords;

    protected override void OnButtonClicked() => Scenes.Find<AbstractWeatherServer>()?.InitRequest(coords);
}
