namespace Headway.Game;

/// <summary>Puts a countdown in the place of a reward button. It also runs while the game is closed.</summary>
public sealed class timerContent : Component
{
    private const string RunningKey = "timerReward";

    private static readonly string[] StartKeys = ["yrR", "mhR", "dyR", "hrR", "meR", "sdR"];

    public required Node ActiveButton;
    public required Node TimerObj;
    public required Label textTimer;

    /// <summary>The length of the cooldown.</summary>
    public int secondsLeft = 3600;

    private DateTime? dt;

    /// <summary>Hours, minutes and seconds, each of two digits or more.</summary>
    public static string Countdown(long seconds) => $"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}";

    /// <summary>Stores this moment as the start of a cooldown.</summary>
    public void Set()
    {
        var now = Clock.Now;
        int[] parts = [now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second];
        foreach (var (key, part) in StartKeys.Zip(parts)) Preferences.SetInt(key, part);
        Preferences.SetInt(RunningKey, 1);
    }

    public void timerActivate()
    {
        (ActiveButton.Active, TimerObj.Active, dt) = (false, true, StoredStart());
        CancelCalls();
        Every(1, 1, checkTime);
        checkTime();
    }

    public void checkTime()
    {
        var remaining = dt is { } start ? secondsLeft - (long)(Clock.Now - start).TotalSeconds : 0;
        textTimer.Enabled = remaining > 0;
        if (remaining > 0)
        {
            textTimer.Text = Countdown(remaining);
            return;
        }

        (ActiveButton.Active, TimerObj.Active) = (true, false);
        CancelCalls();
        Preferences.SetInt(RunningKey, 0);
    }

    protected override void OnEnabled()
    {
        if (Preferences.GetInt(RunningKey) == 1) timerActivate();
    }

    protected override void OnDisabled() => CancelCalls();

    /// <summary>Nothing when the stored parts form no date.</summary>
    private static DateTime? StoredStart()
    {
        var parts = Array.ConvertAll(StartKeys, key => Preferences.GetInt(key));
        try
        {
            return new DateTime(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5]);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}
