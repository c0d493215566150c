/*
 * Switches between the city's name and a retry panel as the request succeeds or fails, hiding both
 * while it runs. Alongside, it hands each position from GPSController to the retry button, so that
 * a click asks for the latest one.
 */
namespace Tavrel.Features.WeatherServer;

/// <summary>Names the forecast's city, or offers to ask again for the device's last known position.</summary>
public sealed class CurrentCityGPS : BaseWeatherForecastView
{
    public required Node Succeded, NoInetView;
    public required Label nameCity;
    public required ButtonChangeCoords buttonCoords;

    private GPSController? controllerGPS;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        controllerGPS = Scenes.Find<GPSController>();
        if (controllerGPS is null) return;
        // A position found before this view was enabled raises no further event, so the stored one
        // is taken first.
        Follow(controllerGPS.Coords);
        controllerGPS.onCoordinatesReceived += Follow;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Still null if no controller was found, in which case there is nothing to remove.
        controllerGPS?.onCoordinatesReceived -= Follow;
    }

    protected override void OnRequestStarted() => (Succeded.Active, NoInetView.Active) = (false, false);

    protected override void OnRequestError(string error) => (Succeded.Active, NoInetView.Active) = (false, true);

    protected override void OnRequestSucceded(AbstractWeatherServer source) =>
        (Succeded.Active, NoInetView.Active, nameCity.Text) = (true, false, source.NameCity);

    private void Follow(Vector2 position) => buttonCoords.coords = position;
}
