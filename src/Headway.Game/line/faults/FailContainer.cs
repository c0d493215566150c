/*
 * Static fault events raise the public counters during the drive. When the fail window opens, it
 * calls Activate, or ActivateAfterCrash if the crash flag is set. Both start timed routines that
 * pass headline, faults and buttons to the view through the instance events, so the view must have
 * subscribed beforehand. The counters stay readable, and LocFailItem takes its number from them.
 */
using System.Globalization;

namespace Headway.Game;

/// <summary>Counts the drive's faults by kind, and reveals them to the fail window one after another.</summary>
public sealed class FailContainer : Component
{
    private const float ButtonsDelaySeconds = 2f;

    public TypeFail FailEnum;
    public int OverSpeed;
    public int MissStation;
    public int WrongStop;
    public int HardBreak;
    public int DepoWithPassNum;
    /// <summary>
    /// Decides which form the fail window takes, and keeps RevealButtons from showing the buttons.
    /// </summary>
    public bool crash;

    /// <summary>Seconds before the next reveal; each reveal adds <see cref="NextDelay"/>.</summary>
    public float delay = 1;

    public float NextDelay = 1;

    public event Action<TypeFail> setTypeFailHandler = _ => { };

    public event Action<bool> setViewAfterCrashHandler = _ => { };

    public event Action<string> setTicketsTextHandler = _ => { };

    public event Action<bool> setButtonsFailViewHandler = _ => { };

    public enum TypeFail
    {
        OverSpeed,
        MissStation,
        WrongStop,
        HardBreak,
        DepoWithPass,
    }

    /// <summary>The driver has accepted that the trip failed.</summary>
    public bool IsGivenUp { get; private set; }

    /// <summary>Opens the fail window in its crash form, once, however many report the crash.</summary>
    public static void ShowCrash()
    {
        // With no container in the scene there is no flag to test, and the window is requested on
        // each call.
        if (Scenes.Find<FailContainer>() is { } fails)
        {
            if (fails.crash) return;
            fails.crash = true;
        }

        WindowAgregator.SetWindowHandler(TripWindowIds.Fail);
    }

    /// <summary>The text of a key, with the ticket limit filled in.</summary>
    public static string Headline(string key) =>
        string.Format(CultureInfo.InvariantCulture, Localizator.GetString(key), TicketsController.localMaxTickets);

    /// <summary>
    /// The order of the Schedule calls is the order on screen. With delay and NextDelay at 1, two
    /// OverSpeed, no HardBreak and one WrongStop show OverSpeed after 1 second and WrongStop after
    /// 2.
    /// </summary>
    public void Activate()
    {
        SendHeadline("YouGotNTickets");
        Schedule(TypeFail.OverSpeed, OverSpeed);
        Schedule(TypeFail.HardBreak, HardBreak);
        Schedule(TypeFail.WrongStop, WrongStop);
        Schedule(TypeFail.MissStation, MissStation);
        Schedule(TypeFail.DepoWithPass, DepoWithPassNum);
        Run(RevealButtons());
    }

    public void ActivateAfterCrash() => Run(RevealCrash());

    public void IgnoreBtn()
    {
        IsGivenUp = true;
        WindowAgregator.SetWindowHandler(TripWindowIds.EndGame);
    }

    public void WriteEscuse() => WindowAgregator.SetWindowHandler(TripWindowIds.Explanatory);

    public void ResetFails() => OverSpeed = MissStation = WrongStop = HardBreak = DepoWithPassNum = 0;

    protected override void Start()
    {
        // In this mode nothing is subscribed, so the counters stay at zero unless set from
        // outside; the removals in OnDestroyed then do nothing.
        if (Stats.CharacterMode == 1) return;
        TrainSpeedLimits.WrongSpeedLimitHandler += CountOverSpeed;
        TrainSpeedControlManager.WrongEventSpeedHandler += CountMissStation;
        StationStopTrain_MiniGame.WrongStopHandler += CountWrongStop;
        TrainPassangerMood.HardBreakHandler += CountHardBreak;
        GameController.WrongPassangersHandler += CountDepoWithPass;
    }

    /// <summary>
    /// The events are static and outlive the scene, so a handler left behind would keep this
    /// component alive and counting.
    /// </summary>
    protected override void OnDestroyed()
    {
        TrainSpeedLimits.WrongSpeedLimitHandler -= CountOverSpeed;
        TrainSpeedControlManager.WrongEventSpeedHandler -= CountMissStation;
        StationStopTrain_MiniGame.WrongStopHandler -= CountWrongStop;
        TrainPassangerMood.HardBreakHandler -= CountHardBreak;
        GameController.WrongPassangersHandler -= CountDepoWithPass;
    }

    private void CountOverSpeed() => OverSpeed++;

    private void CountMissStation() => MissStation++;

    private void CountWrongStop() => WrongStop++;

    private void CountHardBreak() => HardBreak++;

    private void CountDepoWithPass() => DepoWithPassNum++;

    private void SendHeadline(string key) => setTicketsTextHandler(Headline(key));

    private void Schedule(TypeFail kind, int count)
    {
        // A kind with no faults takes up no time, so the next one leaves no gap.
        if (count == 0) return;
        // The routine gets the present value of delay as its argument; the increase below affects
        // only later kinds.
        Run(Reveal(kind, delay));
        delay += NextDelay;
    }

    private IEnumerable<Wait> Reveal(TypeFail kind, float afterSeconds)
    {
        yield return Wait.RealSeconds(afterSeconds);
        // Set before the event, so that a handler reading FailEnum finds the kind being announced.
        FailEnum = kind;
        setTypeFailHandler(kind);
    }

    private IEnumerable<Wait> RevealButtons()
    {
        yield return Wait.RealSeconds(ButtonsDelaySeconds);
        // The flag is read after the wait, so a crash within those two seconds still keeps the
        // buttons hidden.
        if (!crash) setButtonsFailViewHandler(true);
    }

    private IEnumerable<Wait> RevealCrash()
    {
        yield return Wait.Frame;
        SendHeadline("ss_emergency5");
        setViewAfterCrashHandler(true);
        Run(RevealButtons());
    }
}
