namespace Headway.Content;

/// <summary>The head car, wagon and bot of every train in the catalogue: the rules, wired onto its models.</summary>
public static class TrainBlueprints
{
    private const float CrashVolumeMiddle = 2f;
    private const float CrashVolumeSide = 2.2f;

    /// <summary>
    /// Lists the blueprints by the trains' ids, which need no file read, so that the first picture does not wait for
    /// the files. A train with no usable file or catalogue entry has none.
    /// </summary>
    public static void Register()
    {
        foreach (var id in TrainFiles.ShippedIds)
        {
            Add<MainTrain>(TrainSpawnManager.HeadCarFolder + id, id, Player);
            Add<MainTrain>(BotsSpawnManager.BotFolder + id, id, Bot);
            Add<VagonTrain>(TrainSpawnManager.WagonPrefix + id, id, (file, _) => Wagon(file));
        }
    }

    private static void Add<TCar>(string path, string id, Func<TrainFile, TrainData, Node> build) where TCar : Train =>
        Registry.Add(path, () => TrainFiles.Find(id) is { } file && TrainCatalogue.Find(id) is { } record
            ? new Blueprint<TCar>(() => build(file, record))
            : null!);

    private static Node Player(TrainFile file, TrainData record)
    {
        var model = TrainModels.Head(file);
        var car = HeadCar(model, record, isPlayer: true);
        CabWiring.AddTo(car, model.Cab!, CabCrew.AddTo(model, isPlayer: true));
        model.Body.Add(Windscreen.Of(model));
        TrainCameras.AddTo(car, model);
        TrainSounds.AddToPlayer(car);
        Customisation.AddToDriven(car, model, record.BaseData);

        // Aboard from the start, so that it knows the stop point even when it is switched on inside a station.
        return car.With(new AutopilotController { Enabled = false })
            .With<TrainPassangerMood>()
            .With<LerpLightsPlayer>()
            .With(new TrainLights { Projectors = [model.Cab!.Beam] });
    }

    private static Node Bot(TrainFile file, TrainData record)
    {
        var model = TrainModels.Head(file);

        // Only the lamps nearest the camera shine, and those should stay the player's.
        model.Cab!.Beam.Active = false;
        CabCrew.AddTo(model, isPlayer: false);
        var car = HeadCar(model, record, isPlayer: false);
        car.AddChild("look-out", new Vector3(0, CrashVolumeMiddle, model.Length / 2 + 0.1f))
            .Add(new TrainRaycastStopper { trainComponent = car.Require<MainTrain>() });
        TrainSounds.AddToBot(car);
        Customisation.AddToBot(car, model);
        return car;
    }

    private static Node HeadCar(CarModel model, TrainData record, bool isPlayer)
    {
        var car = new Node(record.BaseData.IdTrain);
        var head = new MainTrain
        {
            isPlayer = isPlayer,
            NameTrain = car.Name,
            body = car.Add(model.Root),
            PointFront = car.AddChild("front", new Vector3(0, 0, model.Length / 2)),
            vagonLink = NextCarLink(car, model),
            backLink = RearCoupler(car, model),
        };
        return Fitted(car, head, model)
            .With(new TrainEngine { physicsData = record.PhysicsData })
            .With<TrainState>()
            .With<RouteFollower>()
            .With<RailRider>()
            .With<TrainSpeedLimits>()
            .With<DoorsController>()
            .With<ControlManager>()
            .With(new DestinationSign { board = model.Cab!.Destination })
            .With(CrashEffects.AddTo(model));
    }

    private static Node Wagon(TrainFile file)
    {
        var model = TrainModels.Wagon(file);
        var car = new Node("wagon");
        var wagon = new VagonTrain
        {
            body = car.Add(model.Root),
            vagonLink = NextCarLink(car, model),
            backLink = RearCoupler(car, model),
        };
        wagon.onInit += () =>
        {
            if (wagon.mainTrain.Node.Get<TrainColor>() is { } livery) model.Repaint(livery.ExteriorMaterial);
            if (wagon.mainTrain.LastCar == wagon) CarTail.ShowOn(car);
        };
        return Fitted(car, wagon, model).With<VagonEngine>();
    }

    /// <summary>Adds what every car has. Its record comes first, since the others look for it as they wake.</summary>
    private static Node Fitted(Node car, Train record, CarModel model)
    {
        record.bogies = [model.FrontBogie, model.RearBogie];
        record.leftDoors = [Side(model.LeftDoors)];
        record.rightDoors = [Side(model.RightDoors)];
        foreach (var doorway in model.LeftDoors.Doorways)
            record.doorsPosition.Add(model.Body.AddChild("doorway", doorway with { X = 0 }));
        CarBoarding.AddTo(record, model);
        CarRiding.AddTo(record, model);
        model.Body.Add(Shelters.InCar(model));
        car.Tag = CrashCollider.VolumeTag;
        return car.With(record).With<Body>().With(new BuiltCar { Model = model })
            .With(new SaloonRouteMap { Car = model })
            .With(new BoxVolume
            {
                Centre = new Vector3(0, CrashVolumeMiddle, 0),
                Size = new Vector3(CrashVolumeSide, CrashVolumeSide, model.Length),
                IsTrigger = true,
            })
            .With<CrashCollider>();
    }

    /// <summary>The rule that slides a side's leaves, which the car's still leaves follow.</summary>
    internal static Doors Side(DoorLeaves leaves)
    {
        var side = leaves.Forward.Parent!;
        var doors = side.Add(new Doors { left = leaves.Rearward, right = leaves.Forward, axis = leaves.Slide });
        if (StillLeaves.Of(leaves) is { } still) doors.LeavesMoved += still.Follow;
        return doors;
    }

    private static Node NextCarLink(Node car, CarModel model) =>
        car.AddChild("next car", new Vector3(0, 0, -model.CouplingPitch));

    private static Node RearCoupler(Node car, CarModel model) =>
        car.AddChild("rear coupler", new Vector3(0, 0, -model.CouplingPitch / 2));
}
