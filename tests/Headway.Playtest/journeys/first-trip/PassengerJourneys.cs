/*
 * Checks passengers as they board, ride, alight and panic, both by their states and by where their
 * bodies are. Everyone and Riders search the scene afresh at each read, so a list kept in a local
 * is a snapshot of that moment. The main journey works out before the doors open who should leave
 * and who should be aboard, then compares once WatchUntil has seen all of them settle. WatchUntil
 * also fails the journey if anyone walks through a wall or another person on the way.
 */
using static Headway.Game.PassangerController;

namespace Headway.Playtest;

/// <summary>Passengers getting on and off the player's train.</summary>
public static class PassengerJourneys
{
    private const string Group = "first-trip";

    private static List<PassangerController> Everyone =>
        [.. Scenes.FindAll<PassangerController>().Where(each => each.IsRunning)];

    private static List<PassangerController> Riders => Everyone.FindAll(each => each.state == PState.inside);

    [Journey(Group)]
    public static void PassengersWalkInSitAndLeaveAtTheirStation(Player player)
    {
        player.StartTrip(() => LocalPrefsHelper.SetInt("PassDensity", 2));
        var alighted = 0;
        for (var index = 0; index < 3; index++)
        {
            // Positions are local to the train, so a rider who keeps to a place has the same one
            // after the drive, however far the train has gone.
            var places = Riders.ToDictionary(rider => rider, rider => rider.Node.LocalPosition);
            player.DriveTo(index);
            Assert.All(places, place => Assert.Equal(place.Value, place.Key.Node.LocalPosition));

            var station = Player.OwnTrain.currentStation!;
            var leaving = Riders.FindAll(rider => rider.targetStation == station);
            // Those waiting on the platform already have this train as theirs, so they count as
            // expected along with the riders who stay. With 10 aboard and 4 leaving, more than 6
            // must be expected, or no one is boarding.
            var expected = Everyone.FindAll(each => each.curentTrain == Player.OwnTrain).Except(leaving).ToHashSet();
            Assert.True(expected.Count > places.Count - leaving.Count, "No one is waiting for the train.");

            player.OpenDoors();
            WatchUntil(player, () => leaving.TrueForAll(each => !each.IsRunning) && expected.All(IsSettled));
            Assert.All(leaving, each => Assert.Contains(each, PassangersManager.Instance!.passangerPull));
            Assert.Equal(expected, Riders.ToHashSet());
            Assert.Equal(expected.Count, PassangersCountController.CurrentPassangers);
            Assert.True(Riders.Count(rider => rider.animControl.GetBool("sit")) > expected.Count / 3);
            alighted += leaving.Count;
            player.CloseDoors();
        }
        Assert.True(alighted > 0);
        // The statistic counts people when they board, so it equals those who have left plus those
        // still riding.
        Assert.Equal(alighted + Riders.Count, Stats.Passangers);
    }

    [Journey(Group)]
    public static void DoorsThatCloseOnTheCrowdLeaveEveryoneEitherAboardOrOnThePlatform(Player player)
    {
        player.StartTrip(() => LocalPrefsHelper.SetInt("PassDensity", 2));
        player.DriveTo(station: 0);
        player.OpenDoors();
        // Picks the awkward moment: some are in, and at least one is crossing the link between
        // platform and car as the doors close.
        player.WaitUntil(() =>
            Riders.Count > 2 && Everyone.Exists(each => each.state == PState.goSit && each.worker.IsOnLink));
        player.CloseDoors();

        Assert.Equal(Riders.Count, PassangersCountController.CurrentPassangers);
        Assert.Contains(Everyone, each => each.state == PState.outside);
        Assert.All(Everyone, each =>
        {
            // Sideways distance from the train's middle line. Nobody may be left between 1.15 and
            // 1.6, where the doorway is.
            var fromMiddle = MathF.Abs(Player.OwnTrain.Node.ToLocal(each.Node.Position).X);
            if (each.state == PState.inside) Assert.InRange(fromMiddle, 0, 1.15f);
            else Assert.InRange(fromMiddle, 1.6f, 20);
        });
    }

    [Journey(Group)]
    public static void APanickedCrowdRunsForTheExits(Player player)
    {
        player.StartTrip();
        player.DriveTo(station: 0);
        Assert.NotEmpty(Everyone);

        EventAgregator.Invoke("PassangersPanic");
        player.WaitUntil(() => Everyone.Exists(each => each.worker.Velocity.Length() > 3), seconds: 8);
        player.WaitUntil(() => Everyone.Count == 0, seconds: 30);
    }

    private static bool IsSettled(PassangerController rider) => rider.state == PState.inside && !rider.worker.HasPath;

    /// <summary>
    /// Waits, checking all the while that people pass the train's side only at doorways, and never overlap.
    /// </summary>
    private static void WatchUntil(Player player, Func<bool> isDone)
    {
        var people = Everyone;
        var cars = Scenes.FindAll<BuiltCar>().Select(car => car.Model).ToList();
        player.WaitUntil(() =>
        {
            // People who have left go back to the pool, so they are dropped before their positions
            // are compared.
            people.RemoveAll(each => !each.IsRunning);
            foreach (var person in people)
            {
                var position = person.Node.Position;
                Assert.False(cars.Exists(car => IsInWall(car, car.Body.ToLocal(position))), $"{person} is in a wall.");
                // The count includes the person being checked, so 1 means that no one else is
                // within 0.15 m.
                Assert.Equal(1, people.Count(other => Vector3.Distance(other.Node.Position, position) < 0.15f));
            }
            return isDone();
        }, seconds: 90, "everyone to get on and off");
    }

    /// <summary>
    /// True within 0.15 m of either side wall, between the car's ends and clear of the doorways.
    /// With a half width of 1.35 the band runs from 1.2 to 1.5; a door 1.2 m wide lets people
    /// through up to 0.5 m from its centre. The left doors serve for both sides, as the sign of X
    /// is dropped.
    /// </summary>
    private static bool IsInWall(CarModel car, Vector3 point) =>
        MathF.Abs(MathF.Abs(point.X) - car.Plan.HalfWidth) < 0.15f
        && MathF.Abs(point.Z) < car.Length / 2
        && car.LeftDoors.Doorways.All(doorway => MathF.Abs(doorway.Z - point.Z) > car.LeftDoors.Width / 2 - 0.1f);
}
