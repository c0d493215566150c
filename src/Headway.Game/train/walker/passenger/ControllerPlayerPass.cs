/*
 * Listens to the passenger's ending events while enabled and answers each with nodes of the scene.
 * Losses go through Lose, which lets the first one count and shows its panel; leaving by the exit
 * has a panel of its own. The timer event sounds the siren and ends in the same loss as straying,
 * after TimeBeforeEndGame.
 */
namespace Headway.Game;

/// <summary>Ends a passenger's game with panels of the scene rather than with windows.</summary>
public sealed class ControllerPlayerPass : Component
{
    public Node[] GamePlayWindows = [];
    public required Node LooseWindow, TrainKillWindow, AmperageKillWindow, AwayGameOver, ExitStationWindow, FadeWarning;
    public float TimeBeforeEndGame;
    public required Speaker Sirena;

    private bool rip;

    private (string Key, EventAgregator.EventHandler Handler)[] Handlers =>
    [
        ("DeathTrainKill", OnTrainKill),
        ("DeathAmperage", OnAmperageKill),
        ("AwayGameOver", EndGame),
        ("PlayerExitStationGame", ExitGame),
        ("TimerDeath", StartTimerToDeath),
    ];

    public void EndGame()
    {
        // Reached from the event and from the delayed call; the failure is reported only if this
        // call is the one that lost the game.
        if (Lose(AwayGameOver)) AnalyticsGame.SessionPassangerLevelFail((int)Clock.SceneTime, "TimeOnRails");
    }

    public void ExitGame()
    {
        CancelCalls();
        GamePlayWindows.SetActive(false);
        ExitStationWindow.Active = true;
    }

    public void StartTimerToDeath()
    {
        StartCountEnd();
        FadeWarning.Active = Sirena.Enabled = true;
        Sirena.Play();
    }

    public void StartCountEnd() => After(TimeBeforeEndGame, EndGame);

    protected override void OnEnabled()
    {
        foreach (var (key, handler) in Handlers) EventAgregator.AddListener(key, handler);
    }

    protected override void OnDisabled()
    {
        foreach (var (key, handler) in Handlers) EventAgregator.RemoveListener(key, handler);
    }

    private void OnTrainKill() => Lose(TrainKillWindow);

    private void OnAmperageKill() => Lose(AmperageKillWindow);

    /// <returns>False when the game was lost already.</returns>
    private bool Lose(Node reason)
    {
        CancelCalls();
        if (rip) return false;
        GamePlayWindows.SetActive(false);
        // Assigns from right to left: the reason's panel, the common window, then rip, and returns
        // true.
        return rip = LooseWindow.Active = reason.Active = true;
    }
}
