namespace Headway.Game;

/// <summary>After a serious crash: loses the trip five seconds later, or runs a rescue against the clock.</summary>
public sealed class MiniGameCrashController : Component
{
    private const float LossSeconds = 5f;

    /// <summary>The timed rescue is running; station faults and the stop game hold back meanwhile.</summary>
    public static bool isPlaing;

    public MiniGameCrashView? view;

    /// <summary>Seconds left of the timed rescue.</summary>
    public int duration = 180;

    private bool isLossPending;

    public event Action onStart = () => { };

    public event Action onWin = () => { };

    public event Action onLoose = () => { };

    /// <summary>Raised every second of the timed rescue with the seconds left.</summary>
    public event Action<int> onChange = _ => { };

    public void StartMiniGame()
    {
        EventAgregator.Invoke("FireFightersScene");
        if (!isLossPending) After(LossSeconds, Loose);
        isLossPending = true;
    }

    public void StartMiniGame(int seconds)
    {
        if (isPlaing) return;
        duration = seconds;
        isPlaing = true;
        if (view != null) view.Activate(this);
        onStart();
        Run(CountDown());
    }

    public void Win()
    {
        StopRoutines();
        AchivementController.Report("savior");
        onWin();
        isPlaing = false;
    }

    public void Loose()
    {
        StopRoutines();
        isLossPending = false;
        onLoose();
        FailContainer.ShowCrash();
        isPlaing = false;
    }

    public void PassangersPanic() => EventAgregator.Invoke("PassangersPanic");

    protected override void OnEnabled()
    {
        if (isPlaing) Run(CountDown());
        EventAgregator.AddListener("MiniGameCrash", OnCrash);
        EventAgregator.AddListener("MiniGameWin", Win);
    }

    protected override void OnDisabled()
    {
        EventAgregator.RemoveListener("MiniGameCrash", OnCrash);
        EventAgregator.RemoveListener("MiniGameWin", Win);
        isPlaing = false;
    }

    private void OnCrash() => StartMiniGame();

    private IEnumerable<Wait> CountDown()
    {
        for (; duration > 0; duration--)
        {
            onChange(duration);
            yield return Wait.Seconds(1);
        }

        Loose();
    }
}
