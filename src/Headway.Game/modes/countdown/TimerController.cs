/*
 * Counts down in a routine that announces its start, each remaining second and its end through
 * events. Enabling the component or calling Reset begins again from the full target time.
 * Disabling stops the count without raising the end event.
 */
namespace DezaViz.Engines.SurvivalMode.Timer;

/// <summary>The time that a countdown starts from.</summary>
public readonly record struct TargetTime(int Hours, int Minutes, int Seconds);

/// <summary>A scene's countdown, in whole seconds of game time. It ends one second after reporting zero.</summary>
public sealed class TimerController : Component
{
    private static readonly TimeSpan OneSecond = TimeSpan.FromSeconds(1);

    public TargetTime targetTime;

    private TimeSpan timeSpan;
    private Routine? taskletTimer;

    public event Action onTimerStarted = () => { };

    public event Action<TimeSpan> onTimerChanged = _ => { };

    public event Action onTimerEnded = () => { };

    public TimeSpan StartTimeSpan => new(targetTime.Hours, targetTime.Minutes, targetTime.Seconds);
    public double StartSeconds => StartTimeSpan.TotalSeconds;

    public void Reset()
    {
        // Stops the running count first, or two would change timeSpan and raise events side by
        // side.
        taskletTimer?.Stop();
        taskletTimer = Run(Count());
    }

    protected override void OnEnabled() => Reset();

    protected override void OnDisabled() => taskletTimer?.Stop();

    private IEnumerable<Wait> Count()
    {
        timeSpan = StartTimeSpan;
        onTimerStarted();
        // Zero is reported too: a target of 3 seconds gives 3, 2, 1, 0, and the end comes after
        // four waits.
        for (; timeSpan >= TimeSpan.Zero; timeSpan -= OneSecond)
        {
            onTimerChanged(timeSpan);
            yield return Wait.Seconds(1f);
        }

        onTimerEnded();
    }
}
