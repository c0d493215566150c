namespace Headway.Playtest;

/// <summary>What going up a level looks like, and pays.</summary>
public static class LevelUpJourneys
{
    private const string Group = "progress";

    /// <summary>The prizes of the second and third levels: 2 and 2 gold, 5 and 5 silver.</summary>
    private static readonly (int Gold, int Silver) Prizes = (4, 10);

    [Journey(Group)]
    public static Action<Player>[] ATripOverTwoLevelsRollsTheCounterInTheMenuAndPaysBothOnce() =>
    [
        player =>
        {
            // Five points short of the second level; a first trip's 150 take the player past the third's too.
            player.StartTrip(() => Stats.Exp = 100);
            player.SwitchAutopilot();
            player.RideToResults();
            Assert.Equal((250, 2), (Stats.Exp, Stats.Level));
            player.Sees(Player.Text("results_level_up"));
            Assert.False(player.IsLevelUpOpen);

            player.Press("trip_menu");
            player.WaitForScene("menu");
            var (gold, silver) = (Stats.Gold, Stats.Silver);
            player.WaitUntil(() => player.IsLevelUpOpen, what: "the level-up window");
            Assert.Equal((gold, silver), (Stats.Gold, Stats.Silver));
            player.WaitUntil(() => Stats.Silver > silver, seconds: 6, what: "the second prize");
            Assert.Equal(("0", "3"), (player.Reads("tens"), player.Reads("ones")));
            Assert.Equal(
                ($"{Prizes.Gold}", $"{Prizes.Silver}"), (player.Reads("gold prize"), player.Reads("silver prize")));
            var paid = (gold + Prizes.Gold, silver + Prizes.Silver);
            Assert.Equal(paid, (Stats.Gold, Stats.Silver));

            player.Press("prize_collect");
            player.WaitToPress("drive");
            Assert.False(player.IsLevelUpOpen);
            Assert.Equal(paid, (Stats.Gold, Stats.Silver));
        },
        player =>
        {
            // Coming back does not pay again.
            player.Launch();
            var paid = (Stats.Gold, Stats.Silver);
            player.WaitForScene("menu");
            player.Wait(5);
            Assert.False(player.IsLevelUpOpen);
            Assert.Equal(paid, (Stats.Gold, Stats.Silver));
        },
    ];
}
