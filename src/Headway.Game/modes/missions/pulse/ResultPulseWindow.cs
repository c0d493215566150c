/*
 * Passes the two outcome events of PulseMetricsData on to callbacks that the scene supplies, for
 * as long as it is enabled.
 */
namespace Tavrel.Features.Missions.Pulse;

/// <summary>Turns the outcome of the pulse check into scene events.</summary>
public sealed class ResultPulseWindow : Component
{
    public required PulseMetricsData data;
    public Action OnWinPulseGame = () => { };
    public Action OnLoosePulseGame = () => { };

    protected override void OnEnabled()
    {
        data.onPulseMissionFinished += Win;
        data.onPulseMissionFailed += Lose;
    }

    protected override void OnDisabled()
    {
        data.onPulseMissionFinished -= Win;
        data.onPulseMissionFailed -= Lose;
    }

    /// <summary>
    /// Reads the callback when the event comes, so one assigned after the enabling is still run.
    /// </summary>
    private void Win() => OnWinPulseGame();

    private void Lose() => OnLoosePulseGame();
}
