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

    /// <summary>
    /// A lever in the brake is idle only once the train stands: a driver braking for a platform is not to be told to
    /// set off, nor, since the hint is left as it was inside a station, told so all through the stop that follows.
    /// </summary>
    private static bool IsStanding(MainTrain train) => train.trainController.speed == 0f;

    protected override void FixedStep()
    {
        var train = Train.player;
        if (train == null) return;
        if (train.canMove && CurrentSpeed.Value < IdleBelow && IsStanding(train)) GoHelp();
        else Up.Active = false;

        if (train.trainSpeedLimits.isOverSpeed) StopHelp();
        else Reset();
    }
}
