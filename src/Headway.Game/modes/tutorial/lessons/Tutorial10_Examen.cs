namespace Headway.Game;

/// <summary>The exam: a stop without help, taken again at each station until it is passed.</summary>
public sealed class Tutorial10_Examen : baseTutorial
{
    private const float HaltDelaySeconds = 0.5f;

    private static readonly string[] Passes = ["MiniGameStop_Good", "MiniGameStop_Normal"];
    private static readonly string[] Failures = ["MiniGameStop_Bad", "MiniGameStop_VeryBad", "ExitStation"];

    public required Node tutorUI, winUI, looseUI, EndSceneNode;
    public required Tween restartBlackScreen;

    private Routine? speedWatcher;

    /// <summary>From the entry to a station until its verdict.</summary>
    public bool IsUnderWay { get; private set; }

    public override void Activate() => EventAgregator.AddListener("EnterStation", Arm);

    public override void Deactivate()
    {
        winUI.Active = false;
        EndSceneNode.Active = true;
        base.Deactivate();
    }

    protected override void Wake()
    {
        ButtonOf(tutorUI).Clicked += AfterTutor;
        ButtonOf(winUI).Clicked += Deactivate;
        ButtonOf(looseUI).Clicked += AfterLoose;
    }

    protected override void OnDisabled()
    {
        EventAgregator.RemoveListener("EnterStation", Arm);
        Disarm();
        base.OnDisabled();
    }

    /// <summary>
    /// Scores the stop once the train stands at the platform. A train that stands short of the stop, where its doors
    /// would open onto the wall, has not yet stopped there: it may still roll on.
    /// </summary>
    private static IEnumerable<Wait> ScoreOnceStanding()
    {
        while (!IsStandingAtTheStop()) yield return Wait.Frame;
        StationStopTrain_MiniGame.Instance?.StopMiniGame();
    }

    private static bool IsStandingAtTheStop()
    {
        if (Train.player!.trainController.speed > 0f) return false;
        var game = StationStopTrain_MiniGame.Instance;
        return game is not { isPlaying: true } || game.disable || game.distance <= game.RedZone;
    }

    private void Arm()
    {
        EventAgregator.RemoveListener("EnterStation", Arm);
        foreach (var verdict in Passes) EventAgregator.AddListener(verdict, Win);
        foreach (var verdict in Failures) EventAgregator.AddListener(verdict, Restart);
        IsUnderWay = tutorUI.Active = true;
        Freeze();
        speedWatcher = Run(ScoreOnceStanding());
    }

    /// <summary>An attempt has one verdict: leaving the station after it is no further failure.</summary>
    private void Disarm()
    {
        IsUnderWay = false;
        speedWatcher?.Stop();
        foreach (var verdict in Passes) EventAgregator.RemoveListener(verdict, Win);
        foreach (var verdict in Failures) EventAgregator.RemoveListener(verdict, Restart);
    }

    private void AfterTutor()
    {
        tutorUI.Active = false;
        Unfreeze();
    }

    private void Win()
    {
        Disarm();
        winUI.Active = true;
    }

    private void Restart()
    {
        Disarm();
        restartBlackScreen.Replay();
        looseUI.Active = true;
        Run(HaltAndAwaitNextStation());
    }

    private IEnumerable<Wait> HaltAndAwaitNextStation()
    {
        yield return Wait.RealSeconds(HaltDelaySeconds);
        Train.player!.trainController.speed = 0f;
        EventAgregator.Invoke("BrakeSpeed");
        EventAgregator.AddListener("EnterStation", Arm);
    }

    private void AfterLoose()
    {
        restartBlackScreen.PlayReverse();
        looseUI.Active = false;
    }
}
