/*
 * Follows one trip from the depot over two stations to show passengers waiting, boarding, riding
 * and alighting, and shoots the route maps inside a car for three lines. OnAndOff is a single run
 * in which the doors, waits and drives must keep their order, since the people in a picture come
 * from the steps before it. The cameras are placed in the train's or car's own axes and turned
 * into world points, so they hold wherever the train stops.
 */
namespace Headway.Playtest;

/// <summary>Passengers in a real trip: waiting, boarding, riding and getting off.</summary>
public static class PassengerGallery
{
    /// <summary>
    /// Measured from the same zero as the platform's height, and used for the views inside the cars
    /// too.
    /// </summary>
    private const float EyeHeight = Gauge.PlatformHeight + 1.65f;

    /// <summary>Lines of one row in two cities, and a circle line, which takes two.</summary>
    public static IEnumerable<string> MapLines => ["riverside", "garden", "ring"];

    [Gallery("passengers")]
    public static void OnAndOff(Player player)
    {
        player.StartTrip(() => LocalPrefsHelper.SetInt("PassDensity", 2));
        player.Shoot("passengers-depot-worker");
        player.DriveTo(station: 0);
        ShootAlongPlatform(player, "passengers-waiting", alongTrain: -30);
        var head = Player.OwnTrain.Node.Require<BuiltCar>().Model;
        var (cab, driver) = (head.Cab!.Eye, head.Body.ToWorld(head.Plan.Desk.FigureEye));
        player.ShootFrom(
            "passengers-driver", cab.ToWorld(new Vector3(-1.1f, 0.2f, 3.2f)), driver - Vector3.UnitY * 0.15f, 42);
        player.Shoot("passengers-from-the-cab");

        player.OpenDoors();
        player.Wait(1.5f);
        ShootAlongPlatform(player, "passengers-boarding", alongTrain: -30);
        player.Shoot("passengers-platform-camera");
        // Gives the passengers time to board; with too short a stop the riding picture would show
        // an empty car.
        player.Wait(18);
        player.CloseDoors();
        player.DriveUntil(() => Player.Speed > 15);
        // Passengers spread unevenly, so the car with the most is chosen; among equals MaxBy takes
        // the first.
        var fullest = Player.OwnTrain.vagons.MaxBy(car => car.passangersInTrain.Count)!.body;
        player.ShootFrom("passengers-riding", fullest.ToWorld(new Vector3(0, EyeHeight, -8)),
            fullest.ToWorld(new Vector3(0, 1.9f, 0)));

        player.DriveTo(station: 1);
        player.OpenDoors();
        player.Wait(3);
        ShootAlongPlatform(player, "passengers-alighting", alongTrain: -20);
    }

    [Gallery("passengers", Cases = nameof(MapLines))]
    public static void RouteMaps(Player player, string line)
    {
        // The line is chosen in the preparation, before the trip is built from it.
        player.StartTrip(() => Stats.LevelAsset = line);
        var wagon = Player.OwnTrain.vagons[0];
        // The second doorway's middle along the car anchors both views: one looks up above the
        // door from close by, the other from six units down the saloon.
        var (car, doorway) = (wagon.body, wagon.Node.Require<BuiltCar>().Model.Plan.Doorways[1].MiddleZ);
        player.ShootFrom($"route-map-{line}", car.ToWorld(new Vector3(-0.3f, EyeHeight, doorway - 0.2f)),
            car.ToWorld(new Vector3(1.1f, 3.05f, doorway)), 40);
        player.ShootFrom($"route-map-{line}-saloon", car.ToWorld(new Vector3(-0.5f, EyeHeight, doorway + 6)),
            car.ToWorld(new Vector3(0.4f, 2.6f, doorway - 2)), 60);
    }

    private static void ShootAlongPlatform(Player player, string name, float alongTrain)
    {
        var train = Player.OwnTrain;
        // Needs the train to be at a station, as its door side gives the sign of x. With left
        // doors and alongTrain -30 the camera stands at x -3.9, z -30 and looks at x -2, z -42, a
        // little downward.
        var side = train.currentStation!.leftDoors ? -1 : 1;
        player.ShootFrom(
            name, train.Node.ToWorld(new Vector3(side * 3.9f, EyeHeight, alongTrain)),
            train.Node.ToWorld(new Vector3(side * 2f, EyeHeight - 0.7f, alongTrain - 12)), 45);
    }
}
