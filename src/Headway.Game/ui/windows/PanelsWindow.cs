namespace UIS;

/// <summary>A panel that windows share: the scene has one copy of it, known by its name.</summary>
public sealed record SharedPanel(string Name, Blueprint Blueprint);

/// <summary>Moves the shared panels that its window wants into the window whenever that gains focus.</summary>
public sealed class PanelsWindow : Component
{
    public List<SharedPanel> blueprints = [];

    private readonly List<Node> internalPool = [];
    private PanelsAgregator? _panelsAgregator;
    private Window? _window;

    protected override void Start()
    {
        _panelsAgregator = Scenes.Find<PanelsAgregator>();
        _window = Node.Get<Window>();
        if (_panelsAgregator == null || _window == null)
        {
            Log.Error($"{this} needs a Window on its node and a PanelsAgregator in its scene.");
            Destroy();
            return;
        }

        OnFocus(true);
        _window.ChangeFocusHandler += OnFocus;
    }

    protected override void OnDisabled() => OnFocus(false);

    protected override void OnDestroyed()
    {
        if (_window != null) _window.ChangeFocusHandler -= OnFocus;
    }

    private void OnFocus(bool hasFocus)
    {
        if (_panelsAgregator == null || _window == null) return;
        if (hasFocus)
        {
            foreach (var wanted in blueprints) Take(wanted, _panelsAgregator.PanelsPool, _window);
            return;
        }

        _panelsAgregator.PanelsPool.AddRange(internalPool);
        internalPool.Clear();
    }

    private void Take(SharedPanel wanted, List<Node> offered, Window window)
    {
        var panel =
            offered.Concat(internalPool).FirstOrDefault(node => node.Name == wanted.Name) ?? wanted.Blueprint.Build();
        panel.Name = wanted.Name;
        offered.Remove(panel);
        // Held twice, it would be offered twice, and two windows would each believe that they have it.
        if (!internalPool.Contains(panel)) internalPool.Add(panel);
        Node.Add(panel).MoveToEnd();
        panel.Active = true;
        foreach (var button in panel.GetAllInChildren<ButtonBaseBehaviour>(includeInactive: true))
            button.window = window;
    }
}
