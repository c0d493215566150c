/*
 * Runs the countdown as a routine, in which each write to CurrentTimer raises onRemainTimerChanged
 * and the end raises onTimerFinished.
 */
namespace Tavrel.Features.TimeGame;

/// <summary>Counts a timed run in. It only announces: what starts at zero is the scene's to say.</summary>
public sealed class StartTimerGame : Component
{
    private const float TIMER_INTERVAL = 1f;

    public int countNumber = 4;

    private int _currentTimer;
    private Routine? counting;

    public static event Action<int> onRemainTimerChanged = _ => { };

    public static event Action onTimerFinished = () => { };

    public int CurrentTimer
    {
        get => _currentTimer;
        set => onRemainTimerChanged(_currentTimer = value);
    }

    public void StartRemainTimer()
    {
        counting?.Stop();
        counting = Run(Count());
    }

    /// <summary>
    /// Sets the field and not the property, so that waking announces nothing.
    /// </summary>
    protected override void Wake() => _currentTimer = countNumber;

    private IEnumerable<Wait> Count()
    {
        // With countNumber at 4, listeners hear 4, 3, 2, 1 and 0. Zero fails the test, so
        // onTimerFinished follows it without a wait.
        for (CurrentTimer = countNumber; CurrentTimer > 0; CurrentTimer--) yield return Wait.Seconds(TIMER_INTERVAL);
        onTimerFinished();
    }
}
