/*
 * Plays the daily rewards screen: the streak bonus, the roulette and the hourly gift. Each run
 * goes through OpenDaily, which moves the clock, launches and opens the screen; in journeys of
 * several runs the save carries over. Amounts are read from the screen as text by Number and
 * IsGold, and Plus turns them into the purse expected afterwards. The checks thus compare what the
 * player was shown with what was credited.
 */
using System.Globalization;

namespace Headway.Playtest;

/// <summary>The streak, the roulette and the hourly gift, over several days and runs.</summary>
public static class DailyJourneys
{
    private const string Group = "progress";

    public static IEnumerable<string> Seeds => ["1", "2", "3", "4"];

    /// <summary>
    /// The first claim is day 0. An hour later there is nothing to claim, one day later comes day
    /// 1, and on day 3 the streak is back at 0 because day 2 had no claim.
    /// </summary>
    [Journey(Group)]
    public static Action<Player>[] DaysInARowAdvanceTheStreakAndAMissedDayResetsIt() =>
    [
        player => ClaimsDayOfStreak(player, daysLater: 0, dayOfStreak: 0),
        player =>
        {
            // The claim stored by the first run has to be recognised under another locale too.
            player.Host.Locale = "ru-RU";
            OpenDaily(player, TimeSpan.FromHours(1));
            Assert.False(player.CanPress("daily_claim"));
        },
        player => ClaimsDayOfStreak(player, daysLater: 1, dayOfStreak: 1),
        player => ClaimsDayOfStreak(player, daysLater: 3, dayOfStreak: 0),
    ];

    [Journey(Group)]
    public static void TheBonusAndTheSpinWaitForANetwork(Player player)
    {
        player.Host.IsReachable = false;
        OpenDaily(player, TimeSpan.Zero);
        player.Sees(Player.Text("daily_offline"));
        Assert.False(player.CanPress("daily_claim") || player.CanPress("roulette_open"));

        player.Host.IsReachable = true;
        // The open screen has to notice the network by itself within about a second, without being
        // opened again.
        player.Wait(1.1f);
        Assert.True(player.CanPress("daily_claim") && player.CanPress("roulette_open"));
    }

    [Journey(Group, Cases = nameof(Seeds))]
    public static void TheRouletteCreditsWhatItShows(Player player, string seed)
    {
        // Set before the launch, so that each case gives a spin that can be repeated.
        player.Host.Seed = int.Parse(seed, CultureInfo.InvariantCulture);
        OpenDaily(player, TimeSpan.Zero);
        var before = Purse;
        player.Press("roulette_open");
        player.WaitToPress("roulette_spin");
        player.WaitUntil(() => !Scenes.Find<DailyRoulette>()!.TopRoulette.Enabled);

        // The prize is the amount under the marker times the multiplier under it: 50 with a
        // multiplier of 3 would pay 150.
        var (shown, times) = (UnderMarker<RouletteCase>().parts.Description.Text, UnderMarker<RouletteMultiplier>());
        var won = Number(shown) * Number(times.Description.Text);
        player.WaitUntil(() => player.CanPress("prize_collect"));
        Assert.Equal($"{won}", player.Reads("roulette prize"));
        player.Press("prize_collect");
        Assert.Equal(Plus(before, won, shown), Purse);

        player.Wait(1);
        Assert.False(player.CanPress("roulette_open"));
        // The next spin comes a day later while the game is still running, so no new launch is
        // needed.
        player.Host.Now += TimeSpan.FromDays(1);
        player.WaitToPress("roulette_open");
    }

    [Journey(Group)]
    public static void AFlickSpinsAndWalkingAwayStillPaysAndUsesTheSpin(Player player)
    {
        OpenDaily(player, TimeSpan.Zero);
        var before = Purse;
        player.Press("roulette_open");
        player.Wait(0.5f);
        var (marker, roulette) = (MarkerPixel, Scenes.Find<DailyRoulette>()!);
        // A drag straight up must not spin the roulette; the sideways one below does.
        player.Drag(marker, marker + new Vector2(0, 80));
        Assert.False(roulette.TopRoulette.Enabled);

        player.Drag(marker, marker - new Vector2(200, 0));
        player.Wait(1);
        player.Tap(Key.Escape);
        player.Wait(1);
        // The prize may be gold or silver, so both gains are added up; one of them is 0.
        Assert.Equal(roulette.Winnings, Purse.Gold - before.Gold + Purse.Silver - before.Silver);
        Assert.False(player.CanPress("roulette_open"));
    }

