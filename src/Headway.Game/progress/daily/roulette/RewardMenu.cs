/*
 * Chooses between the start button, the countdown and the offline button, checking again every
 * second while enabled. The choice rests on a saved flag and the date of the last spin, both
 * written by ConfirmRoulette.
 */
namespace Headway.Game;

/// <summary>The way in to the roulette: one spin a day, while there is a network.</summary>
public sealed class RewardMenu : Component
{
    private const string LASTPRIZEGAME = "LASTPRIZEGAME";
    private const string AccessKey = "BonusAccess";

    public required Node OnlineButtons;
    public required Node NoInetButton;
    public required Node StartBonusBtn;
    public required Node TimerBtn;
    public required Label TimerText;

    /// <summary>
    /// A missing flag counts as 1, so a new save may spin at once. ConfirmRoulette saves it as
    /// false, after which the elapsed time decides.
    /// </summary>
    public static bool AccessBonus => LocalPrefsHelper.GetInt(AccessKey, 1) != 0 || SecondsToNextSpin <= 0;

    /// <summary>
    /// Counted from the midnight of the last spin's day, not from the spin: one made at 18:00
    /// leaves 6 hours, or 21600 seconds. Without a saved date the result is 0, which allows a spin.
    /// </summary>
    private static long SecondsToNextSpin =>
        SavedDate.Read(LASTPRIZEGAME) is { } last ? (long)(TimeSpan.FromDays(1) - (Clock.Now - last)).TotalSeconds : 0;

    /// <summary>Uses up today's spin.</summary>
    public static void ConfirmRoulette()
    {
        SavedDate.Write(LASTPRIZEGAME, GetTime.GetUTCOnline());
        LocalPrefsHelper.SetBool(AccessKey, false);
    }

    public void CheckStatus()
    {
        if (!InternetChecker.IsInternetEnabled)
        {
            NoInet();
            return;
        }

        (OnlineButtons.Active, NoInetButton.Active) = (true, false);
        (StartBonusBtn.Active, TimerBtn.Active) = (AccessBonus, !AccessBonus);
        if (TimerBtn.Active) TimerText.Text = timerContent.Countdown(SecondsToNextSpin);
    }

    public void NoInet()
    {
        OnlineButtons.Active = StartBonusBtn.Active = TimerBtn.Active = false;
        NoInetButton.Active = true;
    }

    protected override void OnEnabled()
    {
        CheckStatus();
        Every(1, 1, CheckStatus);
    }

    protected override void OnDisabled() => CancelCalls();
}
