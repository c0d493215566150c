namespace Headway.Game;

/// <summary>Hints at pushing an idle lever up, and at pulling it down over the limit.</summary>
public sealed class HelpSpeedUI : Component
{
    private const float IdleBelow = 0.2f;

    public required Slider CurrentSpeed;
    public required Node Up;
    public required Node Down;
    public bool visibleHelp = true;

    public void GoHelp()
    {
        if (visibleHelp && GameController.Instance != null && GameController.Instance.speedHelp) Up.Active = true;
    }

    public void StopHelp()
    {
        Down.Active = true;
        Up.Active = false;
    }

    public void Reset() => Down.Active = false;

    public void UpSnd() => SoundPlayer.TryPlay("Handle2", 1f);

    public void DownSnd() => SoundPlayer.TryPlay("Handle1", 1f);

    protected override void FixedStep()
    {
        var train = Train.player;
        if (train == null) return;
        if (train.canMove && CurrentSpeed.Value < IdleBelow) GoHelp();
        else Up.Active = false;

        if (train.trainSpeedLimits.isOverSpeed) StopHelp();
        else Reset();
    }
}
