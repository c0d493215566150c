/*
 * Checks what a drive earns and how levels are celebrated: salary, experience, ranks, the level-up
 * window and the pending count for the menu. Progress lives in the static Stats, so the tests set
 * the level there before calling the code that reads it. The award test builds a finished drive
 * with the Tally helper before adding the manager, while the window tests build the real level-up
 * window and let its animation run.
 */
namespace Headway.Tests;

public sealed class ExperienceTests
{
    /// <summary>
    /// The rows fit 50 plus about 2.764 times the squared level, with the fraction dropped: level
    /// 10 gives 276.4, so 326, and level 1 gives 52, not 53.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(1, 52)]
    [InlineData(10, 326)]
    [InlineData(39, 4254)]
    [InlineData(59, 9671)]
    public void TheSalaryGrowsWithTheSquareOfTheLevel(int level, int salary) =>
        Assert.Equal(salary, SalaryCalculator.GetCurrentSalary(level));

    // Every level is 200 wide and has difficulty 2, so from level 1 a trip is worth 100.
    [Theory]
    [InlineData(0, 3, 100, 0, 250, 1)]
    [InlineData(3, 4, 100, 1, 570, 5)]
    [InlineData(3, 4, 90, 1, 440, 5)]
    [InlineData(3, 0, 0, 2, -150, 2)]
    [InlineData(0, 0, 0, 2, -100, 0)]
    [InlineData(59, 1, 90, 0, 150, 60)]
    [InlineData(60, 1, 90, 0, 150, 60)]
    public void ADriveIsAwardedOnce(int level, int trips, int mood, int tickets, int award, int newLevel) =>
        TestWorld.Run(world =>
        {
            // Level n begins at n * 200 experience. From level 3, 600 + 570 = 1170 lands in level
            // 5, and 600 - 150 = 450 drops to level 2.
            world.Add(new UtilSkill
            {
                IntervalMain = [.. Enumerable.Range(0, UtilSkill.LevelCount).Select(each => each * 200f)],
                DifficultLevel = [.. Enumerable.Repeat(2f, UtilSkill.LevelCount)],
                MiddlePassCount = 100,
            });
            (Stats.Level, Stats.Exp) = (level, level * 200);
            Tally(world, trips, mood, tickets, passengers: 120);

            var manager = world.Add(new ExperienceManager());
            world.Frames();
            manager.Award();
            // Experience may fall below zero (level 0 with two tickets ends at -100), but the
            // level stays at 0. From 59 the award leads to 60 although 11,950 is short of 12,000,
            // and 60 is not passed.
            Assert.Equal((level * 200 + award, newLevel), (Stats.Exp, Stats.Level));
        });

    [Fact]
    public void RanksChangeAtTheirFirstLevels() => TestWorld.Run(_ =>
    {
        (int Level, int Rank, int Next)[] cases = [(-1, 0, 99), (13, 0, 14), (14, 1, 39), (58, 2, 59), (60, 3, 99)];
        foreach (var (level, rank, next) in cases)
        {
            Stats.Level = level;
            // IndexOf takes the level as an argument, while NextRank reads Stats.Level, so the
            // level must be set first. Both the level below zero and the top rank give 99.
            Assert.Equal((rank, next), (RanksDataStatic.IndexOf(level), RanksDataStatic.NextRank));
        }
    });

    [Fact]
    public void LevelPrizesArePaidOnceEvenWhenTheWindowIsClosedEarly() => TestWorld.Run(world =>
    {
        HeadwayGame.Install();
        var window = world.Root.Add(WindowCatalogue.Asset(WindowIds.LevelUp).window.Build());
        var (controller, gold) = (window.Require<LvlUpController>(), Stats.Gold);

        // The counter rolls for 2.75 seconds before the first prize is handed out.
        controller.LvlUp(31, 32);
        world.Wait(2.6f);
        // At 2.6 seconds the counter is still rolling, so nothing is paid; gold follows by 3.0
        // seconds and silver by 4.0.
        Assert.Equal((gold, 0), (Stats.Gold, Stats.Silver));
        world.Wait(0.4f);
        Assert.Equal((gold + 15, 0), (Stats.Gold, Stats.Silver));
        world.Wait(1);
        Assert.Equal(87, Stats.Silver);

        controller.LvlUp(0, 2);
        // Hiding the window at once must pay everything still owed for both levels gained, without
        // waiting for the animation.
        window.Active = false;
        Assert.Equal((gold + 15 + 1 + 2, 87 + 4 + 5), (Stats.Gold, Stats.Silver));
    });

    [Theory]
    [InlineData(9, 12, 1, 2)]
    [InlineData(19, 21, 2, 1)]
    [InlineData(58, 61, 6, 1)]
    public void TheCounterComesToRestOnTheNewLevelsDigits(int from, int to, int tens, int ones) =>
        TestWorld.Run(world =>
        {
            HeadwayGame.Install();
            var window = world.Root.Add(WindowCatalogue.Asset(WindowIds.LevelUp).window.Build());
            var view = window.Require<LvlUpView>();
            window.Require<LvlUpController>().LvlUp(from, to);
            world.Wait(3);
            Assert.Equal((tens, ones), (Cell(view.tens), Cell(view.ones)));

            // A column shows a digit by being shifted that many digit heights; rounding absorbs
            // what the animation leaves in the float.
            int Cell(Node column) => (int)MathF.Round(column.LocalPosition.Y / view.digitHeight);
        });

    // Each pair is the level before and after one award; the menu then celebrates the levels gained since the first.
    [Theory]
    [InlineData(new[] { 4, 5 }, 1)]
    [InlineData(new[] { 4, 5, 5, 7 }, 3)]
    [InlineData(new[] { 4, 5, 5, 4, 4, 5 }, 1)]
    [InlineData(new[] { 4, 6, 6, 3 }, 0)]
    [InlineData(new[] { 4, 3 }, 0)]
    public void TheMenuCelebratesEveryLevelGainedSinceItLastDidOnce(int[] awards, int gained) => TestWorld.Run(_ =>
    {
        for (var award = 0; award < awards.Length; award += 2)
        {
            // Mirrors an award, where the stored level has already changed when the gain is noted.
            Stats.Level = awards[award + 1];
            PendingLevelUp.Note(awards[award], awards[award + 1]);
        }

        // The first Take empties the count, so the second gives 0. Going 4 to 5, back to 4 and up
        // to 5 again counts as one level, and ending below the start gives 0, not a negative
        // number.
        Assert.Equal((gained, 0), (PendingLevelUp.Take(), PendingLevelUp.Take()));
    });

    /// <summary>
    /// Puts the figures of a finished drive in place for ExperienceManager. The components get a
    /// frame to start before the mood is finalised and the passengers, tickets and trips are
    /// entered.
    /// </summary>
    private static void Tally(TestWorld world, int trips, int mood, int tickets, int passengers)
    {
        Stats.IsMissionMode = true;
        world.Add(new GameDataCache());
        var (game, inspector) = (world.Add(new GameController()), world.Add(new TicketsController()));
        var moods = world.Add(new MoodManager { NumbersMood = [mood] });
        world.Frames();

        moods.SetFinalNumber();
        PassangersCountController.AllTransferedPassangers = passengers;
        for (var ticket = 0; ticket < tickets; ticket++) inspector.TakeTicket();
        for (var trip = 0; trip < trips; trip++)
        {
            game.NoteArrival();
            // Each trip takes a recorded arrival and then a new TripsCountController, so zero
            // trips adds none.
            world.Add(new TripsCountController());
        }
    }
}
