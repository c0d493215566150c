/*
 * Checks the countdown before a timed run and the choice of route at a junction. The countdown
 * reports through static events, which the test gathers into one list, using -1 to mark the
 * finish. The junction reads a static selected angle, so that is set before any route is asked
 * for.
 */
using Tavrel.Features.TimeGame;
using Tavrel.Features.WinterMadness;

namespace Headway.Tests;

public sealed class WinterRunTests
{
    [Fact]
    public void ACountdownStartedAgainFinishesOnlyOnce() => TestWorld.Run(world =>
    {
        var announced = new List<int>();
        StartTimerGame.onRemainTimerChanged += announced.Add;
        StartTimerGame.onTimerFinished += () => announced.Add(-1);
        var timer = world.Add(new StartTimerGame());

        timer.StartRemainTimer();
        world.Wait(1.5f);
        // Restarting in the middle has to stop the earlier run. Otherwise its remaining numbers
        // would mix with the new 4, 3, 2, 1, 0 and a second -1 would follow.
        timer.StartRemainTimer();
        world.Wait(8f);

        Assert.Equal([4, 3, 4, 3, 2, 1, 0, -1], announced);
    });

    [Fact]
    public void AJunctionWithTooFewRoutesTakesTheLastItHas() => TestWorld.Run(world =>
    {
        StrikePhaseController.SelectedAngle = StrikePhaseController.Angle.right;
        foreach (var count in (int[])[1, 2, 3])
        {
            var junction = new ItemRouteRandom();
            for (var i = 0; i < count; i++) junction.routes.Add(new([]));
            // Turning right gives index 0 of one route, index 1 of two and index 2 of three, so a
            // short list never leads to an index out of range.
            Assert.Same(junction.routes[^1].points, junction.GetNewLine());
        }
    });
}
