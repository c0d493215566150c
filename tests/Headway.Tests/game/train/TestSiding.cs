/*
 * Builds the smallest line on which a real spawner can put a train. The constructor lays the route
 * and creates the spawner, Spawn assembles cars from the private node builders, and GiveLever and
 * PutAtPlatform then bring that train into the state a test needs. Several trains can share one
 * siding, but the wagon count is a static setting made in the constructor, so a later siding
 * changes it for spawns from an earlier one too.
 */
namespace Headway.Tests;

/// <summary>A kilometre of route, straight or bending right, with a spawner, and bare cars to put on it.</summary>
internal sealed class TestSiding
{
    public const float CarMetres = 20;

    private readonly TestWorld world;

    public TestSiding(TestWorld world, int wagons = 0, float bendRadius = float.PositiveInfinity)
    {
        this.world = world;
        Stats.VagonsCount = wagons;
        world.Add(new GameController());
        var route = world.Add(new Route());
        // Lays 101 points, 10 metres apart. With a radius of 300, the point at 300 metres is one
        // radian round, at about (138, 0, 252). A straight route has an infinite radius, for which
        // the circle formula would multiply infinity by zero and give NaN, so OnBend handles it
        // apart.
        for (var i = 0; i <= 100; i++) route.Node.AddChild("point", OnBend(i * 10, bendRadius)).Add<itemRoute>();
        // The points have to be gathered after they are added and before the spawner below picks
        // one of them by index.
        route.GetPoints();
        Spawner = world.Add(new TrainSpawner
        {
            spawnPoint = route.Node,
            firstRoute = route,
            firstRoutePoint = route.points[2],
        });
    }

    public TrainSpawner Spawner { get; }

    /// <summary>A point of the route, which starts at the origin heading along +z.</summary>
    public static Vector3 OnBend(float metres, float radius) => float.IsInfinity(radius)
        ? new Vector3(0, 0, metres)
        : new Vector3(radius * (1 - MathF.Cos(metres / radius)), 0, radius * MathF.Sin(metres / radius));

    public static BaseTrainData Identity(string id) => new() { idTrainData = new IdTrainData { idTrain = id } };

    /// <summary>A started train. Its cab camera is off, so no control scheme is selected.</summary>
    public MainTrain Spawn(bool isPlayer = true)
    {
        var head = new Blueprint<MainTrain>(() => Head(isPlayer));
        var train = Spawner.SpawnTrain(head, new Blueprint<VagonTrain>(Wagon), null);
        // These frames let the new components start before a test touches them.
        world.Frames(2);
        return train;
    }

    /// <summary>Docks a standard slider as the cab screen would, and selects it.</summary>
    public Slider GiveLever(MainTrain train)
    {
        var slider = new Slider();
        var view = new Node("lever").With(slider);
        view.Add(new TrainSliderView { slider = slider, tween = view.Add(new ScaleTween()) });
        // The blueprint hands out the view built above instead of making a new one, so the slider
        // returned to the test is the one the controls read. It must be registered before
        // ResetControls asks for a view.
        Registry.Add(TrainSliderControls.ViewResource, () => new Blueprint<TrainSliderView>(() => view));
        world.Add(new SpeedSliderView { spawnPointView = world.Root });
        train.controlManager.ResetControls();
        world.Frames(2);
        return slider;
    }

    public void PutAtPlatform(MainTrain train)
    {
        // Only the left side has a platform, which decides the doors that open. The station is in
        // place before the state changes, so whatever answers the change can find it.
        train.currentStation = new Node("station").Add(new Station { containerLine = null!, leftDoors = true });
        train.trainState.SetState(TrainState.State.onStationEnter);
        train.trainController.speed = 0;
    }

    private static Node Head(bool isPlayer)
    {
        // Offsets are measured from the middle of a 20 metre car: its ends are at +10 and -10 and
        // the next car's middle is at -20, so cars meet without a gap. With three wagons the last
        // middle is at -60 and the tail at -70.
        var car = new Node("head");
        var camera = car.Add(new Node("rig") { Active = false }).AddChild("camera").Add<Camera>();
        return car
            .With(new MainTrain
            {
                isPlayer = isPlayer,
                body = car.AddChild("body"),
                PointFront = car.AddChild("front", new Vector3(0, 0, CarMetres / 2)),
                backLink = car.AddChild("back", new Vector3(0, 0, -CarMetres / 2)),
                vagonLink = car.AddChild("next", new Vector3(0, 0, -CarMetres)),
                leftDoors = [Door(car)],
                rightDoors = [Door(car)],
            })
            .With<Body>()
            .With(new TrainEngine { physicsData = new TrainPhysicsData { trainData = Identity("test") } })
            .With<RouteFollower>()
            .With(new TrainUserControls { camInside = camera, CamObjects = [new("cab"), car.AddChild("roof")] });
    }

    private static Node Wagon()
    {
        var car = new Node("wagon");
        var wagon = new VagonTrain
        {
            body = car.AddChild("body"),
            backLink = car.AddChild("back", new Vector3(0, 0, -CarMetres / 2)),
            vagonLink = car.AddChild("next", new Vector3(0, 0, -CarMetres)),
        };
        // A wagon has the same rear offsets as the head, so the chain continues at an even
        // spacing, but it follows through VagonEngine instead of an engine and route follower of
        // its own.
        return car.With(wagon).With<Body>().With<VagonEngine>();
    }

    /// <summary>
    /// Both leaves start at the car's origin, so a local position of zero means a closed door.
    /// </summary>
    private static Doors Door(Node car) =>
        car.Add(new Doors { left = car.AddChild("leaf"), right = car.AddChild("leaf"), axis = Vector3.UnitZ });
}
