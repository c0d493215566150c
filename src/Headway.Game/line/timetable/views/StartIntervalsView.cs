namespace Headway.Game;

/// <summary>Holds the game while it shows a run's times, until the driver accepts them.</summary>
public sealed class StartIntervalsView : Component
{
    /// <summary>The departure, the arrival and the last station.</summary>
    [AllowNull] public static Action<string, string, string> onStartIntervalsView = (_, _, _) => { };

    public required Label departureText;
    public required Label arrivalTime;
    public required Label arrivalStation;

    public static void StartSheludeButton()
    {
        CheckpointInterface.StartTimerShelude();
        NotificationManager.NotificationHandler("command_timer");
        SoundPlayer.TryPlay("contract", 1f);
    }

    public void OnStartIntervalsEvent(string departure, string arrival, string station) =>
        (departureText.Text, arrivalTime.Text, arrivalStation.Text) = (departure, arrival, station);

    protected override void Wake()
    {
        onStartIntervalsView += OnStartIntervalsEvent;

        // The window is only made when it first opens, by which time the first run's times have been sent.
        if (Train.player != null && Train.player.Node.Get<CheckpointTrain>() is { } runner) runner.SetTimetable();
    }

    protected override void OnEnabled() => GameActivity.Set(GameActivity.State.Stopped);

    protected override void OnDisabled() => GameActivity.Set(GameActivity.State.Active);

    protected override void OnDestroyed() => onStartIntervalsView -= OnStartIntervalsEvent;
}
