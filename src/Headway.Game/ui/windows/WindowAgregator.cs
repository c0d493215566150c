using UIS;

namespace Headway.Game;

/// <summary>
/// A scene's window manager. It makes windows when they are first asked for, keeps them for reuse, and remembers the
/// order they were opened in. Everything reaches it through its static handlers.
/// </summary>
public sealed class WindowAgregator : Component
{
    public static Action<string> SetWindowHandler = _ => { };

    /// <summary>Opens a window, hiding the top one first when the flag is set.</summary>
    public static Action<string, bool> SetWindowHandlerWithParam = (_, _) => { };

    public static Action<Window> AddWindowHandler = _ => { };
    public static Action<Window> RemoveWindowHandler = _ => { };
    public static Action DisableAllPrevWindowsHandler = () => { };

    public TypeLoad StateLoad;
    public required Blueprint Canvas;
    public WindowAsset? StartWindow;

    private readonly List<Window> windowsPool = [];
    private readonly List<string> idWindowsInHistory = [];
    private ILoadableWindow? _loadManager;
    private Node canvas = null!;

    public enum TypeLoad
    {
        ResourceLoad,
        InspectorLoad,
    }

    public IReadOnlyList<Window> WindowsPool => windowsPool;

    /// <summary>The ids of the open windows; the last is on top.</summary>
    public IReadOnlyList<string> History => idWindowsInHistory;

    private Window? Top => idWindowsInHistory.Count > 0 ? Pooled(idWindowsInHistory[^1]) : null;

    /// <summary>Closes the top window.</summary>
    public void OnRemovingWindowHandler()
    {
        if (Top is { } top) OnRemovingWindowHandler(top);
    }

    public void CloseAllButFirst()
    {
        for (var open = idWindowsInHistory.Count; open > 1; open--) OnRemovingWindowHandler();
    }

    protected override void Wake()
    {
        canvas = Canvas.Spawn(Node);
        CreateStartWindow();
        _loadManager =
            StateLoad == TypeLoad.InspectorLoad ? Node.Get<LoadWindowInspector>() : Node.Add<LoadWindowResource>();
        if (_loadManager is null)
            Log.Error("Add component LoadWindowInspector or sets your assets windows for this scene!");
    }

    protected override void OnEnabled()
    {
        SetWindowHandler += OnSetWindowHanlder;
        SetWindowHandlerWithParam += OnSetWindowHandlerWithParam;
        AddWindowHandler += OnAddingWindowHandler;
        RemoveWindowHandler += OnRemovingWindowHandler;
        DisableAllPrevWindowsHandler += OnDisablePrevWindows;
    }

    // The empty handlers that the fields start with are never removed, so none of them becomes null.
    protected override void OnDisabled()
    {
        SetWindowHandler = (SetWindowHandler - OnSetWindowHanlder)!;
        SetWindowHandlerWithParam = (SetWindowHandlerWithParam - OnSetWindowHandlerWithParam)!;
        AddWindowHandler = (AddWindowHandler - OnAddingWindowHandler)!;
        RemoveWindowHandler = (RemoveWindowHandler - OnRemovingWindowHandler)!;
        DisableAllPrevWindowsHandler = (DisableAllPrevWindowsHandler - OnDisablePrevWindows)!;
    }

    private static void Show(Window window)
    {
        window.Node.Active = true;
        window.Focus = true;
    }

    private void CreateStartWindow()
    {
        try
        {
            Create(StartWindow ?? throw new InvalidOperationException($"{this} has no start window."));
        }
        catch (Exception exception)
        {
            Log.Error("Not found start asset window.");
            Log.Error(exception.Message);
        }
    }

    private void SetWindow(string id)
    {
        if (Pooled(id) is { } window)
        {
            idWindowsInHistory.Add(id);
            // A window that was left shown under others must come out from under them.
            window.Node.MoveToEnd();
            Show(window);
        }
        else if (_loadManager?.GetWindowAsset(id) is { } asset)
        {
            Create(asset).OnRefresh();
        }
        else
        {
            Log.Error("Не найден ассет окна с  id = " + id);
        }
    }

    // The id joins the history first, so that a window which opens another as it wakes ends up under that one.
    private Window Create(WindowAsset asset)
    {
        var node = asset.window.Build();
        var window = node.Require<Window>();
        window.IdWindow = node.Name = asset.id;
        node.Active = true;
        OnAddingWindowHandler(window);
        idWindowsInHistory.Add(asset.id);
        canvas.Add(node);
        return window;
    }

    private void OnSetWindowHanlder(string id) => SetWindow(id);

    private void OnSetWindowHandlerWithParam(string id, bool closeCurWindow)
    {
        if (closeCurWindow) Top?.OnDisableWindow();
        SetWindowHandler(id);
    }

    private void OnAddingWindowHandler(Window window)
    {
        if (Pooled(window.IdWindow) == null && !windowsPool.Contains(window)) windowsPool.Add(window);
    }

    private void OnRemovingWindowHandler(Window window)
    {
        var index = idWindowsInHistory.LastIndexOf(window.Node.Name);
        if (idWindowsInHistory.Count <= 1 || index == 0) return;
        if (index > 0) idWindowsInHistory.RemoveAt(index);
        window.OnDisableWindow();
        OnAddingWindowHandler(window);
        OpenLastWindow();
    }

    private void OpenLastWindow()
    {
        if (Top is { } top) Show(top);
    }

    private void OnDisablePrevWindows()
    {
        for (var i = 0; i < idWindowsInHistory.Count - 1; i++)
            if (idWindowsInHistory[i] != idWindowsInHistory[^1]) Pooled(idWindowsInHistory[i])?.OnDisableWindow();
    }

    private Window? Pooled(string id) => windowsPool.Find(window => window != null && window.Node.Name == id);
}
