namespace Headway.Engine;

/// <summary>Keeps track of which components are due to start, to be called and to be destroyed.</summary>
internal static class Lifecycle
{
    private static readonly CallbackList[] Lists =
    [
        new(Callback.FixedStep), new(Callback.Update), new(Callback.LateUpdate),
    ];

    private static readonly Queue<Component> Starting = new();
    private static readonly Queue<SceneObject> Doomed = new();
    private static readonly Stack<List<Component>> SpareLists = new();
    private static int lastOrder;

    /// <summary>The components now inside their wake callback, which must end before they are enabled.</summary>
    public static List<Component> Waking { get; } = [];

    public static int NextOrder() => ++lastOrder;

    public static void Enlist(Component component)
    {
        if (!component.HasStarted) Starting.Enqueue(component);
        foreach (var list in Lists) list.Add(component);
    }

    /// <summary>Starts the newly enabled components, then gives everyone a fixed step, update or late update.</summary>
    public static void Call(Callback callback)
    {
        while (Starting.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, HasStarted: false }) component.Receive(Callback.Start);
        }
        Lists[callback - Callback.FixedStep].CallAll();
    }

    /// <summary>Delivers a rare callback to every component on a live node.</summary>
    public static void Broadcast(Callback callback)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.Order != 0 && component.Node.IsLive) component.Receive(callback);
        }
    }

    public static void DestroyLater(SceneObject doomed) => Doomed.Enqueue(doomed);

    public static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var doomed)) doomed.DestroyNow();
    }

    public static List<Component> BorrowList() => SpareLists.TryPop(out var list) ? list : [];

    public static void ReturnList(List<Component> list)
    {
        list.Clear();
        SpareLists.Push(list);
    }
}
