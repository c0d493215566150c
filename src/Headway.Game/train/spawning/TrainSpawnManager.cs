namespace Headway.Game;

/// <summary>Loads the selected train and has the player's spawner build it.</summary>
public sealed class TrainSpawnManager : Component
{
    public const string HeadCarFolder = "GameBlueprints/PlayerTrains/";
    public const string WagonPrefix = "GameBlueprints/PlayerVagons/Vagon_";

    private const string TowTrain = "tow";

    public static readonly int currentSpawner = -1;
    public static readonly int currentBlueprint = -1;
    public static TrainSpawnManager? Instance;

    public required Node SpawnPlayerTrainPoint;
    public required TrainSpawner Spawner;

    /// <summary>Makes the bots use <see cref="LoadTrainName"/>.</summary>
    public bool TestSelect;

    public TestState TrainEditorSelect;

    /// <summary>Loads the towing engine instead of the selected train.</summary>
    public bool _isCustomTrainLoad;

    public Blueprint<MainTrain>? MainBlueprint;
    public Blueprint<VagonTrain>? VagonBlueprint;
    public string LoadTrainName = "";
    public string loadPath = "";

    private static readonly string[] TestTrainIds =
    [
        "TatraT3", "cybertrain", "r211", "81-717.2M", "81-717.5", "81-717.5M", "AYG-27", "81-540.1",
        "81-720", "81-740", "81-707.E", "81-722", "DKZ15", "BRC-482", "F76", "R-68",
        "R-160", "MF-01", "81-717.6", "Santa", "M200", "81-7021", "2K19", "81-760",
        "81-71M", "81-717.6K", "81-765", "QVR", "HalloweenMoscow", "C20", TowTrain,
    ];

    /// <summary>The trains that can be chosen for a test, in the order of their ids above.</summary>
    public enum TestState
    {
        tatraT3, cybertrain, r211, t_81_7172M, t_81_7175, t_81_7175M, t_AYG27, t_81_540,
        t_81_720, t_81_740, t_81_707, t_81_722, t_DKZ, t_BRC, t_F76, t_R_68,
        t_R160, t_MF01, t_Halloween, t_Santa, t_M200, t_817021, t_2K19, t_81_760,
        t_81_71M, t_81_7176K, t_81_765, QVR, HalloweenMoscow, t_C20, tow,
    }

    public void Init()
    {
        LoadTrainName = _isCustomTrainLoad ? TowTrain : Stats.GameTrainName;
        loadPath = WagonPrefix + LoadTrainName;
        VagonBlueprint = Registry.Find<Blueprint<VagonTrain>>(loadPath);
        if (VagonBlueprint == null) Log.Warning($"Train {LoadTrainName} has no wagon blueprint.");

        // A passenger has no train of their own, but the bots need the wagon.
        if (Stats.CharacterMode != 0) return;

        loadPath = HeadCarFolder + LoadTrainName;
        MainBlueprint = Registry.Find<Blueprint<MainTrain>>(loadPath);
        if (MainBlueprint == null) Log.Error($"Train {LoadTrainName} has no head car blueprint.");
        else Spawner.SpawnTrain(MainBlueprint, VagonBlueprint, SpawnPlayerTrainPoint).Node.Active = true;
    }

    public void LoadTestTrain() =>
        LoadTrainName = TestTrainIds.ElementAtOrDefault((int)TrainEditorSelect) ?? BotsSpawnManager.FallbackTrain;

    protected override void Wake()
    {
        Instance = this;
        if (_isCustomTrainLoad) LoadTrainName = TowTrain;
    }
}
