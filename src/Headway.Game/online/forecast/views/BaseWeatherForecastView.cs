/*
 * Connects a view to the weather source and picture adapter found in the scene, and turns their
 * events into overridable steps. OnEnabled subscribes and brings the view up to date, and
 * OnDisabled undoes it on the same source. Success and unit changes reach subclasses only while
 * the source is ready, so overrides can read its data directly.
 */
namespace Tavrel.Features.WeatherServer;

/// <summary>Follows the scene's weather source while it is enabled. Without a source it stays as it is.</summary>
public abstract class BaseWeatherForecastView : Component
{
    private AbstractWeatherServer? server;
    private AdapterResoucesWeather? resoucesWeather;

    protected abstract void OnRequestSucceded(AbstractWeatherServer source);

    protected virtual void OnRequestStarted()
    {
    }

    protected virtual void OnRequestError(string error)
    {
    }

    protected virtual void OnUnitChanged(AbstractWeatherServer source)
    {
    }

    protected WeatherData? LookOf(DataRealWeather weather) => resoucesWeather?.GetDataById(weather.IconWeather);

    protected override void OnEnabled()
    {
        (server, resoucesWeather) = (Scenes.Find<AbstractWeatherServer>(), Scenes.Find<AdapterResoucesWeather>());
        if (server is null) return;
        server.OnRequestStarted += OnRequestStarted;
        server.OnServerError += OnRequestError;
        server.OnServerConnected += ShowIfReady;
        BtnMetricWeather.onChangeMetricToFarenheit += ChangeUnit;
        // The source may have answered before this view was enabled, and that event will not come
        // again, so its present state is shown now.
        if (server.IsReady) ShowIfReady();
        else OnRequestStarted();
    }

    protected override void OnDisabled()
    {
        // Null means that OnEnabled subscribed to nothing, the static unit event included.
        if (server is null) return;
        server.OnRequestStarted -= OnRequestStarted;
        server.OnServerError -= OnRequestError;
        server.OnServerConnected -= ShowIfReady;
        BtnMetricWeather.onChangeMetricToFarenheit -= ChangeUnit;
    }

    private void ShowIfReady()
    {
        if (server is { IsReady: true }) OnRequestSucceded(server);
    }

    private void ChangeUnit()
    {
        if (server is { IsReady: true }) OnUnitChanged(server);
    }
}
