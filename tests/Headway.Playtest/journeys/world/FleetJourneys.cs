/*
 * Puts trains to work at the first platform of a line, and browses through them in the depot. The
 * stop journeys share one path: it puts the train and its wagon count into the save, departs,
 * drives to station 0, and checks the doors before driving off into the tunnel. The door check is
 * public because the line journeys use it at their own stops.
 */
using System.Globalization;

namespace Headway.Playtest;

/// <summary>Every train of the fleet at work.</summary>
public static class FleetJourneys
{
    public static IEnumerable<string> Ids => TrainFiles.All.Select(train => train.Id);

    public static IEnumerable<string> WagonCounts => ["0", "4"];

    [Journey("world", Cases = nameof(Ids))]
    public static void TrainCompletesAStop(Player player, string id) => CompleteAStop(player, id, wagons: 3);

    [Journey("world", Cases = nameof(WagonCounts))]
    public static void TramCompletesAStopWithWagons(Player player, string wagons) =>
        CompleteAStop(player, "TatraT3", int.Parse(wagons, CultureInfo.InvariantCulture));

    [Journey("world")]
    public static void TheDepotHoldsOnlyTheBrowsedTrain(Player player)
    {
        player.LaunchToMenu();
        var stand = Scenes.Find<TrainsPoolManager>()!.pointSpawn;
        // The depot opens on the first train, so the first press shows the second and the last
        // press wraps round. With three trains the expected order is 1, 2, 0.
        foreach (var train in TrainCatalogue.All.Skip(1).Append(TrainCatalogue.All[0]))
        {
            player.Press("next train");
            player.Wait(0.2f);
            // Inactive nodes are searched too, so an earlier train that was merely hidden would
            // also fail the check.
            var built = stand.GetAllInChildren<StandingTrain>(includeInactive: true).Where(each => each.Shown != null);
            Assert.Equal(train.BaseData.IdTrain, Assert.Single(built).train.Id);
        }
    }

    private static void CompleteAStop(Player player, string id, int wagons)
    {
        player.LaunchToMenu(() =>
        {
            Player.GiveTrain(id);
            Stats.VagonsCount = wagons;
        });
        player.Depart();
        player.WaitUntil(() => Scenes.Active.Name != "menu", what: "the menu to close");

        // The menu saves its own selection as it closes, and does not offer the train that only missions drive.
        if (!TrainCatalogue.All.Contains(TrainCatalogue.Find(id))) Stats.GameTrainName = id;
        player.WaitUntil(() => player.CanPress("start_skip"), what: "the start cut scene");
        player.SkipStart();
        Train[] cars = [Player.OwnTrain, .. Player.OwnTrain.vagons];
        // The player's train counts as a car: 0 wagons make one car, and 4 make five.
        Assert.Equal((id, wagons + 1), (Player.OwnTrain.NameTrain, cars.Length));

        player.DriveTo(station: 0);
        player.OpenDoors();
        player.WaitToSee(Player.Text("GoodStop"));
        var line = Scenes.Find<DrivingLine>()!.Layout;
        foreach (var car in cars) CheckOpenOntoPlatform(car.Node.Require<BuiltCar>().Model, line.Stations[0]);
        Assert.Equal(
            Player.Text(line.File.Stations[^1].NameKey), cars[0].Node.Require<BuiltCar>().Model.Cab!.Destination.Text);

        player.CloseDoors();
        player.DriveUntil(() => Player.Phase == TrainState.State.inTunnel);
    }

    public static void CheckOpenOntoPlatform(CarModel car, StationLayout station)
    {
        // The front leaf on the platform side must have moved by its full slide, while the one on
        // the far side has not moved at all.
        var (open, shut) = station.LeftDoors ? (car.LeftDoors, car.RightDoors) : (car.RightDoors, car.LeftDoors);
        Assert.Equal((open.Slide, Vector3.Zero), (open.Forward.LocalPosition, shut.Forward.LocalPosition));
        foreach (var doorway in open.Doorways)
        {
            // The dot product keeps only the distance along the platform, measured from the
            // station's frame, so height and sideways offset do not count. Every doorway must lie
            // within half a platform length either way.
            var along = Vector3.Dot(car.Body.ToWorld(doorway) - station.Frame.Position, station.Frame.Forward);
            Assert.InRange(along, -Gauge.PlatformLength / 2, Gauge.PlatformLength / 2);
        }
    }
}
