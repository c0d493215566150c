/*
 * Shows the driver's progress: the record and its statistics, awards, a level-up, the daily reward
 * with its roulette, and the notices during a trip. The three menu galleries run PrepareCareer
 * inside the launch, so that the menu opens on a filled career; NoticesInTheCab sets up just the
 * task and award it needs. The daily gallery is one chain, in which collecting a prize opens the
 * way to the next window.
 */
namespace Headway.Playtest;

/// <summary>The driver's record, the achievements, the results and the daily rewards.</summary>
public static class ProgressGallery
{
    [Gallery("progress")]
    public static void Record(Player player)
    {
        player.LaunchToMenu(PrepareCareer);
        player.Press("player card");
        player.ShootWindow("window-profile", seconds: 1.2f);
        player.Press("record_week");
        player.ShootWindow("window-statistics", seconds: 1);
        player.Press("trip_mood");
        player.ShootWindow("window-statistics-mood", seconds: 1);
        // Clearing wipes the week, so it has to come after the two pictures of filled statistics.
        player.Press("week_clear");
        player.ShootWindow("window-statistics-empty", seconds: 1);
        player.Press("record_rating");
        player.ShootWindow("window-leaderboard");
        player.Tap(Key.Escape);

        player.Press("awards");
        player.ShootWindow("window-awards");
        player.Tap(Key.Escape);
    }

    /// <summary>The menu after a drive that took the player up two levels.</summary>
    [Gallery("progress")]
    public static void LevelUp(Player player)
    {
        player.LaunchToMenu(() =>
        {
            PrepareCareer();
            // PrepareCareer must run first, because the level is read here: 16 gives a rise from
            // 14 to 16.
            PendingLevelUp.Note(Stats.Level - 2, Stats.Level);
        });
        player.WaitUntil(() => player.IsLevelUpOpen, what: "the level-up window");
        player.ShootWindow("window-level-up", seconds: 4.5f);
    }

    [Gallery("progress")]
    public static void Daily(Player player)
    {
        player.LaunchToMenu(() =>
        {
            PrepareCareer();
            LocalPrefsHelper.SetInt(DailyBonusManager.LAST_DAILY_REWARD_NUMBER, 5);
            // A reward last taken yesterday leaves one to claim today, following on from number 5.
            SavedDate.Write(DailyBonusManager.LAST_DAILY_REWARD_DATE, SavedDate.Today.AddDays(-1));
        });
        player.Press("daily");
        player.ShootWindow("window-daily");
        player.Press("daily_claim");
        player.ShootWindow("window-daily-cards");
        player.Press("card 1");
        player.ShootWindow("window-daily-prize", seconds: 1);
        player.Press("prize_collect");

        player.WaitToPress("roulette_open");
        player.ShootWindow("window-roulette");
        player.Press("roulette_spin");
        // The long wait lets the wheel come to rest; the prize follows two seconds later without
        // another press.
        player.ShootWindow("window-roulette-stopped", seconds: 6.3f);
        player.ShootWindow("window-roulette-prize", seconds: 2);
        player.Press("prize_collect");
        player.WaitToPress("gift_take");
        player.ShootWindow("window-daily-taken", seconds: 1.2f);
    }

    [Gallery("progress")]
    public static void NoticesInTheCab(Player player)
    {
        player.StartTrip(() =>
        {
            TaskJourneys.Assign((TaskJourneys.Horn, 5));
            // Five short of the 50 that PrepareCareer gives this award, so the same five soundings
            // of the horn finish both the task and the award.
            LocalPrefsHelper.SetInt("noise_maker_AchivProgress", 45);
        });
        player.SoundHorn(times: 5);
        player.ShootWindow("trip-task-and-award");
    }

    /// <summary>
    /// Writes straight to the saved values, so it belongs in a launch's preparation, before the
    /// windows read them.
    /// </summary>
    private static void PrepareCareer()
    {
        (Stats.NeedTutor, Stats.Level, Stats.Exp, Stats.Salary, Stats.Silver) = (false, 16, 2520, 1514, 1240);
        (Stats.Trips, Stats.Passangers, Stats.Tickets, Stats.MainPassMood) = (23, 1874, 6, 93.4f);
        (string Id, int Steps)[] progress =
        [
            ("young_explorer", 12), ("exemplary_driver", 10), ("noise_maker", 50), ("savior", 1),
            ("favorite_train", 11), ("shaker", 4), ("blackout", 1),
        ];
        // The key is the id with this suffix, the same form that NoticesInTheCab writes out in
        // full.
        foreach (var (id, steps) in progress) LocalPrefsHelper.SetInt(id + "_AchivProgress", steps);

        // The reset comes before the date and the graph are written, or it would undo them.
        DataGraphManager.Reset();
        // Six days back makes a week that ends today, to match the seven values in the lists
        // below.
        SavedDate.Write(DataGraphManager.FIRSTGRAPHDAY, SavedDate.Today.AddDays(-6));
        // The lists run side by side, one place to a day: the third place, four days ago, has no
        // trips and so no mood or tickets either.
        new TestGraph
        {
            AddMoodDay = [72, 85, 0, 64, 91, 100, 93],
            AddTripsDay = [2, 4, 0, 1, 6, 3, 5],
            AddTicketsDay = [3, 1, 0, 2, 0, 0, 0],
        }.Set();
    }
}
