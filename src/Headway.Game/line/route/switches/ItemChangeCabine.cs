namespace Headway.Game;

/// <summary>
/// The end of a run. A train that stops over this point changes cab, which puts it on <see cref="spawner"/>: at once
/// under the autopilot, by a button otherwise.
/// </summary>
public sealed class ItemChangeCabine : IRouteActivate
{
    private readonly Dictionary<MainTrain, Action> stopChecks = [];

    public required TrainSpawner spawner;
    public bool EndGameHere;

    /// <summary>The train that arrived last, while it waits here.</summary>
    public MainTrain? lastTrain;

    public bool isCustomMode;

    /// <summary>The rails end just beyond, so a short train that has cleared the point still waits here.</summary>
    public bool isDeadEnd;

    public override void Activate(MainTrain train)
    {
        EndWait(train);
        var stopCheck = stopChecks[train] = () => OnStopped(train);
        train.trainController.trainStoped += stopCheck;
        if (train.isPlayer) train.trainController.trainStarted += HideButton;
        train.trainState.SetState(TrainState.State.onDepoEnter);
        lastTrain = train;

        // The change of phase has let go of the camera named next; the cab's view from where the train will be put
        // back takes its place.
        if (train.isPlayer && train.trainUserController is { } cameras)
            Camera.Next = spawner.ViewAfterRespawn(train, cameras.camInside);
    }

    public override void Deactivate(MainTrain train)
    {
        if (!isDeadEnd) EndWait(train);
    }

    private static void HideButton() => ChangeCabineView.SetButtonViewHandler(false, null);

    private void OnStopped(MainTrain train)
    {
        if (train.controlManager.controlsType == ControlManager.ControlsType.Autopilot) ChangeCabine(train);
        else if (train.isPlayer) ChangeCabineView.SetButtonViewHandler(true, () => ChangeCabine(train));
    }

    private void ChangeCabine(MainTrain train)
    {
        spawner.RespawnTrain(train);
        EndWait(train);
        if (train.isPlayer) ShowOutcome();
    }

    /// <summary>
    /// Stops the drive at once, as the outcome's window does, and opens that window with the next frame. The cab has
    /// just been put back in the depot, so this frame's picture is of a new view, among the dearest of a trip; the
    /// window, dear to build and to paint for the first time, would have made it dearer still.
    /// </summary>
    private void ShowOutcome()
    {
        if (GameController.Instance != null) GameController.Instance.NoteArrival();
        SheludeButtonClose.endGameButton = EndGameHere;
        var timetabled = Stats.GetIntervals();
        if (!timetabled && isCustomMode) return;
        GameActivity.Set(GameActivity.State.Stopped);
        Run(OpenOutcome(timetabled));
    }

    private IEnumerable<Wait> OpenOutcome(bool timetabled)
    {
        yield return Wait.Frame;
        if (timetabled) ResultSheludeWindow.ResultWindowOpenHandler(true);
        else WindowAgregator.SetWindowHandler(TripWindowIds.AfterRun(EndGameHere));
    }

    private void EndWait(MainTrain train)
    {
        if (train.isPlayer && Camera.Next is { OnlyLooksAhead: true }) Camera.Next = null;
        if (!stopChecks.Remove(train, out var stopCheck)) return;
        train.trainController.trainStoped -= stopCheck;
        if (train == lastTrain) lastTrain = null;
        if (!train.isPlayer) return;
        train.trainController.trainStarted -= HideButton;
        HideButton();
    }
}
