/*
 * Turns each tap event into an increment in PulseMetricsData, whose setters then raise the change,
 * play the sound and test the limit; no count or limit is kept here.
 */
namespace Tavrel.Features.Missions.Pulse;

/// <summary>Counts the taps as hits and misses.</summary>
public sealed class PulseController : Component
{
    public required PulseTap tapController;
    public required PulseMetricsData metricsData;

    protected override void OnEnabled()
    {
        tapController.onSuccessTap += CountHit;
        tapController.onFailedTap += CountMiss;
    }

    protected override void OnDisabled()
    {
        tapController.onSuccessTap -= CountHit;
        tapController.onFailedTap -= CountMiss;
    }

    private void CountHit() => metricsData.SuccessPulse++;

    private void CountMiss() => metricsData.FailedPulse++;
}
