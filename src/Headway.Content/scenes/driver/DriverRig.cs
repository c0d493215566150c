/*
 * Register fills the catalogues with the train, cab and pause pieces, and Add then sets up one
 * driving scene around a spawner. Add looks up the SpawnDriverController under the root, so
 * whatever brings it must be added to the scene earlier. The train itself comes later, from the
 * first step of the driver mode.
 */
namespace Headway.Content;

/// <summary>What a driving scene needs to put the player in a train.</summary>
public static class DriverRig
{
    public static void Register()
    {
        TrainBlueprints.Register();
        CabWindow.Register();
        PauseWindow.Register();
        WindowCatalogue.Add(WindowIds.Staging, WindowScope.Driving, () => Kit.Screen());
    }

    /// <summary>The train appears at <paramref name="playerSpawner"/> on the scene's first frame.</summary>
    public static void Add(Node root, TrainSpawner playerSpawner)
    {
        WindowCatalogue.AddTo(root, WindowScope.Driving, WindowIds.Staging);
        root.AddChild("steering targets").Add<TargetsContainer>();
        root.AddChild("prop sounds").Add<PropsSoundManager>();

        // Gives the scene a view before there is a train: two units above the spawn point and
        // turned the same way.
        var opening = root.AddChild("opening camera", playerSpawner.spawnPoint.Position + Vector3.UnitY * 2f);
        opening.Rotation = playerSpawner.spawnPoint.Rotation;
        var trainHolder = root.AddChild("player's train");
        root.Add(new Node("driver")
            .With(new StartViewCam { StartCamObject = opening.With<Camera>().With<Ears>() })
            .With(new TrainSpawnManager { Spawner = playerSpawner, SpawnPlayerTrainPoint = trainHolder })
            .With<TrainSpeedControlManager>()
            .With(new DriverPositionController
            {
                controllerSpawn = root.GetInChildren<SpawnDriverController>(),
                windowDriverFPS = WindowCatalogue.Asset(WindowIds.DriverOnFoot),
                windowGamePlayCabine = WindowCatalogue.Asset(WindowIds.Cab),
            })
            .With<ApplicationFocusMonitor>()
            .With(new PauseWindowActivator { id = WindowIds.Pause })
            .With(new GameSwitcher { modesGame = [DriverMode(), PassengerMode.Steps()] }));
    }

    /// <summary>
    /// Passed to the blueprint as a method, so StartsInCab is read when the step builds its node,
    /// not while the scene is being put together.
    /// </summary>
    private static Node Opening() =>
        DriverPositionController.StartsInCab ? StartSequence.Build() : OfficeStart.Opening();

    /// <summary>
    /// Spawning must stay first: StartSequence.Build reads Train.player and takes it to be set.
    /// </summary>
    private static GameMode DriverMode() => new()
    {
        idMode = GameMode.Driver,
        itemsMode =
        [
            new SpawnPlayerTrainMode(),
            TrialOffer.TripSteps(),
            new ItemModeGO { blueprint = new Blueprint(Opening), nameObject = "start cut scene" },
        ],
    };
}
