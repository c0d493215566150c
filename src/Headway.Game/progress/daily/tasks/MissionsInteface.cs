namespace Headway.Game;

/// <summary>
/// In a driving scene: has the day's tasks listen, pays for each that is finished, and records the drive at its end.
/// </summary>
public sealed class MissionsInteface : Component
{
    private const float NoticeSeconds = 4f;

    /// <summary>A task is finished: its description and its gold.</summary>
    [AllowNull] public static Action<string, int> onSetInfoHandler = (_, _) => { };

    public required Label description;
    public required Label goldView;
    public required Node windowTask;

    /// <summary>The first is on show. One arrival can finish two tasks.</summary>
    private readonly Queue<(string Description, int Gold)> notices = [];

    public void SetInformation(string finished, int gold)
    {
        Stats.Gold += gold;
        SoundPlayer.TryPlay("cashier", 1);
        notices.Enqueue((finished, gold));
        if (notices.Count == 1) Run(ShowNotices());
    }

    protected override void Start()
    {
        windowTask.Active = false;
        onSetInfoHandler += SetInformation;

        // The tasks are a driver's: a ride as a passenger does none of them.
        if (GameMissions.Instance != null && !SelectModeController.IsPassangerModeActivated)
            GameMissions.Instance.ActivateMissions();
    }

    protected override void OnDisabled()
    {
        onSetInfoHandler -= SetInformation;
        if (DataGraphManager.Instance != null) DataGraphManager.SaveGameData();
        if (GameMissions.Instance != null) GameMissions.Instance.DiactivateMissions();
        AnalyticsGame.Depo();
    }

    private IEnumerable<Wait> ShowNotices()
    {
        for (; notices.TryPeek(out var notice); notices.Dequeue())
        {
            (description.Text, goldView.Text, windowTask.Active) = (notice.Description, $"+{notice.Gold}", true);
            yield return Wait.RealSeconds(NoticeSeconds);
            windowTask.Active = false;
        }
    }
}
