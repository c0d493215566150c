namespace ForgeDev.Extensions.Timers;

/// <summary>A timer of real seconds: it goes on through a pause, for as long as its owner exists.</summary>
public sealed class AsyncTimerExtension(Component owner) : AbstractTimerExtension
{
    /// <summary>Of the running loop; none when idle.</summary>
    public CancellationTokenSource? CancellationTokenSource { get; private set; }

    public void StartTimer(bool restart)
    {
        CountUp(restart);
        Loop();
    }

    public void StartCountdown(TimeSpan from)
    {
        CountDown(from);
        Loop();
    }

    public override void StopTimer()
    {
        IsInProgress = false;
        CancellationTokenSource?.Cancel();
    }

    private async void Loop()
    {
        CancellationTokenSource?.Cancel();
        using var source = CancellationTokenSource = new CancellationTokenSource();
        IsInProgress = true;
        try
        {
            while (owner != null)
            {
                await Later.RealSeconds(1f);
                source.Token.ThrowIfCancellationRequested();
                Step();
            }
        }
        catch (Exception)
        {
            // A listener that throws ends the timer just as stopping it does.
            Log.Info("Task was cancelled");
        }

        if (CancellationTokenSource == source) CancellationTokenSource = null;
    }
}
