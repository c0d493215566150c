namespace Headway.Game;

/// <summary>Releases as many bot trains as the traffic setting asks for, and always at least one.</summary>
public sealed class BotsSpawnManager : Component
{
    public const string BotFolder = "GameBlueprints/BotsTrains/";
    public const string FallbackTrain = "81-717.2M";

    private const float FullTraffic = 3f;
    private const float SecondsBetweenBots = 0.5f;

    public static Blueprint<MainTrain>? MainBotBlueprint;
    public static Node? SpawnPoint;

    public List<TrainSpawner> botsSpawners = [];
    public required TrainSpawner defaultSpawner;
    public required Node SpawnBotTrainPoint;
    public string loadPath = "";

    private bool isInited;

    protected override void Wake() => SpawnPoint = SpawnBotTrainPoint;

    protected override void Start()
    {
        if (Stats.CharacterMode == 1) StartSpawning();
        else DriverPositionController.onDriverEnterTrain += StartSpawning;
    }

    protected override void OnDestroyed() => DriverPositionController.onDriverEnterTrain -= StartSpawning;

    private void StartSpawning()
    {
        if (isInited) return;
        isInited = true;
        LoadBlueprint();

        var count = (int)(botsSpawners.Count / FullTraffic * Stats.GetTraffic());
        while (botsSpawners.Count > count)
        {
            // The first spawner goes last.
            var index = botsSpawners.Count > 1 ? Dice.Range(1, botsSpawners.Count) : 0;
            botsSpawners[index].spawnBots = false;
            botsSpawners.RemoveAt(index);
        }

        if (count == 0) defaultSpawner.spawnBots = true;
        Run(Release(count == 0 ? [defaultSpawner] : botsSpawners));
    }

    private void LoadBlueprint()
    {
        if (string.IsNullOrWhiteSpace(Stats.GameTrainName)) Stats.GameTrainName = FallbackTrain;
        var trains = TrainSpawnManager.Instance;
        var name = trains != null && trains.TestSelect ? trains.LoadTrainName : Stats.GameTrainName;
        loadPath = BotFolder + name;
        MainBotBlueprint = Registry.Find<Blueprint<MainTrain>>(loadPath);
        if (MainBotBlueprint != null) return;

        Log.Error($"Train {name} has no bot blueprint.");
        MainBotBlueprint = Registry.Find<Blueprint<MainTrain>>(BotFolder + FallbackTrain);
    }

    private IEnumerable<Wait> Release(List<TrainSpawner> spawners)
    {
        foreach (var spawner in spawners)
        {
            yield return Wait.RealSeconds(SecondsBetweenBots);
            spawner.SpawnBotTrain();
            Run(MoveBotOn());
        }

        yield return Wait.Frame;
        yield return Wait.Frame;
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
    }

    /// <summary>
    /// The bots are built as the drive begins, after the load's garbage has gone, and last as long as the drive. Left
    /// young, 4 to 5 MB of them went on in the drive's first collection, which held up a picture 17 ms at 40 s of a
    /// trip on the garden line (two cores of a loaded machine), and waited in the middle generation for a later one.
    /// A collection of the youngest generation the frame after each bot is built takes it to the middle one, and once
    /// the last is there a collection of both takes them all on to the oldest: each holds a picture 1 to 7 ms, where
    /// the first of two made once for all nine bots of the busiest line held a single picture 14 to 18 ms at 5 s (two
    /// pinned cores of a loaded machine). A bot is not taken straight on to the oldest generation as it is built: what
    /// the load still held alive in the first second would go there with the first, for a collection of the whole heap.
    /// </summary>
    private static IEnumerable<Wait> MoveBotOn()
    {
        yield return Wait.Frame;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }
}
