/*
 * Drives trips to their results, or leaves them early, and holds the silver and experience in
 * Stats against the figures shown on screen. A callback given to StartTrip or LaunchToMenu
 * prepares the save before play begins. Balances are compared as totals since the start of the
 * save, so a sum has to include what earlier trips and the menu itself have paid.
 * LeaveByThePauseWindow is the shared way out of an unfinished trip and ends in the menu, from
 * where a journey can set out again.
 */
namespace Headway.Playtest;

/// <summary>What a drive pays, and where the player then finds it.</summary>
public static class EarningsJourneys
{
    private const string Group = "progress";

    [Journey(Group)]
    public static void ACleanTripPaysOnceAndIsOnTodaysChart(Player player)
    {
        player.StartTrip();
        player.DriveTo(station: 0);
        player.OpenDoors();
        player.Wait(2);
        player.SwitchAutopilot();
        player.RideToResults();

        // The stop paid its coins on the spot, and the results pay them again beside the wage.
        var coins = Scenes.Find<GameDataCache>()!.Coins;
        Assert.True(coins > 0);
        Assert.Equal((150, 1), (Stats.Exp, Stats.Level));
        Assert.Equal(coins + 100 + coins, Stats.Silver);
        Assert.Equal(("100", $"{100 + coins}"), (player.Reads("wage"), player.Reads("total pay")));
        Assert.Equal("+150 XP", player.Reads("experience gained"));
        player.Sees(Player.Text("results_level_up"));

        player.Press("trip_menu");
        player.WaitForScene("menu");
        player.WaitToPress("statistics");
        player.Wait(1);
        Assert.Equal("1", player.Reads("day 0"));
        player.Sees($"{Clock.Now.Day:00}.{Clock.Now.Month:00}");
        player.Press("record_profile");
        Assert.Equal("1", player.Reads("career trips"));
        player.Press("record_rating");
        // The rating row shows total experience, so it equals the 150 that this one trip earned.
        Assert.Equal("150", player.Reads("own row"));

        // The menu has handed out the second level's prize besides.
        const int SecondLevelsSilver = 5;
        Assert.Equal(coins + 100 + coins + SecondLevelsSilver, Stats.Silver);
    }

    [Journey(Group)]
    public static void ASecondTripOfADriveIsPaidAndLeavingAfterItIsNot(Player player)
    {
        player.StartTrip();
        player.SwitchAutopilot();
        player.RideToResults();
        player.Press("drive_again");
        player.RideToResults();
        // A save's first trip earns 150 experience, as in the journey above, so a total of 200
        // leaves 50 for the repeat.
        var pay = (Silver: 200 + 2 * Scenes.Find<GameDataCache>()!.Coins, Exp: 200);
        Assert.Equal(pay, (Stats.Silver, Stats.Exp));

        player.Press("drive_again");
        // The third trip is abandoned, so both totals must stay at what two finished trips gave.
        LeaveByThePauseWindow(player);
        Assert.Equal(pay, (Stats.Silver, Stats.Exp));
    }

    [Journey(Group)]
    public static void LeavingEarlyPaysOneSalaryButOnlyAfterAMinute(Player player)
    {
        player.StartTrip(() => Stats.Level = 10);
        LeaveByThePauseWindow(player);
        Assert.Equal(0, Stats.Silver);

        // The player is already in the menu here, so the second attempt enters the drive from
        // there and keeps the same save.
        player.EnterDrive();
        player.SkipStart();
        player.Wait(60);
        LeaveByThePauseWindow(player);
        Assert.Equal((326, 0), (Stats.Silver, Stats.Exp));
    }

    [Journey(Group)]
    public static void AtTheLastLevelNoRivalSharesTheLeadersPlace(Player player)
    {
        player.LaunchToMenu(() => (Stats.Level, Stats.Exp) = (60, 30_000));
        player.Press("player card");
        player.Sees(Player.Text("profile_top_rank"));
        player.Press("record_rating");
        Assert.Equal(
            ["1", "2", "3", "4", "5", "6"], Scenes.FindAll<TopFakePlayer>().Select(row => row.placeInTable.Text));
    }

    private static void LeaveByThePauseWindow(Player player)
    {
        // The closing second in the menu lets a late payment arrive before the caller reads Stats;
        // without it, a wrong payment could be missed.
        player.Wait(0.5f);
        player.Tap(Key.Escape);
        player.WaitToPress("pause_to_menu");
        player.WaitForScene("menu");
        player.Wait(1);
    }
}
