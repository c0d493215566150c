namespace Headway.Game;

/// <summary>Starts the day check when the menu has loaded, unless the tutorial is still to be played.</summary>
public sealed class ConnectManager : Component
{
    private const float DelaySeconds = 0.5f;

    public required DailyBonusManager db;

    public void CheckConnection() => db.CheckBonus();

    protected override void Wake()
    {
        if (!Stats.NeedTutor) After(DelaySeconds, CheckConnection);
    }
}
