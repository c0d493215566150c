namespace DezaViz.InterstitialManager;

/// <summary>The cooldown between offers.</summary>
public static class InterstitialTimerManager
{
    private static readonly TimerManager timer = new();

    public static bool TimeIsOver => timer.TimeIsOver;

    /// <summary>Replaces any cooldown that is running.</summary>
    public static void AddTime(int seconds)
    {
        if (seconds > 0) timer.AddTime(seconds);
    }
}

/// <summary>A moment on the real-time clock, in seconds since the game was started.</summary>
public sealed class TimerManager
{
    private float currentTime = Clock.RealTime;

    public float RestOfTime => currentTime - Clock.RealTime;

    public bool TimeIsOver => RestOfTime <= 0;

    public void AddTime(float seconds) => currentTime = Clock.RealTime + seconds;

    /// <summary>Puts the moment off by the time that has passed since a pause began.</summary>
    public void ResumeTimer(float pauseTime)
    {
        if (pauseTime > 0) currentTime += Clock.RealTime - pauseTime;
    }
}
