/*
 * Mirrors a target manager's list as markers drawn from a pool. SetTargetManager supplies the
 * manager, and Listen then retires the old markers, subscribes and replays the current targets
 * through onAddTarget. Disabling only unsubscribes, so the markers stay listed until the next
 * Listen clears them.
 */
namespace RadarComponents;

/// <summary>Keeps one marker on a radar for each target.</summary>
public sealed class ContainerTargetsView : Component
{
    public required Blueprint<BaseTargetView> blueprintView;
    public required Node spawnRoot;

    private ITargetManager? targetManager;
    private PlayerLocator? locator;
    private PoolBaseTargetView pool = null!;

    public List<BaseTargetView> Targets { get; } = [];

    public void SetTargetManager(ITargetManager manager)
    {
        // Drops the earlier subscription; without this, a second call with the same manager would
        // give a newly added target two markers.
        StopListening();
        // The pool must exist before Listen, which may draw from it.
        pool = Node.Get<PoolBaseTargetView>() ?? Node.Add<PoolBaseTargetView>();
        targetManager = manager;
        Listen();
    }

    protected override void OnEnabled() => Listen();

    protected override void OnDisabled() => StopListening();

    /// <summary>Starts from the manager's list, which may have changed while nobody listened.</summary>
    private void Listen()
    {
        if (targetManager is null) return;
        locator = Scenes.Find<PlayerLocator>();
        while (Targets.Count > 0) Retire(Targets[^1]);
        targetManager.onAddTarget += onAddTarget;
        targetManager.onRemoveTarget += onRemoveTarget;
        targetManager.Targets.ForEach(onAddTarget);
    }

    private void StopListening()
    {
        if (targetManager is null) return;
        targetManager.onAddTarget -= onAddTarget;
        targetManager.onRemoveTarget -= onRemoveTarget;
    }

    private void onAddTarget(ITarget target)
    {
        // Without a player no marker is made, and the target is not tried again until the next
        // Listen.
        if (locator == null) return;
        var view = pool.GetNewView(blueprintView, spawnRoot);
        view.InitTargetView(target, locator.Node, spawnRoot);
        Targets.Add(view);
    }

    private void onRemoveTarget(ITarget target)
    {
        if (Targets.Find(view => ReferenceEquals(view.CurrentTarget, target)) is { } shown) Retire(shown);
    }

    private void Retire(BaseTargetView view)
    {
        Targets.Remove(view);
        pool.SetToPool(view);
    }
}
