namespace Headway.Game;

/// <summary>Starts the day check when the menu has loaded, unless the tutorial is still to be played.</summary>
public sealed class ConnectManager : Component
{
    private const float DelaySeconds = 0.5f;

    public required DailyBonusManager db;

    // Asked after the delay: a tutorial that was passed over is only called off as the next menu wakes.
    public void CheckConnection()
    {
        if (!Stats.NeedTutor) db.CheckBonus();
    }

    protected override void Wake() => After(DelaySeconds, CheckConnection);
}
