namespace Headway.Engine;

/// <summary>
/// Behaviour attached to a node. It wakes and is enabled inside the call that makes its node live, and starts before
/// its first update. Components run in the order in which they woke: parents before children, then as they were added.
/// </summary>
public abstract class Component : SceneObject
{
    private Node? node;
    private bool enabled = true;
    private bool hasEnded;
    private List<Routine>? routines;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node.");

    /// <summary>Its own switch. A disabled component gets no updates; its routines and timed calls go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled != value && node is { IsLive: true }) Node.NoteTreeChange();
            enabled = value;
            if (node is not null) Refresh();
        }
    }

    /// <summary>Whether it is enabled on a live node.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Its place in the order of waking; 0 while asleep.</summary>
    internal int Order { get; private set; }

    internal bool HasStarted { get; private set; }

    public override void Destroy()
    {
        if (IsDoomed) return;
        IsDoomed = true;
        Lifecycle.DestroyLater(this);
    }

    /// <summary>Runs the first step at once. The routine ends early when the node goes to sleep.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (node is not { IsLive: true })
        {
            Log.Warning($"{this} cannot run a routine while its node is inactive.");
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static earlier => earlier.IsDone);
        routines.Add(routine);
        Routines.Begin(routine);
        return routine;
    }

    public void StopRoutines()
    {
        if (routines is null) return;
        foreach (var routine in routines) routine.Stop();
        routines.Clear();
    }

    /// <summary>Calls once after a delay of game time, unless cancelled or destroyed first.</summary>
    public void After(float seconds, Action call) => TimedCalls.Add(this, call, seconds, null);

    public void Every(float firstSeconds, float intervalSeconds, Action call) =>
        TimedCalls.Add(this, call, firstSeconds, intervalSeconds);

    /// <summary>Cancels its timed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => TimedCalls.Cancel(this, call);

    public override string ToString() => $"{GetType().Name} on {node}";

    protected virtual void Wake() { }

    protected virtual void OnEnabled() { }

    protected virtual void Start() { }

    protected virtual void FixedStep() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that woke.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(Node owner)
    {
        if (node is not null) throw new InvalidOperationException($"{this} cannot be added to a second node.");
        node = owner;
    }

    /// <summary>Delivers whichever of wake, enable and disable its switches now call for.</summary>
    internal void Refresh()
    {
        if (Order == 0)
        {
            if (!Node.IsLive || IsDoomed || Node.IsDoomed) return;
            Order = Lifecycle.NextOrder();
            Lifecycle.Waking.Add(this);
            Receive(Callback.Wake);
            Lifecycle.Waking.Remove(this);
        }
        else if (Lifecycle.Waking.Contains(this))
        {
            return;
        }

        var shouldRun = enabled && Node.IsLive;
        if (shouldRun == IsRunning || (shouldRun && (IsDoomed || Node.IsDoomed))) return;
        IsRunning = shouldRun;
        if (shouldRun) Lifecycle.Enlist(this);
        Receive(shouldRun ? Callback.OnEnabled : Callback.OnDisabled);
    }

    /// <summary>Asks for its node ahead of a call (<see cref="CacheHint"/>).</summary>
    internal void FetchNode() => CacheHint.Fetch(node, lines: 3);

    internal void Receive(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Update: Update(); break;
                case Callback.FixedStep: FixedStep(); break;
                case Callback.LateUpdate: LateUpdate(); break;
                case Callback.Wake: Wake(); break;
                case Callback.OnEnabled: OnEnabled(); break;
                case Callback.Start: HasStarted = true; Start(); break;
                case Callback.OnDisabled: OnDisabled(); break;
                case Callback.OnDestroyed: OnDestroyed(); break;
                case Callback.OnFocusChanged: OnFocusChanged(GameLoop.HasFocus); break;
                case Callback.OnQuit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    internal void NotifyDestroyed()
    {
        if (hasEnded) return;
        hasEnded = true;
        if (Order != 0) Receive(Callback.OnDestroyed);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;
        Enabled = false;
        NotifyDestroyed();
        StopRoutines();
        IsDestroyed = true;
        node?.Remove(this);
    }
}

/// <summary>The callbacks of a component, each named as its method is.</summary>
internal enum Callback
{
    Wake, OnEnabled, Start, FixedStep, Update, LateUpdate, OnDisabled, OnDestroyed, OnFocusChanged, OnQuit,
}
