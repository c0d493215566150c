/*
 * Polls LocationService.Fix in a routine and shows the notice only while there is none.
 */
namespace Tavrel.Features.WeatherServer;

/// <summary>Shows a notice while the device's position is unknown.</summary>
public sealed class GpsNotFoundView : Component
{
    private const float CheckSeconds = 0.25f;

    public required Node viewGps;

    protected override void OnEnabled()
    {
        // Ends any earlier loop, so that enabling again does not leave two running.
        StopRoutines();
        Run(Watch());
    }

    private IEnumerable<Wait> Watch()
    {
        while (Enabled)
        {
            yield return Wait.RealSeconds(CheckSeconds);
            viewGps.Active = LocationService.Fix is null;
        }
    }
}
