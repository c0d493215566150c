namespace Headway.Game;

/// <summary>Advances achievements and announces those that reach their goal. One lives for the whole run.</summary>
public sealed class AchivementController : Component
{
    /// <summary>The saved flag that is 1 from an unlock until the list is next opened.</summary>
    public const string UnseenKey = "NewAchiv";

    public static AchivementController? Instance;

    /// <summary>Kept sorted, the most advanced first.</summary>
    public List<Achivement> achivements = [];

    public AchivNotificationView? notification;

    /// <summary>Reports one step; it is dropped when there is no controller yet.</summary>
    public static void Report(string id)
    {
        if (Instance != null) Instance.SetAchiv(id);
    }

    public void SetAchiv(string id, int steps = 1)
    {
        var achievement = GetAchiv(id);
        if (achievement == null || achievement.IsCompleted) return;
        achievement.current_progress += steps;
        if (achievement.IsCompleted) UnlockAchievement(achievement);
        SortAchivments();
    }

    public Achivement? GetAchiv(string id)
    {
        var achievement = achivements.Find(candidate => candidate.id == id);
        if (achievement == null) CDebug.LogError(id + " NotFound in achivementController");
        return achievement;
    }

    public void UnlockAchievement(Achivement achievement)
    {
        CDebug.Log(achievement.id + "Unlocked");
        if (notification != null) notification.ShowNotification(achievement);
        Preferences.SetInt(UnseenKey, 1);
        EventAgregator.Invoke("AchivUnlock");
    }

    public string GetAllAchivProgress() => $"{achivements.Count(each => each.IsCompleted)}/{achivements.Count}";

    public void SortAchivments() => achivements = [.. achivements.OrderByDescending(each => each.Ratio)];

    protected override void Wake()
    {
        if (!Persistent.Claim(this, Instance)) return;
        Instance = this;
        SortAchivments();
    }
}
