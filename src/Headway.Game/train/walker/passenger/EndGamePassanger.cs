/*
 * Moves a passenger's game to its closing window, at once or after a countdown with a siren. Init
 * must be called first, since it adds the event listeners and the speaker; OnDisabled takes the
 * listeners off. Every ending passes through End, which stops the countdown, records the reason in
 * a static field and asks for the window by name.
 */
namespace Headway.Game;

/// <summary>Ends a passenger's game when they are hit, touch the live rail, stray or walk out of the station.</summary>
public sealed class EndGamePassanger : Component
{
    public const string AccidentWindow = "EndPassangerView";
    public const string ExitWindow = "PassangerExitGame";

    public static TypeEndGame currentEndGameReasonState = TypeEndGame.TrainKill;

    /// <summary>Real seconds that a player may spend in a forbidden place.</summary>
    public float TimeBeforeEndGame = 10f;

    public SoundClip? sirenClip;

    private Routine? DelayEndEvent;
    private Speaker? sourceSound;

    public enum TypeEndGame
    {
        VoltageKill,
        AwayStation,
        TrainKill,
        PlayerExitStation,
    }

    public static bool IsCountingDown { get; private set; }

    /// <summary>
    /// Builds new delegates on each read; they still equal the earlier ones, having the same target
    /// and method.
    /// </summary>
    private (string Key, EventAgregator.EventHandler Handler)[] Handlers =>
    [
        ("DeathTrainKill", OnDeathKillTrain),
        ("DeathAmperage", OnDeathVoltage),
        ("AwayGameOver", OnAwayStation),
        ("PlayerExitStationGame", OnPlayerExitStation),
        ("TimerDeath", OnStartTimerEndGame),
    ];

    public void Init()
    {
        foreach (var (key, handler) in Handlers) EventAgregator.AddListener(key, handler);
        sourceSound = Node.Add(new Speaker { Clip = sirenClip, Loop = true, PlayOnWake = false });
    }

    public void OnDeathKillTrain() => End(TypeEndGame.TrainKill, AccidentWindow);

    public void OnDeathVoltage() => End(TypeEndGame.VoltageKill, AccidentWindow);

    public void OnAwayStation() => End(TypeEndGame.AwayStation, AccidentWindow);

    public void OnPlayerExitStation() => End(TypeEndGame.PlayerExitStation, ExitWindow);

    /// <summary>A countdown that is already running goes on.</summary>
    public void OnStartTimerEndGame()
    {
        if (IsCountingDown) return;
        IsCountingDown = true;
        DelayEndEvent = Run(CountDown());
        SoundSiren();
    }

    protected override void OnDisabled()
    {
        // The countdown flag is static, so it is cleared here too; left true, it would make the
        // next OnStartTimerEndGame return at once.
        foreach (var (key, handler) in Handlers) EventAgregator.RemoveListener(key, handler);
        StopCountdown();
    }

    private void End(TypeEndGame reason, string window)
    {
        StopCountdown();
        // Stored before the window is requested, because EndPassangerView reads it as soon as it
        // is enabled.
        currentEndGameReasonState = reason;
        WindowAgregator.SetWindowHandler(window);
    }

    private void StopCountdown()
    {
        DelayEndEvent?.Stop();
        DelayEndEvent = null;
        IsCountingDown = false;
        if (sourceSound != null) sourceSound.Stop();
    }

    private void SoundSiren()
    {
        // With sound off the countdown still runs, only silently.
        if (sourceSound == null || !UserSettings.SoundEnabled) return;
        sourceSound.Volume = UserSettings.SoundVolume;
        sourceSound.Play();
    }

    private IEnumerable<Wait> CountDown()
    {
        yield return Wait.RealSeconds(TimeBeforeEndGame);
        OnAwayStation();
    }
}
