namespace Tavrel.Features.WeatherServer;

/// <summary>Finds the device's position whenever it is enabled, and falls back on a fixed one.</summary>
public sealed class GPSController : Component
{
    public static readonly Vector2 DefaultPosition = new(51.5266f, -0.00798f);

    public event Action<Vector2> onCoordinatesReceived = _ => { };

    /// <summary>Latitude and longitude.</summary>
    public Vector2 Coords { get; private set; }

    public void Init()
    {
        StopRoutines();
        Run(Locate());
    }

    protected override void OnEnabled() => Init();

    private IEnumerable<Wait> Locate()
    {
        // The views that come with it subscribe first.
        yield return Wait.Frame;

        // The position itself stays out of the log, which players pass on.
        if (LocationService.Fix is null) Log.Warning("Unable to determine device location");
        Coords = LocationService.Fix ?? DefaultPosition;
        onCoordinatesReceived(Coords);
    }
}

/// <summary>Has the position found anew as it wakes.</summary>
public sealed class WeatherServerController : Component
{
    protected override void Wake() => Node.Require<GPSController>().Init();
}
