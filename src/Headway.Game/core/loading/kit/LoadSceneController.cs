namespace ForgeDev.LoadSceneManager;

/// <summary>
/// Runs a loading scene that waits for start-up conditions before its first load. Its scenes are "Loading" and "Menu",
/// with capitals: the game's own "loading" and "menu" belong to <see cref="CustomLevelLoader"/>.
/// </summary>
public class LoadSceneController : Component
{
    private const string NAME_LOAD_SCENE = "Loading";

    private static bool loadedOnce;

    public string firstNextScene = "Menu";

    /// <summary>Seconds before the first load of a run.</summary>
    public float startDelayLoad = 3f;

    /// <summary>Seconds before every later load.</summary>
    public float delayCycleLoads = 1f;

    public bool initGarbageCollectorBeforeLoad;

    /// <summary>Also waits for what nothing refers to any more to give its native memory back.</summary>
    public bool unloadUnusedAssetsBeforeLoad;

    public static event Action onLoadStarted = () => { };
    public static event Action<float> onSceneProgressLoadChanged = _ => { };

    public static string NextSceneLoad { get; private set; } = "";

    public float LoadProgress
    {
        get;
        private set
        {
            if (field == value) return;
            field = value;
            onSceneProgressLoadChanged(value);
        }
    }

    public static void LoadLevel(string nameScene)
    {
        onLoadStarted();
        NextSceneLoad = nameScene;
        Load();
    }

    public static void Load() => Scenes.LoadAsync(NAME_LOAD_SCENE);

    protected override void Wake()
    {
        if (NextSceneLoad == "") NextSceneLoad = firstNextScene;
        Run(LoadRoutine());
    }

    private IEnumerable<Wait> LoadRoutine()
    {
        if (!loadedOnce) yield return Wait.For(Node.Require<ConditionsBeforeLoad>().ConditionsInitAwaitor());
        TryClearGarbage();
        Run(StartLoad());
    }

    private void TryClearGarbage()
    {
        if (initGarbageCollectorBeforeLoad || unloadUnusedAssetsBeforeLoad) GC.Collect();
        if (unloadUnusedAssetsBeforeLoad) GC.WaitForPendingFinalizers();
    }

    private IEnumerable<Wait> StartLoad()
    {
        Device.KeepsScreenAwake = true;
        var delay = loadedOnce ? delayCycleLoads : startDelayLoad;
        loadedOnce = true;
        yield return Wait.RealSeconds(delay);
        for (var load = Scenes.LoadAsync(NextSceneLoad); !load.IsDone;)
        {
            LoadProgress = load.Progress;
            yield return Wait.Frame;
        }
    }
}
