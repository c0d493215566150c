namespace Headway.Content;

/// <summary>The depot where the player's train waits, with the menus before it.</summary>
public static class MenuScene
{
    private const int ShownWagons = 3;

    public static void Register()
    {
        Scenes.Add(new SceneSource("menu", Build));
        WindowCatalogue.Add(WindowIds.Menu, WindowScope.Menu, MenuWindow.Build);
    }

    private static IEnumerable<LoadStep> Build(Node root)
    {
        var hall = Task.Run(MenuHall.Build);
        var trains = Task.Run(() => TrainCatalogue.All.AsParallel().AsOrdered().Select(DepotModel).ToList());
        yield return hall;
        yield return 0.6f;
        yield return trains;

        root.Add(hall.Result);
        root.AddChild("catalogue").With(TrainCatalogue.Container())
            .With(new MenuModelTrains { dataModelsDepo = trains.Result });
        var stand = root.AddChild("train stand");
        stand.Add(new TrainsPoolManager { pointSpawn = stand });
        AddCamera(root);
        WindowCatalogue.AddTo(root, WindowScope.Menu, WindowIds.Menu);
        MenuHall.SetAtmosphere();
    }

    private static void AddCamera(Node root)
    {
        var camera = root.AddChild("camera", MenuHall.Eye)
            .With(new Camera { FieldOfView = MenuHall.FieldOfView, IsShowpiece = true })
            .With<Ears>();
        camera.LookAt(MenuHall.LookAt);
    }

    private static TrainDepoModel DepotModel(TrainData train)
    {
        var file = TrainFiles.Find(train.BaseData.IdTrain)!;
        // Modelling a train is slow the first time only, so that time is spent here, off the main thread.
        var noseZ = TrainModels.Head(file).CouplingPitch / 2;
        TrainModels.Wagon(file);
        return new TrainDepoModel { baseData = train.BaseData, trainDepo = new Blueprint(Stand) };

        Node Stand()
        {
            var standing = TrainModels.Standing(file, ShownWagons);
            standing.LocalPosition = new Vector3(0, 0, -noseZ);
            return standing;
        }
    }
}
