namespace ForgeDev.Extensions.Timers;

/// <summary>A timer that takes a step after each wait of the caller's choosing, while its owner is running.</summary>
public sealed class TimerTaskletExtension(Component owner) : AbstractTimerExtension
{
    private readonly TaskletExtension _tasklet = new(owner);

    public void StartTimer(Wait wait, bool restart)
    {
        CountUp(restart);
        _tasklet.Tasklet = owner.Run(Steps(wait));
    }

    public void StartCountdown(TimeSpan from, Wait wait)
    {
        CountDown(from);
        _tasklet.Tasklet = owner.Run(Steps(wait));
    }

    public override void StopTimer()
    {
        IsInProgress = false;
        _tasklet.Tasklet = null;
    }

    private IEnumerable<Wait> Steps(Wait wait)
    {
        IsInProgress = true;
        while (owner.IsRunning)
        {
            yield return wait;
            Step();
        }
    }
}
