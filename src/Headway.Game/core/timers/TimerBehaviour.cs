namespace ForgeDev.Extensions.Timers;

/// <summary>Starts a fresh timer of game time whenever it is enabled, and announces each of its steps.</summary>
public class TimerBehaviour : Component
{
    public string id = "DefaultTimer";

    /// <summary>Where a countdown starts.</summary>
    public int targetSeconds = 60;

    /// <summary>Seconds between steps.</summary>
    public int interval = 1;

    public bool isCountDown;
    public bool isNeedToRestart;

    public event Action<TimeSpan> onTimerChanged = _ => { };

    public string Id => id;
    public int TargetSeconds => targetSeconds;
    public int Interval => interval;

    /// <summary>The timer of the last enabling.</summary>
    public TimerTaskletExtension? TimerInfo { get; private set; }

    /// <summary>Takes effect at the next enabling.</summary>
    public void ChangeTargetSeconds(int seconds) => targetSeconds = seconds;

    protected override void OnEnabled()
    {
        TimerInfo?.StopTimer();
        TimerInfo = new TimerTaskletExtension(this);
        if (isCountDown) TimerInfo.StartCountdown(TimeSpan.FromSeconds(targetSeconds), Wait.Seconds(interval));
        else TimerInfo.StartTimer(Wait.Seconds(interval), isNeedToRestart);
        TimerInfo.OnCurrentTimeChanged += OnTimerChanged;
    }

    protected virtual void OnTimerChanged() => onTimerChanged(TimerInfo?.CurrentTime ?? TimeSpan.Zero);
}
