namespace Headway.Engine;

/// <summary>The scene list, the one open scene, and searches through everything that is live.</summary>
public static class Scenes
{
    private static readonly List<SceneSource> Sources = [];
    private static readonly Node World = Node.CreateWorld();
    private static SceneLoad? loading;

    /// <summary>Raised when a scene has opened and its components have woken, before they start.</summary>
    public static event Action<Scene> Opened = _ => { };

    /// <summary>Raised when a scene has been destroyed, before the next one wakes.</summary>
    public static event Action Closed = () => { };

    /// <summary>The parent of the nodes that survive scene changes.</summary>
    public static Node Persistent { get; } = World.AddChild("persistent");

    public static Scene Active { get; private set; } = new("", -1, World.AddChild("empty"));

    public static IReadOnlyList<SceneSource> Listed => Sources;

    /// <summary>Lists a scene under the next index.</summary>
    public static void Add(SceneSource source) => Sources.Add(source);

    public static bool Has(string name) => IndexOf(name) >= 0;

    /// <summary>Replaces the active scene at the end of this frame.</summary>
    public static void Load(string name) => Request(IndexOf(name), name, atOnce: true);

    public static void Load(int index) => Request(index, index, atOnce: true);

    public static void Load(SceneSource source) => Begin(source, atOnce: true);

    /// <summary>Builds a scene over several frames, while the active one goes on, and then opens it.</summary>
    public static SceneLoad LoadAsync(string name) => Request(IndexOf(name), name, atOnce: false);

    public static SceneLoad LoadAsync(int index) => Request(index, index, atOnce: false);

    public static SceneLoad LoadAsync(SceneSource source) => Begin(source, atOnce: false);

    public static T? Find<T>() where T : class => World.GetInChildren<T>();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        World.GetAllInChildren<T>(includeInactive);

    public static Node? FindNamed(string name) => World.Branch().FirstOrDefault(node => node.Name == name);

    internal static void AdvanceLoad()
    {
        if (loading is not { IsDone: false } load || !load.Advance()) return;
        loading = null;
        load.IsDone = true;

        var closed = Active.Root;
        closed.DestroyNow();
        Lifecycle.DestroyDoomed();
        Log.Guard(Closed);
        closed.LetGo();
        Active = load.Scene;
        Clock.BeginScene();
        Log.Info($"Opened the scene {Active.Name}.");
        World.Add(Active.Root);
        Log.Guard(() => Opened(Active));
    }

    internal static void CloseAll()
    {
        Active.Root.DestroyNow();
        Persistent.DestroyNow();
    }

    private static int IndexOf(string name) => Sources.FindIndex(source => source.Name == name);

    private static SceneLoad Request(int index, object asked, bool atOnce) => Begin(
        Sources.ElementAtOrDefault(index)
            ?? SceneSource.Of($"{asked}", _ => throw new KeyNotFoundException($"There is no scene \"{asked}\".")),
        atOnce);

    private static SceneLoad Begin(SceneSource source, bool atOnce)
    {
        loading?.IsDone = true;
        return loading = new SceneLoad(source, Sources.IndexOf(source), atOnce);
    }
}
