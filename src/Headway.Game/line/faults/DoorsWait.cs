namespace Headway.Game;

/// <summary>Faults a driver who shuts the doors too soon, leaves them open, or stands between stations.</summary>
public sealed class DoorsWait : Component
{
    private const float FirstCheckSeconds = 10f;
    private const float StandingSpeed = 1f;
    private const int ChecksPerFault = 5;
    private const int ChecksPerBlackout = 10;

    /// <summary>The least time between opening and closing the doors, in seconds.</summary>
    public float delay;

    /// <summary>How long the doors may stand open, in seconds.</summary>
    public float delayStation = 15;

    private double timeOpened;
    private double lastCheckTime;

    public static event Action WrongDoorsHandler = () => { };

    /// <summary>The door fault of standing still between stations, which the driver is told by name.</summary>
    public static event Action StopTunnelHandler = () => { };

    /// <summary>Someone caught in a doorway is counted aboard only after the doors have closed.</summary>
    private static bool AreDoorsOpen => Train.player is { trainState.curentState: TrainState.State.onStationStay };

    public void StopCheckTooSlow() => StopRoutines();

    protected override void OnEnabled()
    {
        EventAgregator.AddListener("OpenDoors", OnOpenDoors);
        EventAgregator.AddListener("OpenDoors", StartCheckStation);
        EventAgregator.AddListener("CloseDoors", OnCloseDoors);
        EventAgregator.AddListener("CloseDoors", EndCheckStation);
        PassangersCountController.isTrainEmptyHandler += StartCheckingTime;
    }

    protected override void OnDisabled()
    {
        EventAgregator.RemoveListener("OpenDoors", OnOpenDoors);
        EventAgregator.RemoveListener("OpenDoors", StartCheckStation);
        EventAgregator.RemoveListener("CloseDoors", OnCloseDoors);
        EventAgregator.RemoveListener("CloseDoors", EndCheckStation);
        PassangersCountController.isTrainEmptyHandler -= StartCheckingTime;
    }

    protected override void Start() => Run(CheckTooSlow());

    /// <summary>
    /// In the tutorial the lessons themselves hold the train, between stations too when the exam is failed, so a
    /// learner standing there is not faulted for it, nor brought nearer to an achievement for dawdling.
    /// </summary>
    private static bool IsDawdling(MainTrain train)
    {
        if (TutorialController.Instance != null) return false;
        var hasLeftAStation = StationsManager.Instance != null && StationsManager.Instance.playerLastStation != null;
        var phase = train.trainState.curentState;
        var isOutside = train.currentStation == null || (hasLeftAStation && phase == TrainState.State.inTunnel);
        return isOutside
            && phase != TrainState.State.onDepoEnter
            && train.controlManager.controlsType != ControlManager.ControlsType.Autopilot
            && train.trainController.speed < StandingSpeed
            && train.trainSpeedLimits.currentSpeedLimit != 0
            && !train.trainSpeedLimits.IsLineAheadTaken;
    }

    private void OnOpenDoors() => timeOpened = Clock.SceneTime;

    private void OnCloseDoors()
    {
        if (Clock.SceneTime - timeOpened > delay) return;
        CDebug.Log("Слишком быстро закрыли двери");
        if (MoodManager.IsActive) WrongDoorsHandler();
    }

    private void StartCheckStation()
    {
        lastCheckTime = Clock.SceneTime;
        if (MoodManager.IsActive) StartCheckFirst();
    }

    private void StartCheckingTime(bool isTrainEmpty)
    {
        if (isTrainEmpty) EndCheckStation();
        else if (AreDoorsOpen) StartCheckFirst();
    }

    private void StartCheckFirst()
    {
        lastCheckTime = Clock.SceneTime;
        Every(FirstCheckSeconds, 1, CheckStation);
    }

    private void EndCheckStation() => CancelCalls(CheckStation);

    private void CheckStation()
    {
        var train = Train.player;
        if (Clock.SceneTime <= lastCheckTime + delayStation || train == null) return;
        if (train.currentStation == null || train.trainController.speed >= StandingSpeed) return;
        lastCheckTime = Clock.SceneTime;
        if (MoodManager.Instance == null || !MoodManager.IsActive) return;
        MoodManager.Instance.ChangeMood(-10);
        WrongDoorsHandler();
    }

    private IEnumerable<Wait> CheckTooSlow()
    {
        while (Train.player == null) yield return Wait.Frame;
        for (var checks = 0; Train.player != null;)
        {
            var isDawdling = IsDawdling(Train.player);
            if (isDawdling && checks > 0) Reproach(checks);
            checks = isDawdling ? checks + 1 : 0;
            yield return Wait.Seconds(1);
        }
    }

    private static void Reproach(int checks)
    {
        if (checks % ChecksPerFault == 0 && MoodManager.IsActive)
        {
            WrongDoorsHandler();
            StopTunnelHandler();
            AnalyticsGame.TicketWrongStop();
        }

        if (checks % ChecksPerBlackout == 0) AchivementController.Report("blackout");
    }
}
