namespace Headway.Game;

/// <summary>
/// Every scene change goes through here: a request opens the small "loading" scene, whose loader then brings in the
/// target. A run starts in that scene with a standing request for the menu.
/// </summary>
public sealed class CustomLevelLoader : Component
{
    private const int NoIndex = -1;

    public string StartScene = "menu";
    public string SceneName = "";
    public int SceneIndex = NoIndex;

    private bool isLoading;

    public static string SceneNameToLoad { get; private set; } = "";
    public static int SceneIndexToLoad { get; private set; } = 1;

    /// <summary>Whether the request is for the scene from which it was made.</summary>
    public static bool IsSameScene { get; private set; }

    /// <summary>True until the first load of the run starts.</summary>
    public static bool firstTime { get; set; } = true;

    /// <summary>Of the running load, from 0 to 1.</summary>
    public static float Progress { get; private set; }

    public static void LoadLevel(string sceneName) => LoadStatic(sceneName, NoIndex);

    public static void LoadLevel(int buildIndex) => LoadStatic("", buildIndex);

    /// <summary>Starts loading the requested scene; a call made while one is loading is dropped.</summary>
    public void LoadInit()
    {
        Localizator.EnsureInited();
        if (!isLoading) Run(Load());
    }

    /// <summary>Opens the requested scene in one go, without progress.</summary>
    public void LoadNormal()
    {
        if (SceneName != "") Scenes.Load(SceneName);
        else Scenes.Load(SceneIndex);
    }

    protected override void Start()
    {
        Progress = 0f;
        if (SceneNameToLoad != "") SceneName = SceneNameToLoad;
        else if (SceneIndexToLoad == NoIndex) SceneName = StartScene;
        else SceneIndex = SceneIndexToLoad;
        // The scene that asked may have been paused.
        Clock.Scale = 1f;
    }

    private static void LoadStatic(string sceneName, int buildIndex)
    {
        SceneNameToLoad = sceneName;
        SceneIndexToLoad = buildIndex;
        IsSameScene = Scenes.Active.Name == sceneName || Scenes.Active.Index == buildIndex;
        Scenes.Load("loading");
    }

    private IEnumerable<Wait> Load()
    {
        isLoading = true;
        yield return Wait.Frame;
        var levelAsync = SceneNameToLoad == "" ? Scenes.LoadAsync(SceneIndexToLoad) : Scenes.LoadAsync(SceneNameToLoad);
        while (!levelAsync.IsDone)
        {
            Progress = levelAsync.Progress;
            yield return Wait.Frame;
        }

        isLoading = false;
    }
}
