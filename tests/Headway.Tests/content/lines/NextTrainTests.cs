namespace Headway.Tests;

public sealed class NextTrainTests
{
    /// <summary>How far short of the platform the second train runs, a minute or two away.</summary>
    private const float BehindMetres = 1500f;

    public static TheoryData<TrainState.State, bool> Calls => new()
    {
        // Come in and drawn up, with the doors still shut: the passenger has nothing more to wait for.
        { TrainState.State.onStationEnter, false },
        { TrainState.State.onStationStay, false },
        // Doors shut again and leaving: the wait is for the train behind it.
        { TrainState.State.onStationExit, true },
    };

    [Theory, MemberData(nameof(Calls))]
    public void AnArrivedTrainEndsTheWaitUntilItLeaves(TrainState.State phase, bool waits) => TestWorld.Run(world =>
    {
        var layout = SampleLines.Layout("game0");
        var stop = layout.Stations[2].Forward;
        var here = world.AddTrain(isPlayer: false);
        var behind = world.AddTrain(isPlayer: false);
        Place(here, stop.Track.PoseAt(stop.StopBoard));
        Place(behind, stop.Track.PoseAt(stop.StopPoint - BehindMetres));
        here.trainState.SetState(phase);

        var wait = NextTrain.Wait(layout, stop, [here, behind]);

        Assert.Equal(waits, wait != null);
        if (wait is { } seconds)
            Assert.Equal(NextTrain.SecondsUntil(layout, stop, [behind]) ?? float.NaN, seconds);
    });

    /// <summary>At either end of the line, the trains at one edge of the platform end their run there.</summary>
    [Theory]
    [InlineData("game0", 0, Edge.Backward, Edge.Forward)]
    [InlineData("game0", 0, Edge.Forward, Edge.Forward)]
    [InlineData("game0", 2, Edge.Backward, Edge.Backward)]
    [InlineData("game0", 2, Edge.Forward, Edge.Forward)]
    [InlineData("game0", -1, Edge.Forward, Edge.Backward)]
    [InlineData("game0", -1, Edge.Backward, Edge.Backward)]
    [InlineData("foundry", 0, Edge.Backward, Edge.None)]
    [InlineData("ring", 0, Edge.Backward, Edge.Backward)]
    public void APassengerWaitsAtAnEdgeThatTrainsLeaveFrom(string line, int station, Edge standsAt, Edge waitsAt)
    {
        var layout = SampleLines.Layout(line);
        var plan = layout.Stations[station < 0 ? layout.Stations.Count + station : station];
        var stands = standsAt == Edge.Forward ? plan.Forward : plan.Backward;

        var stop = NextTrain.StopFor(layout, plan, plan.Frame.ToWorld(stands.WaitingArea.Centre()));

        Assert.Equal(waitsAt switch { Edge.Forward => plan.Forward, Edge.Backward => plan.Backward, _ => null }, stop);
    }

    private static void Place(MainTrain train, TrackPose pose)
    {
        train.Node.Position = pose.Position;
        train.Node.LookAt(pose.Position + pose.Forward);
    }

    public enum Edge
    {
        None,
        Forward,
        Backward,
    }
}
