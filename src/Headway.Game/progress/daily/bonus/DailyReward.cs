/*
 * Shows the week's cards and the state of today's bonus, refreshed every second while enabled.
 * ConfirmDailyReward saves the count and date from which DailyBonusManager works out that state.
 */
namespace Headway.Game;

/// <summary>The week of the streak, with the way to today's bonus until that is taken.</summary>
public sealed class DailyReward : Component
{
    private const float RefreshSeconds = 1f;

    public required ItemDayCard[] days;

    /// <summary>Offers today's bonus.</summary>
    public required Node DailyRewardPanel;

    public required Node takenNote;
    public required Node offlineNote;

    public static bool DailyRewardConfirmed => DailyBonusManager.IsRewardTaken;

    /// <summary>Moves the streak on, once a day.</summary>
    public static void ConfirmDailyReward()
    {
        if (DailyRewardConfirmed) return;
        // Written before the date, because curRewardNumber depends on the old one. After a lapsed
        // streak of 3 it reads 0 and 1 is saved; with today's date already written it would read 3
        // and save 4.
        LocalPrefsHelper.SetInt(DailyBonusManager.LAST_DAILY_REWARD_NUMBER, DailyBonusManager.curRewardNumber + 1);
        SavedDate.Write(DailyBonusManager.LAST_DAILY_REWARD_DATE, SavedDate.Today);
    }

    protected override void OnEnabled()
    {
        Show();
        Every(RefreshSeconds, RefreshSeconds, Show);
    }

    protected override void OnDisabled() => CancelCalls();

    private void Show()
    {
        var (isTaken, isOnline) = (DailyRewardConfirmed, InternetChecker.IsInternetEnabled);
        DailyRewardPanel.Active = !isTaken && isOnline;
        offlineNote.Active = !isTaken && !isOnline;
        takenNote.Active = isTaken;
        foreach (var day in days) day.Show(DailyBonusManager.curRewardNumber, isTaken);
    }
}
