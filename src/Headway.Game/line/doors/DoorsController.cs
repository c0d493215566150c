/*
 * Slides a train's doors with frame-by-frame routines that share one position, doorsNormalizePos.
 * Wake finds the train, and Start gathers the doors, hooks the two buttons for the player's train
 * only and listens for the train stopping and starting. Opening picks the side from the current
 * station and runs Opening; closing goes through Close, which stops running routines and then runs
 * Closing. Both routines move the doors through Step and finish by telling the buttons which of
 * them to show. The train's state follows along: onStationStay on opening at a station,
 * onStationExit on closing there.
 */
namespace Headway.Game;

/// <summary>Opens and closes all the doors of a train on the platform's side. Doors move in real time.</summary>
public sealed class DoorsController : Component
{
    private const float OpeningPerSecond = 1f;
    /// <summary>
    /// At these rates a full opening takes about one second and a full closing about two.
    /// </summary>
    private const float ClosingPerSecond = 0.5f;
    private const float OpenAbove = 0.9f;
    private const float ClosedUpTo = 0.1f;

    public readonly List<Doors> leftDoors = [];
    public readonly List<Doors> rightDoors = [];

    /// <summary>The position that all doors share: 0 closed, 1 open. The last step may overshoot.</summary>
    public float doorsNormalizePos;

    private MainTrain mainTrain = null!;
    /// <summary>
    /// The list now being opened, or null. It is compared by reference with leftDoors and
    /// rightDoors, so those lists are refilled in place and not replaced.
    /// </summary>
    private List<Doors>? openingSide;
    private bool isClosing;

    public void OpenDoors()
    {
        UpdateDoors();
        // Closing may end slightly below zero, say at -0.01, so the test is for above 0 and not
        // for exactly 0.
        if (doorsNormalizePos > 0f || openingSide != null) return;

        if (mainTrain.currentStation != null)
        {
            if (mainTrain.currentStation.leftDoors) OpenLeftDoors();
            else OpenRightDoors();
            mainTrain.trainState.SetState(TrainState.State.onStationStay);
        }

        if (!mainTrain.isPlayer) return;
        if (DoorsSound.Instance != null) DoorsSound.Instance.PlayOpen();
        SoundPlayer.TryPlay("train_pneumo", 0.4f);
        EventAgregator.Invoke("OpenDoors");
        AnalyticsGame.ControlDoor();
    }

    public void CloseDoors()
    {
        // Only fully open doors close here. The shared position doesn't tell which side was
        // opened, so each side's own door states are asked.
        if (doorsNormalizePos >= 1f && !isClosing) Close(isOpenDoors(leftDoors), isOpenDoors(rightDoors));
    }

    public void OpenLeftDoors() => Run(Opening(leftDoors));

    public void OpenRightDoors() => Run(Opening(rightDoors));

    public bool isOpenDoors() => isOpenDoors(leftDoors) || isOpenDoors(rightDoors);

    /// <summary>A side without doors counts as open.</summary>
    public static bool isOpenDoors(List<Doors> side) => side.TrueForAll(door => door.state > OpenAbove);

    /// <summary>
    /// Doors count as closed a little early: closing from 1 passes 0.1 after about 1.8 seconds,
    /// before the routine ends.
    /// </summary>
    public bool isClosedDoors() => doorsNormalizePos <= ClosedUpTo;

    public void UpdateDoors()
    {
        leftDoors.Clear();
        rightDoors.Clear();
        foreach (var car in mainTrain.vagons.Prepend(mainTrain))
        {
            leftDoors.AddRange(car.leftDoors);
            rightDoors.AddRange(car.rightDoors);
        }
    }

    protected override void Wake() => mainTrain = Node.Require<MainTrain>();

    protected override void Start()
    {
        UpdateDoors();
        if (mainTrain.isPlayer)
        {
            DoorsBtnView.openDoorsClick += OpenDoors;
            DoorsBtnView.closeDoorsClick += CloseDoors;
        }

        TellButtons();
        mainTrain.trainController.trainStoped += OnTrainStoped;
        mainTrain.trainController.trainStarted += OnTrainStarted;
    }

    protected override void OnDestroyed()
    {
        // Removing a handler that was not added does nothing in C#, so other trains need no test
        // here.
        DoorsBtnView.openDoorsClick -= OpenDoors;
        DoorsBtnView.closeDoorsClick -= CloseDoors;
        if (mainTrain == null || mainTrain.trainController == null) return;
        mainTrain.trainController.trainStoped -= OnTrainStoped;
        mainTrain.trainController.trainStarted -= OnTrainStarted;
    }

    private void OnTrainStoped()
    {
        var atPlatform = mainTrain.currentStation != null
            && mainTrain.trainState.curentState == TrainState.State.onStationEnter;
        if (!mainTrain.isPlayer || !atPlatform) return;
        DoorsBtnView.onSetViewBtn(true);
        TellButtons();
    }

    /// <summary>
    /// CloseDoors refuses a position below 1, so a half-open side goes straight to Close. From 0.4
    /// it is shut in about 0.8 seconds.
    /// </summary>
    private void OnTrainStarted()
    {
        // Doors that are still opening turn back, or the train would run with them open.
        if (openingSide != null) Close(openingSide == leftDoors, openingSide == rightDoors);
        else CloseDoors();
        if (mainTrain.isPlayer) DoorsBtnView.onSetViewBtn(false);
    }

    private void Close(bool left, bool right)
    {
        // This must come before the new routines are run, or it would stop them too. It also cuts
        // Opening off before its last lines, so openingSide has to be cleared here.
        StopRoutines();
        openingSide = null;
        if (mainTrain.currentStation != null) mainTrain.trainState.SetState(TrainState.State.onStationExit);
        if (left) Run(Closing(leftDoors));
        if (right) Run(Closing(rightDoors));

        if (!mainTrain.isPlayer) return;
        if (DoorsSound.Instance != null) DoorsSound.Instance.PlayClose();
        EventAgregator.Invoke("CloseDoors");
        AnalyticsGame.ControlDoor();
    }

    private IEnumerable<Wait> Opening(List<Doors> side)
    {
        openingSide = side;
        while (Enabled && doorsNormalizePos < 1f)
        {
            Step(side, OpeningPerSecond);
            yield return Wait.Frame;
        }

        openingSide = null;
        TellButtons();
    }

    private IEnumerable<Wait> Closing(List<Doors> side)
    {
        isClosing = true;
        while (Enabled && doorsNormalizePos > 0f)
        {
            Step(side, -ClosingPerSecond);
            yield return Wait.Frame;
        }

        isClosing = false;
        TellButtons();
    }

    private void Step(List<Doors> side, float perSecond)
    {
        // Overshoot is kept: a 0.02 second frame takes 0.99 to 1.01, which ends the opening loop.
        // Sliding leaves clamp the value themselves.
        doorsNormalizePos += perSecond * Clock.UnscaledDelta;
        foreach (var door in side) door.MoveDoors(doorsNormalizePos, open: perSecond > 0f);
    }

    private void TellButtons()
    {
        if (mainTrain.isPlayer) DoorsBtnView.onChanged(isOpenDoors());
    }
}
