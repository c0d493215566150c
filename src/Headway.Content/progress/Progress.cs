namespace Headway.Content;

/// <summary>What the player earns and is shown of it: the record, the achievements and the daily rewards.</summary>
public static class Progress
{
    public static void Register()
    {
        RankBadges.Register();
        DriverPortrait.Register();
        ProfileWindow.Register();
        AchievementsWindow.Register();
        ResultsWindow.Register();
        LevelUpWindow.Register();
        DailyWindow.Register();
        DailyPrizeWindow.Register();
        RouletteWindow.Register();
        MenuScene.Parts.Add(() => new Node("progress").With(Keepers()).With(DailyRewards.Build()));
    }

    /// <summary>Gives a driving scene what pays for it and records it.</summary>
    public static void AddToDrive(Node root)
    {
        root.With(Keepers()).With(DailyTasks.Notice());
        root.Add(new Node("drive end").Hidden().With<ExperienceManager>().With<SalaryController>());
    }

    /// <summary>What the first scene that needs it hands on to the rest of the run.</summary>
    private static IEnumerable<Node> Keepers()
    {
        if (AchivementController.Instance == null) yield return Achievements.Keeper();
        if (DataGraphManager.Instance == null) yield return new Node("week's figures").With<DataGraphManager>();
        if (GameMissions.Instance == null) yield return DailyTasks.Keeper();
    }
}
