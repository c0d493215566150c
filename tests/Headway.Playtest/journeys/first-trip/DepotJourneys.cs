/*
 * Follows whole trips and the ways they end: results, another round, and the buffers of the depot
 * road. The autopilot does the long driving, and RideToResults or RideToRouteChoice waits for the
 * point where a choice is due. LogCalls listens for the doors and fills a list while the train
 * runs, so it has to be called before the stretch it is to record.
 */
namespace Headway.Playtest;

/// <summary>Whole trips, from the depot and back to it.</summary>
public static class DepotJourneys
{
    private const string Group = "first-trip";

    [Journey(Group)]
    public static void TheAutopilotDrivesDepotToDepotAndASecondTripIsLikeTheFirst(Player player)
    {
        player.StartTrip();
        player.SwitchAutopilot();
        var calls = LogCalls();
        // Index 5 stands twice because the doors open at the terminus once for the way out and
        // once for the way back.
        int[] everyStationOutAndBack = [0, 1, 2, 3, 4, 5, 5, 4, 3, 2, 1, 0];
        var faults = Scenes.Find<FailContainer>()!;

        for (var trip = 1; trip <= 2; trip++)
        {
            player.RideToResults();
            player.Sees(Player.Text("trip_complete"));
            Assert.Equal(everyStationOutAndBack, calls);
            Assert.Equal(trip, Stats.Trips);
            Assert.Equal($"{trip}", player.Reads("trips"));
            Assert.Equal((0, 0), (faults.MissStation, faults.DepoWithPassNum));
            Assert.Equal($"{Stats.Passangers}", player.Reads("passengers carried"));
            Assert.Equal("100%", player.Reads("trip mood"));

            // The listener goes on adding to this same list, so it is emptied for the second trip
            // to be compared afresh. The autopilot is not switched on again either: it must carry
            // over.
            calls.Clear();
            player.Press(trip == 1 ? "drive_again" : "trip_menu");
        }

        player.WaitForScene("menu");
        Assert.True(GameActivity.GameRunning);
    }

    [Journey(Group)]
    public static void AnotherRoundLeavesOutTheDepotAndNoSignalAtRed(Player player)
    {
        player.StartTrip();
        player.SwitchAutopilot();
        player.RideToRouteChoice();
        var calls = LogCalls();
        player.Tap(Key.Escape);
        player.Frames();
        // Escape may leave the choice open or bring up the pause, but must not pick a route. If it
        // paused, a second Escape resumes.
        Assert.True(player.CanPress("route_depot") || player.CanPress("pause_resume"), "Escape chose a route");
        if (player.CanPress("pause_resume")) player.PressByKey("pause_resume", Key.Escape);
        player.PressByKey("route_next_round", Key.D1);

        player.WaitUntil(() => calls.Count == 2, seconds: 400);
        // Logging began at the route choice, so these are the new round's first two calls, and no
        // trip is counted since the depot was left out.
        Assert.Equal([0, 1], calls);
        Assert.Equal(0, Stats.Trips);
        Assert.Same(Player.Line.Routes.Forward.Route, Player.OwnTrain.RearFollower.currentRoute);
        // A signal still holding the train from the round before would lie far behind it, so each
        // one that lists the train must be within 400 m.
        Assert.All(Scenes.FindAll<SemItem>().Where(signal => signal.trains.Contains(Player.OwnTrain)), signal =>
            Assert.InRange(Vector3.Distance(signal.Node.Position, Player.OwnTrain.Node.Position), 0, 400));
    }

    [Journey(Group)]
    public static void ADriverWhoRunsIntoTheBuffersIsHeldThereIsToldHowToEndTheTripAndCan(Player player)
    {
        player.StartTrip(() => Stats.VagonsCount = 1);
        player.SwitchAutopilot();
        player.RideToRouteChoice();
        player.Press("route_depot");
        player.WaitUntil(() => player.CanPress("cab_autopilot"));
        player.SwitchAutopilot();

        var (train, road) = (Player.OwnTrain, Player.Line.Layout.Depot.In);
        // Creeps in at no more than 3 until the game takes away the train's leave to move, which
        // is how the buffers show here.
        player.DriveUntil(() => !train.canMove, topSpeed: () => 3);
        player.Wait(3);
        Assert.InRange(Vector3.Distance(train.PointFront.Position, road.PoseAt(road.Length).Position), 0, 0.5f);

        // Paused here, the card points at the way to the results rather than telling of a depot still to come.
        player.SetLever(0);
        player.Press("Pause");
        player.WaitUntil(() => player.CanPress("pause_resume"));
        player.Sees(Player.Text("pause_depot_note"));
        player.DoesNotSee(Player.Text("pause_trip_note"));
        player.Press("pause_resume");
        player.Press("change_cab");
        player.WaitUntil(() => player.CanPress("drive_again"));
        Assert.Equal(1, Stats.Trips);

        player.PressByKey("drive_again", Key.Enter);
        player.WaitUntil(() => player.CanPress("cab_autopilot"));
        // Reaching a station again shows that the hold at the buffers does not outlast the trip.
        player.DriveTo(station: 0);
    }

    /// <summary>The indices of the stations at which the doors open from now on.</summary>
    private static List<int> LogCalls()
    {
        var calls = new List<int>();
        EventAgregator.AddListener("OpenDoors", () => calls.Add(Player.OwnTrain.currentStation!.IndexStation));
        return calls;
    }
}
