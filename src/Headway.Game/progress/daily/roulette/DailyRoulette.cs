/*
 * Runs a spin from the button to the payout. StartSpin marks a prize as owed and replays both
 * strips, whose target items have already written the currency, amount and multiplier here. The
 * end of the top strip starts CountUp, which raises the figure and then calls OpenPrizeWindow to
 * credit it. OnReset brings back the idle state.
 */
namespace Headway.Game;

/// <summary>
/// Two strips, of cases and of multipliers, slide past a marker and stop on a result that was drawn beforehand.
/// </summary>
public sealed class DailyRoulette : Component
{
    private const float CountSeconds = 0.8f;
    private const float PrizeDelaySeconds = 1f;
    private const float RewardResetSeconds = 2f;

    /// <summary>The cases. It must be the last strip to stop.</summary>
    public required PositionTween TopRoulette;

    public required PositionTween DownRoulette;
    public required TweenAlphaCanvas[] CursorsTarget;
    public required Node RouletteWindow;
    public required Node PrizeWindow;
    public required Button SpinBtn;
    public required Label ResultCard;
    public required Node GameSoundLoop;
    public Action onCredited = () => { };

    public int ResultKoef = 1;
    public int ResultGold;
    public int ResultSilver;
    public TypeMoney TargetValute;

    /// <summary>
    /// Set by StartSpin and cleared on payment, so opening the prize window and later disabling the
    /// component credit one spin once, and closing without a spin credits nothing.
    /// </summary>
    private bool isPrizeOwed;

    public static event Action StartRouletteHandler = () => { };

    /// <summary>
    /// An amount of 80 with a multiplier of 2 pays 160.
    /// </summary>
    public int Winnings => Amount * ResultKoef;

    private int Amount => TargetValute == TypeMoney.Gold ? ResultGold : ResultSilver;

    public void StartSpin()
    {
        // The button's state is also the guard: a second call during a spin returns here, until
        // OnReset makes the button interactable again.
        if (!SpinBtn.Interactable) return;
        (SpinBtn.Interactable, isPrizeOwed) = (false, true);
        TopRoulette.Replay();
        DownRoulette.Replay();
        StartSound();
        StartRouletteHandler();
    }

    public void StartSound() => GameSoundLoop.Active = true;

    public void OpenPrizeWindow()
    {
        (RouletteWindow.Active, PrizeWindow.Active, GameSoundLoop.Active) = (false, true, false);
        SoundPlayer.TryPlay("DailyBonus");
        SetResultCoins();
    }

    /// <summary>Credits the spin, once.</summary>
    public void SetResultCoins()
    {
        if (!isPrizeOwed) return;
        isPrizeOwed = false;
        if (TargetValute == TypeMoney.Gold) Stats.Gold += Winnings;
        else Stats.Silver += Winnings;
        onCredited();
    }

    public void OnReset()
    {
        // Ends a count-up that is still running, which would otherwise open the prize window after
        // the reset.
        StopRoutines();
        (RouletteWindow.Active, PrizeWindow.Active, GameSoundLoop.Active) = (true, false, false);
        (SpinBtn.Interactable, ResultCard.Text) = (true, "");
        foreach (var tween in (Tween[])[TopRoulette, DownRoulette, .. CursorsTarget])
        {
            tween.Replay();
            // Stopped straight after the replay, so the strips and cursors wait until a spin
            // replays them.
            tween.Enabled = false;
        }
    }

    /// <summary>For a rewarded flow that grants another spin.</summary>
    public void SuccessReward()
    {
        Clock.Scale = 1;
        (RouletteWindow.Active, PrizeWindow.Active) = (true, false);
        After(RewardResetSeconds, OnReset);
    }

    public static void FailedReward() => Clock.Scale = 1;

    protected override void Wake() => TopRoulette.Finished += () => Run(CountUp());

    protected override void OnEnabled() => OnReset();

    // A spin that is walked away from still pays, so it cannot be thrown away for a better one.
    protected override void OnDisabled() => SetResultCoins();

    private IEnumerable<Wait> CountUp()
    {
        SoundPlayer.TryPlay("coins");
        foreach (var cursor in CursorsTarget) cursor.Replay();
        // A multiplier of 1 skips the loop, as there is nothing to add. For 80 times 3 the label
        // climbs from 80 and reads 160 halfway, at 0.4 seconds.
        for (var elapsed = 0f; ResultKoef > 1 && elapsed < CountSeconds; elapsed += Clock.Delta)
        {
            ResultCard.Text = $"+{(int)Maths.Lerp(Amount, Winnings, elapsed / CountSeconds)}";
            yield return Wait.Frame;
        }

        // The loop ends without drawing the last step, so the exact total is written here.
        ResultCard.Text = $"+{Winnings}";
        yield return Wait.Seconds(PrizeDelaySeconds);
        OpenPrizeWindow();
    }
}
