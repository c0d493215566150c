namespace Headway.Game;

/// <summary>Notices a new day, and keeps the streak of days on which the bonus was taken.</summary>
public sealed class DailyBonusManager : Component
{
    public const int MAX_DAY_FOR_REWARD = 7;
    public const string LAST_DAILY_REWARD_NUMBER = "LAST_DAILY_REWARD_NUMBER";
    public const string LAST_DAILY_REWARD_DATE = "LAST_DAILY_REWARD_DATE";

    private const string DayOfMonthKey = "Today";

    /// <summary>Kept beside the day of the month, which alone cannot tell one month from the next.</summary>
    private const string DateKey = "TodayDate";

    private const float OpenDelaySeconds = 1f;

    public required GetTime gt;

    /// <summary>The bonuses taken in the running streak, 0 to 7: today's place in the week until it is taken.</summary>
    public static int curRewardNumber
    {
        get
        {
            var taken = Math.Clamp(LocalPrefsHelper.GetInt(LAST_DAILY_REWARD_NUMBER), 0, MAX_DAY_FOR_REWARD);
            return DaysSinceReward < 1 || (DaysSinceReward == 1 && taken < MAX_DAY_FOR_REWARD) ? taken : 0;
        }
    }

    /// <summary>The entry of the prize tables; a finished week stays on its last day.</summary>
    public static int PrizeDay => Math.Min(curRewardNumber, MAX_DAY_FOR_REWARD - 1);

    /// <summary>A clock set back before the last bonus counts as that same day.</summary>
    public static bool IsRewardTaken => DaysSinceReward < 1 && curRewardNumber > 0;

    private static MenuTaskSpawner Missions => GameMissions.Instance!.taskSpawner;

    private static int DaysSinceReward => SavedDate.DaysSince(LAST_DAILY_REWARD_DATE) ?? 1;

    public void CheckBonus()
    {
        if (SavedDate.DaysSince(DateKey) == 0) Missions.LoadMissions();
        else After(OpenDelaySeconds, Open);
    }

    /// <summary>Without a network nothing is noted, so the next menu tries again.</summary>
    public void Open()
    {
        if (InternetChecker.IsInternetEnabled) gt.GetRealTime(OnDate);
    }

    public void CheckStreak()
    {
        if (DaysSinceReward == 1) AnalyticsGame.DailyBonus(curRewardNumber + 1);
        if (!LocalPrefsHelper.HasKey(LAST_DAILY_REWARD_DATE)) SavedDate.Write(LAST_DAILY_REWARD_DATE, SavedDate.Today);

        // The tasks go by their own date: the bonus may be taken before this check has run.
        if (MenuTaskSpawner.IsOutOfDate) Missions.SpawnNewTasks();
        else Missions.LoadMissions();
    }

    private void OnDate(DateTime today)
    {
        CDebug.Log("Коннект есть");
        LocalPrefsHelper.SetInt(DayOfMonthKey, today.Day);
        SavedDate.Write(DateKey, today);
        CheckStreak();
    }
}
