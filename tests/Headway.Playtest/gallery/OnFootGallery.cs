/*
 * Walks the player through the office and shed, a ride between two stations, a missed train and a
 * step onto the track, shooting on the way. Places are written in the frame of the depot, station,
 * car or doorway and turned into world points before the player walks or looks. The walks follow
 * on from one another, so a changed stop also changes where the next leg begins. Shoot turns the
 * player first if it is given a point, then checks the texts.
 */
namespace Headway.Playtest;

/// <summary>What the player sees on foot: the office, the shed, platforms and the inside of a moving car.</summary>
public static class OnFootGallery
{
    [Gallery("on-foot")]
    public static void Office(Player player)
    {
        player.StartInOffice();
        var depot = Player.Line.Layout.Depot.Frame;
        Shoot(player, "office-start");
        player.WalkTo(depot.At(18.6f, 0, 42.9f));
        Shoot(player, "office-desk", depot.At(16.8f, 0.9f, 45.6f));
        Shoot(player, "office-store-door", depot.At(22, 1.1f, 45.4f));
        Shoot(player, "office-mess", depot.At(21, 0.9f, 40));
        Shoot(player, "office-lockers", depot.At(15, 1.2f, 40.4f));

        player.WalkTo(depot.At(15.9f, 0, DepotLayout.OfficeDoorZ));
        // The door must be open before the next walk, which goes through it; from here the stops
        // share the door's z and move down in x from 15.9 to 5.4.
        player.Press(Player.Text(OfficeStart.OpenDoor));
        player.Wait(1);
        Shoot(player, "office-door-open", depot.At(5, 1.4f, 43));
        player.WalkTo(depot.At(11.6f, 0, DepotLayout.OfficeDoorZ));
        Shoot(player, "shed-walkway", depot.At(5, 1.4f, 43.5f));
        player.WalkTo(depot.At(8.2f, 0, DepotLayout.OfficeDoorZ));
        Shoot(player, "shed-looking-back", depot.At(14, 1.3f, 44));
        player.WalkTo(depot.At(5.4f, 0, DepotLayout.OfficeDoorZ));
        Shoot(player, "shed-cab-door", depot.At(4.3f, 2.2f, 45.5f));
    }

    [Gallery("on-foot")]
    public static void Ride(Player player)
    {
        player.StartAsPassenger();
        var stations = Player.Line.Layout.Stations;
        Shoot(player, "platform-start");
        player.WaitUntil(() => Player.Bots.Any(bot => MetresTo(bot.PointFront) < 16), 200, "a train");
        Shoot(player, "platform-train-arrives");

        var doorway = player.WaitForOpenDoors();
        player.StandAt(doorway);
        Shoot(player, "platform-open-doors", doorway.ToWorld(Vector3.UnitY * 1.3f));
        player.WalkTo(doorway.Position);
        var car = Player.RiddenCar!;
        // Looks along the car past its middle: a doorway at z 5 gives a point at z -8, and one at
        // -5 gives z 2.
        player.LookAt(car.body.ToWorld(new Vector3(0, 2.4f, -doorway.LocalPosition.Z - 3)));
        // Both tests are needed: the train must have left the first station behind and be up to
        // speed.
        player.WaitUntil(() => car.currentStation != Player.Line.Stations[0] && car.trainController.speed > 14, 120);
        player.Wait(6);
        Shoot(player, "ride-saloon");
        // Points this far off serve as directions, so the player's exact place in the car hardly
        // matters.
        Shoot(player, "ride-doors", doorway.ToWorld(new Vector3(1000, 0, 400)));
        Shoot(player, "ride-ahead", doorway.ToWorld(new Vector3(0, 0, 1000)));

        player.WaitUntil(() => car.trainState.curentState == TrainState.State.onStationStay, 200);
        var plan = stations[1];
        doorway = player.WaitForOpenDoors();
        // Takes the waiting area's centre but the doorway's z, so that the walk out goes straight
        // across the platform.
        var waiting = plan.Forward.WaitingArea.Centre() with { Z = plan.Frame.ToLocal(doorway.Position).Z };
        Shoot(player, "ride-arrived", plan.Frame.ToWorld(waiting + Vector3.UnitY * 2.6f));
        player.WalkTo(plan.Frame.ToWorld(waiting));
        var exit = plan.Exits[1] + Vector3.UnitZ * 0.9f;
        Shoot(player, "platform-way-out", plan.Frame.ToWorld(exit + Vector3.UnitY));
        // Goes along the platform to the exit's z first and then across to it, rather than cutting
        // the corner.
        player.WalkTo(plan.Frame.ToWorld(waiting with { Z = exit.Z }));
        player.WalkTo(plan.Frame.ToWorld(exit));
        Shoot(player, "platform-stairs", plan.Frame.ToWorld(exit + new Vector3(0, 2.5f, 8)));
        // The point nine units on sets the direction; the walk ends once foot_again can be
        // pressed.
        player.WalkToward(plan.Frame.ToWorld(exit + Vector3.UnitZ * 9), () => player.CanPress("foot_again"));
        player.Wait(1);
        Shoot(player, "passenger-arrived");
    }

    [Gallery("on-foot")]
    public static void TrainMissed(Player player)
    {
        player.StartAsPassenger(() => Stats.SetTraffic(1));
        // Waiting for a train to arrive first matters, as an empty platform would meet the next
        // condition at once.
        player.WaitForOpenDoors();
        player.WaitUntil(() => !Player.Bots.Any(IsAtPlatform), 60, "the train to leave");
        player.Wait(2);
        Shoot(player, "platform-train-missed");

        static bool IsAtPlatform(MainTrain bot) => MetresTo(bot.PointFront) < 120;
    }

    [Gallery("on-foot")]
    public static void OnTheTrack(Player player)
    {
        player.StartAsPassenger();
        var plan = Player.Line.Layout.Stations[0];
        // Keeps the walker's place along the platform and changes x alone, so the walk goes
        // straight over the edge.
        var track = plan.Frame.ToLocal(Player.Walker.Position) with { X = plan.TrackOffset };
        player.WalkToward(plan.Frame.ToWorld(track), () => EndGamePassanger.IsCountingDown);
        Shoot(player, "passenger-on-the-track", plan.Frame.At(plan.TrackOffset - 6, 1.2f, 55));
        // Long enough for the countdown to run out, so that the next picture shows its end.
        player.Wait(11);
        Shoot(player, "passenger-caught");
    }

    private static float MetresTo(Node node) => Vector3.Distance(node.Position, Player.Walker.Position);

    /// <summary>
    /// Without a point the view stays as the last walk or look left it.
    /// </summary>
    private static void Shoot(Player player, string name, Vector3? toward = null)
    {
        if (toward is { } point) player.LookAt(point);
        player.Shoot("on-foot-" + name);
        player.ChecksTextFits();
    }
}
