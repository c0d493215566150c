namespace Headway.Content;

/// <summary>The depot where the player's train waits, with the menus before it.</summary>
public static class MenuScene
{
    /// <summary>Further parts of the scene, added to its root once the trains and the camera are there.</summary>
    public static readonly Slot Parts = new();

    public static void Register()
    {
        Scenes.Add(new SceneSource("menu", Build));
        WindowCatalogue.Add(WindowIds.Menu, WindowScope.Menu, MenuWindow.Build);
    }

    private static IEnumerable<LoadStep> Build(Node root)
    {
        var hall = Task.Run(MenuHall.Build);
        var selectedId = Stats.GameTrainName;
        var trains = Task.Run(() => TrainCatalogue.All.Select(train => DepotModel(train, selectedId)).ToList());
        yield return hall;
        yield return 0.6f;
        yield return trains;

        root.Add(hall.Result);
        root.AddChild("catalogue").With(TrainCatalogue.Container())
            .With(new MenuModelTrains { dataModelsDepo = trains.Result });
        var stand = root.AddChild("train stand");
        stand.Add(new TrainsPoolManager { pointSpawn = stand });
        root.Add(MenuCamera.Build());
        root.With(Parts.Build());
        SceneMusic.AddToMenu(root);
        WindowCatalogue.AddTo(root, WindowScope.Menu, WindowIds.Menu);
        MenuHall.SetAtmosphere();
    }

    private static TrainDepoModel DepotModel(TrainData train, string selectedId)
    {
        var file = TrainFiles.Find(train.BaseData.IdTrain)!;
        var ready = file.Id == selectedId ? StandingTrain.Build(file) : null;
        return new TrainDepoModel { baseData = train.BaseData, trainDepo = new Blueprint(Stand) };

        Node Stand() =>
            new Node().With(new StandingTrain { train = file, ready = Interlocked.Exchange(ref ready, null) });
    }
}
