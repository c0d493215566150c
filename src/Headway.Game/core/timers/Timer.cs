using System.Globalization;

namespace Tavrel.Timer;

/// <summary>Announces, each second of game time, how long it has been running and the time of day.</summary>
public sealed class Timer : Component
{
    /// <summary>Added to the time shown.</summary>
    public int minute, second;

    private int ticks;

    /// <summary>The elapsed time, as "mm:ss".</summary>
    public static event Action<string> tickIntervalsTime = _ => { };

    /// <summary>The local time of day, then the elapsed time.</summary>
    public static event Action<string> tickGameTime = _ => { };

    protected override void OnEnabled()
    {
        Tick();
        Every(1f, 1f, Tick);
    }

    protected override void OnDisabled() => CancelCalls();

    private void Tick()
    {
        var elapsed = new TimeSpan(0, minute, second + ++ticks).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
        tickIntervalsTime(elapsed);
        tickGameTime(Clock.Now.ToString("HH:mm:ss", CultureInfo.InvariantCulture) + "  " + elapsed);
    }
}
