/*
 * Setting a count does all the work: it stores the value, tells the views, plays a sound and
 * raises the outcome event once the limit is reached.
 */
namespace Tavrel.Features.Missions.Pulse;

/// <summary>The hits and misses. The counts run on past their limits: it is for the scene to end the play.</summary>
public sealed class PulseMetricsData : Component
{
    public const int SUCCESS_COUNT_MAX = 15;
    public const int FAILED_COUNT_MAX = 5;

    private const float SoundVolume = 0.4f;

    public event Action successValueChanged = () => { };

    public event Action failValueChanged = () => { };

    public event Action onPulseMissionFinished = () => { };

    public event Action onPulseMissionFailed = () => { };

    public int SuccessPulse
    {
        get;
        set
        {
            field = value;
            successValueChanged();
            SoundPlayer.TryPlay("passengers_load", SoundVolume);
            // True at 15 and again at 16, so a listener is called once more for each further hit.
            if (value >= SUCCESS_COUNT_MAX) onPulseMissionFinished();
        }
    }

    public int FailedPulse
    {
        get;
        set
        {
            field = value;
            SoundPlayer.TryPlay("ticket_negative", SoundVolume);
            failValueChanged();
            // The fifth miss raises this even when the hits have already reached their own limit.
            if (value >= FAILED_COUNT_MAX) onPulseMissionFailed();
        }
    }
}
