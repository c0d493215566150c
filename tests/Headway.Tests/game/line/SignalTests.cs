/*
 * Checks the signals along a route: their aspects, which train holds a zone, and what the cab
 * screen shows of them. Chain places the signals 200 m apart and links them through a
 * SemaphoreRoute. A train is not driven past them; EnterZone stands for its front reaching a
 * signal and ExitZone for its tail leaving it.
 */
namespace Headway.Tests;

public sealed class SignalTests
{
    [Fact]
    public void AspectsStepBackBehindATrainAndStopAtAnOccupiedZone() => TestWorld.Run(world =>
    {
        var (first, second) = (world.AddTrain(isPlayer: false), world.AddTrain(isPlayer: false));
        var signals = Chain(world, 5);
        void Pass(MainTrain train, int signal)
        {
            signals[signal].EnterZone(train);
            signals[signal].ExitZone(train);
        }

        Pass(first, 0);
        Pass(first, 1);
        signals[2].EnterZone(first);
        // The front at signal 2 turns it red, while the two behind stay orange.
        Assert.Equal("OORGG", Aspects(signals));

        signals[2].ExitZone(first);
        // Once the tail has passed as well, signal 2 turns orange and signal 0, two behind, clears
        // to green.
        Assert.Equal("GOOGG", Aspects(signals));

        signals[0].EnterZone(second);
        Pass(first, 3);
        Pass(first, 4);
        // Signals 1 and 2 have cleared behind the first train, but 0 stays red because the second
        // train stands in its zone.
        Assert.Equal("RGGOO", Aspects(signals));
    });

    [Fact]
    public void AZoneIsTakenByItsFirstTrainUntilThatOneLeaves() => TestWorld.Run(world =>
    {
        var (first, second) = (world.AddTrain(isPlayer: false), world.AddTrain(isPlayer: false));
        var signals = Chain(world, 3);
        signals[0].EnterZone(first);
        signals[0].EnterZone(second);
        // Trains queue in order of entry: the later one is told that the line is taken, the holder
        // is not.
        Assert.True(second.trainSpeedLimits.IsLineAheadTaken);
        Assert.False(first.trainSpeedLimits.IsLineAheadTaken);

        // The head of the queue leaves by its tail passing the next signal; the next train then holds the zone.
        signals[1].EnterZone(first);
        signals[1].ExitZone(first);
        // IsTakenFrom asks whether a train other than the given one holds the zone, so the holder
        // itself gets false.
        Assert.False(signals[0].IsTakenFrom(second));
        Assert.True(signals[0].IsTakenFrom(first));
        // The second train now holds zone 0 but is still warned, since the first one occupies zone
        // 1 ahead of it.
        Assert.True(second.trainSpeedLimits.IsLineAheadTaken);

        // A train that turns off elsewhere frees the zones behind it.
        signals[2].EnterZone(first);
        Assert.True(second.trainSpeedLimits.IsLineAheadTaken);
        signals[1].ReleaseFor(first);
        Assert.False(second.trainSpeedLimits.IsLineAheadTaken);
        signals[0].ReleaseFor(second);
        Assert.False(signals[0].IsTakenFrom(first));
        Assert.False(signals[1].IsTakenFrom(second));
        Assert.True(signals[2].IsTakenFrom(second));
    });

    [Fact]
    public void TheCabScreenFollowsTheNextSignalAsItClears() => TestWorld.Run(world =>
    {
        var (train, signals) = (world.AddTrain(), Chain(world, 2));
        var feed = world.Add(new SemaphoreController { GreenColor = Colour.White, RedColor = Colour.Black });
        var (colour, allowed) = (default(Colour), "");
        feed.changeColorSemaphore += shown => colour = shown;
        feed.nextTargetSpeedHandler += shown => allowed = shown;

        signals[0].ChangeState(SemItem.State.Orange);
        signals[1].ChangeState(SemItem.State.Red);
        signals[0].EnterZone(train);
        world.Frames(3);
        // The orange signal just entered sets the limit, 30 km/h or about 8.33 m/s, while the
        // screen already shows the red one after it.
        Assert.Equal(30 / 3.6f, train.trainSpeedLimits.currentSpeedLimit, 0.01f);
        Assert.Equal((Colour.Black, "0"), (colour, allowed));

        signals[1].ChangeState(SemItem.State.Green);
        // No frame runs in between, so the screen is updated by the signal's change itself.
        Assert.Equal((Colour.White, "60"), (colour, allowed));
    });

    /// <summary>
    /// The first letter of the state's name stands for it, so a row reads as "GOOGG" from signal 0
    /// onward.
    /// </summary>
    private static string Aspects(SemItem[] signals) =>
        string.Concat(signals.Select(signal => $"{signal.stateSem}"[0]));

    private static SemItem[] Chain(TestWorld world, int count)
    {
        var signals = new SemItem[count];
        for (var i = 0; i < count; i++) signals[i] = world.Add(new SemItem { WarningSpeed = 60 }, new(0, 0, 200 * i));
        // The signals are linked only by this last call, after the route and the items are set.
        world.Add(new SemaphoreRoute { route = world.AddRoute(), Items = signals }).UpdateSemaphorePoints();
        return signals;
    }
}
