/*
 * Keeps the time, the direction and the events, and leaves the waiting to a subclass, which calls
 * CountUp or CountDown first and then Step once for each wait.
 */
namespace ForgeDev.Extensions.Timers;

/// <summary>A timer that moves a whole second at each step, up or down, and ends when it reaches zero.</summary>
public abstract class AbstractTimerExtension
{
    private static readonly TimeSpan OneSecond = TimeSpan.FromSeconds(1);

    private TimeSpan timeStep = OneSecond;

    public event Action onStatusChanged = () => { };
    public event Action OnCurrentTimeChanged = () => { };
    public event Action OnTimerEnd = () => { };

    public TimeSpan CurrentTime
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            OnCurrentTimeChanged();
        }
    }

    public bool IsInProgress
    {
        get;
        protected set
        {
            if (field == value) return;
            field = value;
            onStatusChanged();
        }
    }

    public abstract void StopTimer();

    protected virtual void TimerEnd()
    {
        // Listeners are told before the timer is stopped, so StopTimer has the last word.
        OnTimerEnd();
        StopTimer();
    }

    protected void CountUp(bool restart)
    {
        timeStep = OneSecond;
        if (restart) CurrentTime = TimeSpan.Zero;
    }

    /// <summary>
    /// Needs a positive whole number of seconds, since Step tests for exactly zero: from 2 s it
    /// goes 1, 0 and ends on the second step.
    /// </summary>
    protected void CountDown(TimeSpan from)
    {
        timeStep = -OneSecond;
        CurrentTime = from;
    }

    protected void Step()
    {
        CurrentTime += timeStep;
        if (CurrentTime == TimeSpan.Zero) TimerEnd();
    }
}
