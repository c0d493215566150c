/*
 * Registers the depot scene with its windows and builds it in steps, so that slow model work runs
 * on worker threads while the load goes on. Build starts the hall and the trains as tasks, yields
 * them to the loader, and then assembles the nodes in one go from their results. DepotModel
 * prepares a train's data on the worker and leaves a blueprint that makes its node later. Windows
 * must be in the catalogue before the scene is built, because Build copies the menu's list of
 * them.
 */
namespace Headway.Content;

/// <summary>The depot where the player's train waits, with the menus before it.</summary>
public static class MenuScene
{
    private const float RollOutMetres = 7f;
    private const float FirstWindowSeconds = 0.2f;
    private const float FadeInSeconds = 0.4f;

    /// <summary>Further parts of the scene, added to its root once the trains and the camera are there.</summary>
    public static readonly Slot Parts = new();

    public static void Register()
    {
        Scenes.Add(new SceneSource("menu", Build));
        WindowCatalogue.Add(WindowIds.Menu, WindowScope.Menu, MenuWindow.Build);
        WindowCatalogue.Add(WindowIds.Map, WindowScope.Menu, MapScreen.Build);
        WindowCatalogue.Add(WindowIds.Lines, WindowScope.Menu, LineScreen.Build);
        WindowCatalogue.Add(WindowIds.PreGame, WindowScope.Menu, PreGameScreen.Build);
        QuitDialog.Register();
        MenuNotices.Register();
        MenuLinks.Add("news", WindowIds.News);
    }

    private static IEnumerable<LoadStep> Build(Node root)
    {
        // Both tasks start before the first yield, so the trains are already being made while the
        // loader waits for the hall.
        var hall = Task.Run(MenuHall.Build);
        // Read once before the task starts, so that the trains are all compared with the same id.
        var selectedId = Stats.GameTrainName;
        var trains = Task.Run(() => TrainCatalogue.All.Select(train => DepotModel(train, selectedId)).ToList());
        yield return hall;
        yield return 0.6f;
        yield return trains;

        root.Add(hall.Result);
        root.AddChild("surroundings").With(new EnviromentController { EnviromentModel = hall.Result });
        root.AddChild("catalogue").With(TrainCatalogue.Container())
            .With(new MenuModelTrains { dataModelsDepo = trains.Result });
        var stand = root.AddChild("train stand");
        stand.Add(new TrainsPoolManager { pointSpawn = stand });
        // The stand lies at the root's origin, and the tween is added disabled, so adding it does
        // not set the train moving.
        stand.Add(new TrainDepoMove { tweener = stand.Add(RollingOut()), startPointTrain = root });
        var camera = root.Add(MenuCamera.Build());
        // The stage needs the lens node that the camera's CameraMenu holds, so the camera has to
        // be built first.
        root.Add(AvatarStage.Build(camera.Require<CameraMenu>().cameraView));
        root.Add(WorldMap.Build());
        root.AddChild("menu").With(new NMenu { CustomUI = true }).With(new StartDepotWindow
        {
            avaliableWindows = [.. WindowCatalogue.In(WindowScope.Menu)],
            delayLaunchWindowTime = FirstWindowSeconds,
        });
        root.With(Parts.Build());
        SceneMusic.AddToMenu(root);
        WindowCatalogue.AddTo(root, WindowScope.Menu, WindowIds.Menu);
        FirstLaunch.AddTo(root);
        root.Add(FadeIn());
    }

    /// <summary>Brings the depot up out of the loading screen's ground, under all the windows.</summary>
    private static Node FadeIn() =>
        Kit.Piece("fade in", new Overlay { DrawOrder = -2 }).With(
            Kit.Piece("veil", new Picture { Colour = Theme.Panel, BlocksFingers = false }).Stretched()
                .With(new TweenCanvas
                {
                    duration = FadeInSeconds,
                    start = Theme.Panel,
                    final = Theme.Panel.WithAlpha(0),
                }));

    /// <summary>
    /// Moves 7 m towards +z, the front gable at 24 m, which leaves 17 m before a nose that started
    /// at 0.
    /// </summary>
    private static PositionTween RollingOut() =>
        new() { To = new Vector3(0, 0, RollOutMetres), Duration = 3.5f, Easing = Easing.InOut, Enabled = false };

    private static TrainDepoModel DepotModel(TrainData train, string selectedId)
    {
        var file = TrainFiles.Find(train.BaseData.IdTrain)!;
        // Only the selected train is built ahead, on the worker; the others get null here.
        var ready = file.Id == selectedId ? StandingTrain.Build(file) : null;
        var plan = new CarPlan(file, isHead: true);
        return new TrainDepoModel { baseData = train.BaseData, trainDepo = new Blueprint(Stand) };

        Node Stand()
        {
            // The exchange hands the prepared train to the first stand made and leaves null, so
            // two stands cannot share one, even if made on different threads.
            var cars = new StandingTrain { train = file, ready = Interlocked.Exchange(ref ready, null) };
            var stand = Customisation.InDepot(cars, plan, train.BaseData);
            if (file.Id == TokenCatalogue.PrizeTrain) cars.onBuilt += SecretTrainVeil.Cover;
            return stand;
        }
    }
}