    [Journey(Group)]
    public static Action<Player>[] TheGiftCoolsDownWhileTheGameIsClosed() =>
    [
        player =>
        {
            OpenDaily(player, TimeSpan.Zero);
            player.Press("gift_take");
            Assert.Equal((DailyRewards.HourlySilver, "01:00:00"), (Stats.Silver, player.Reads("gift timer")));
        },
        player =>
        {
            // 60 - 10.5 leaves 49.5 minutes, so the timer reads 00:49 with half a minute to spare
            // for the launch. Adding 50 minutes makes 60.5, just past the hour.
            OpenDaily(player, TimeSpan.FromMinutes(10.5));
            Assert.StartsWith("00:49:", player.Reads("gift timer"));
            player.Host.Now += TimeSpan.FromMinutes(50);
            player.WaitToPress("gift_take", seconds: 2);
        },
        player =>
        {
            // A stored start that is no date ends the cooldown.
            OpenDaily(player, TimeSpan.Zero, () => Preferences.SetInt("mhR", 13));
            Assert.True(player.CanPress("gift_take"));
        },
    ];

    private static (int Gold, int Silver) Purse => (Stats.Gold, Stats.Silver);

    private static Vector2 MarkerPixel => Box.Of(Scenes.FindNamed("marker")!).ScreenRect.Centre;

    /// <summary>Starts the game some time after a journey's usual start, and opens the daily rewards.</summary>
    public static void OpenDaily(Player player, TimeSpan later, Action? prepareSave = null)
    {
        // Each run's clock begins at the same usual start, so the offsets are not added up from
        // one run to the next.
        player.Host.Now += later;
        player.LaunchToMenu(() =>
        {
            // Set before prepareSave runs, so a caller's own changes to the save have the last
            // word.
            Stats.NeedTutor = false;
            prepareSave?.Invoke();
        });
        player.Wait(1);
        player.Press("daily");
        player.Wait(0.5f);
    }

    private static void ClaimsDayOfStreak(Player player, int daysLater, int dayOfStreak)
    {
        OpenDaily(player, TimeSpan.FromDays(daysLater));
        // Single also checks that just one card is marked as current. The day counts from 0 and
        // indexes the reward tables.
        Assert.Equal(dayOfStreak, Scenes.FindAll<ItemDayCard>().Single(day => day.CurIndicator.Active).DayCard);
        var before = Purse;
        player.Press("daily_claim");
        player.WaitToPress("card 3");
        player.Wait(1);

        var result = player.Reads("daily result");
        // The card may hold either currency, so the table is chosen from the text shown and the
        // amount must match that table's entry for the day.
        var table = IsGold(result) ? DailyRewards.Gold : DailyRewards.Silver;
        Assert.Equal(table[dayOfStreak], Number(result));
        player.Press("prize_collect");
        player.WaitToSee(Player.Text("daily_taken"));
        Assert.Equal(Plus(before, table[dayOfStreak], result), Purse);
    }

    /// <summary>
    /// Finds the cell whose centre is within 2 pixels of the marker across the screen. It throws if
    /// the roulette stopped between two cells, so it also checks that the spin ends on one.
    /// </summary>
    private static T UnderMarker<T>() where T : Component =>
        Scenes.FindAll<T>().Single(cell => MathF.Abs(Box.Of(cell.Node).ScreenRect.Centre.X - MarkerPixel.X) < 2);

    /// <summary>
    /// Joins all the digits and drops the rest, so "1 500" gives 1500. It suits whole amounts only:
    /// "2.5" would give 25, and a text without digits throws.
    /// </summary>
    private static int Number(string text) =>
        int.Parse(string.Concat(text.Where(char.IsDigit)), CultureInfo.InvariantCulture);

    /// <summary>
    /// Compares with the word in the current language, so it must be asked during the run that
    /// showed the text.
    /// </summary>
    private static bool IsGold(string prizeText) => prizeText.Contains(Player.Text("Gold"));

    /// <summary>
    /// Changes one currency and carries the other over, so comparing the result with Purse also
    /// shows that the other was left alone.
    /// </summary>
    private static (int, int) Plus((int Gold, int Silver) purse, int amount, string prizeText) =>
        IsGold(prizeText) ? (purse.Gold + amount, purse.Silver) : (purse.Gold, purse.Silver + amount);
}
