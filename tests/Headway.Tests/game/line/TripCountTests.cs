/*
 * Checks that repeated events are counted the right number of times, for finished trips and for
 * driving faults. Each test adds its controllers to a test world and runs frames so that they
 * start, then drives them by hand: arrivals and window showings in one, boarding and faults in the
 * other. Results are read from the shared Stats, the components and the events they raise.
 */
namespace Headway.Tests;

public sealed class TripCountTests
{
    [Fact]
    public void ATripCountsOncePerArrivalHoweverOftenItsWindowIsShown() => TestWorld.Run(world =>
    {
        world.AddTrain();
        var favourite = world.AddAchievement("favorite_train", goal: 5);
        var exemplary = world.AddAchievement("exemplary_driver", goal: 1);
        var (game, tallies) = (world.Add(new GameController()), world.Add(new GameDataCache()));
        var window = world.Root.Add(new Node("end") { Active = false }.With<EndParams>().With<TripsCountController>());
        var unlocks = LineFixture.Overhear("AchivUnlock");
        world.Frames();

        for (var lap = 1; lap <= 2; lap++)
        {
            game.NoteArrival();
            // Only the first showing after an arrival counts, so three showings per lap still give
            // totals of 1 and then 2.
            for (var showing = 0; showing < 3; showing++)
            {
                window.Active = true;
                window.Active = false;
            }

            Assert.Equal((lap, lap, lap), (Stats.Trips, tallies.Trips, favourite.current_progress));
        }

        // The goal of 1 is met on the first lap, and the second lap neither raises the progress
        // nor unlocks it again.
        Assert.Equal(1, exemplary.current_progress);
        Assert.Single(unlocks);
    });

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 2, 1)]
    public void FaultsCostTicketsOnlyInAMissionAndTheLastEndsIt(bool isMission, int saved, int endings) =>
        TestWorld.Run(world =>
        {
            Stats.IsMissionMode = isMission;
            var tickets = world.Add(
                new TicketsController { IsCustomTicketsValueActive = true, CustomTicketsValue = 3 });
            var game = world.Add(new GameController());
            var ended = 0;
            tickets.ticketsEndHandler += () => ended++;
            world.Frames();

            PassangersCountController.CountBoarding();
            // In a mission with three tickets the first two faults are saved, and the third raises
            // the end event while the saved count stays at 2.
            for (var fault = 0; fault < 3; fault++) game.CheckDepoWithPass();

            Assert.Equal((saved, endings, 3), (Stats.Tickets, ended, TicketsController.GetMaxTickets()));
        });
}
