namespace Headway.Engine;

/// <summary>
/// A place in a scene, with children and components. A new node is detached and asleep, so a tree can be built and its
/// fields set (on any thread) before anything runs; it wakes when it is added to a live tree.
/// </summary>
public sealed partial class Node(string name = "") : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;
    private bool isWorld;

    /// <summary>
    /// Rises whenever a live tree gains, loses, reorders, shows or hides a node, or gains, loses, enables or disables a
    /// component.
    /// </summary>
    public static int TreeVersion { get; private set; }

    internal static void NoteTreeChange() => TreeVersion++;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31: the bit that camera and physics masks test.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>
    /// This node's own switch. Switching it off puts the whole branch to sleep and ends its routines.
    /// </summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            RefreshLife();
        }
    }

    /// <summary>Whether it is in the running world with every ancestor active.</summary>
    public bool IsLive { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.Unlist(this);
            var place = Math.Clamp(value, 0, Parent.children.Count);
            Parent.children.Insert(place, this);
            Parent.ChildrenChangedAt(place);
            if (Parent.IsLive) TreeVersion++;
        }
    }

    internal static Node CreateWorld() => new("world") { isWorld = true, IsLive = true };

    public void MoveToEnd() => SiblingIndex = int.MaxValue;

    /// <summary>Adds a child, which keeps its local pose.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public Node AddChild(string childName, Vector3 position = default) =>
        Add(new Node(childName) { LocalPosition = position });

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsLive)
        {
            TreeVersion++;
            component.Refresh();
        }
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public Node With(Component component)
    {
        Add(component);
        return this;
    }

    public Node With<T>() where T : Component, new() => With(new T());

    public Node With(params IEnumerable<Node> newChildren)
    {
        foreach (var child in newChildren) Add(child);
        return this;
    }

    /// <summary>Moves it under another node; none stands for the active scene's root.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        parent ??= Scenes.Active.Root;
        if (ReferenceEquals(parent, Parent) || IsDestroyed) return;
        if (parent.IsWithin(this)) throw new InvalidOperationException($"{this} cannot become its own descendant.");

        if (IsLive) TreeVersion++;
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;

        Smoothed?.BeforeMove();

        // Marked before it leaves, so that the parent it was up to date under counts it off, and not the new one.
        MarkStale();
        Parent?.Unlist(this);
        Parent = parent;
        parent.Append(this);
        MarkMoved();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            var inherited = parent.Scale;
            if (inherited.X * inherited.Y * inherited.Z != 0) LocalScale = scale / inherited;
        }
        RefreshLife();
        if (IsLive) CullGroup.Regroup(this);
    }

    /// <summary>Lifts it out of its scene, so that it lives for the rest of the run.</summary>
    public void KeepAcrossScenes() => SetParent(Scenes.Persistent);

    /// <summary>Whether it is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (ReferenceEquals(node, ancestor)) return true;
        }
        return false;
    }

    public override void Destroy()
    {
        if (IsDoomed) return;
        Doom();
        Lifecycle.DestroyLater(this);
    }

    public override string ToString() => Parent is null or { isWorld: true } ? Name : $"{Parent}/{Name}";

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;
        Doom();
        var branch = Branch(includeInactive: true).ToArray();
        Active = false;
        var members = branch.SelectMany(node => node.components).ToArray();
        // The whole branch hears of its end before any of it tests as absent, so that its parts can unsubscribe.
        foreach (var component in members) component.NotifyDestroyed();
        foreach (var component in members) component.IsDestroyed = true;
        foreach (var node in branch) node.IsDestroyed = true;
        Parent?.Unlist(this);
        Parent = null;
    }

    /// <summary>
    /// Makes a destroyed branch let go of its parts, so that whatever still points at one of them, such as a static
    /// left set, holds that part alone and not all the rest of a closed scene.
    /// </summary>
    internal void LetGo()
    {
        if (!IsDestroyed) return;
        foreach (var node in Branch(includeInactive: true).ToArray())
        {
            node.children.Clear();
            node.ChildrenChangedAt(0);
            node.components.Clear();
        }
    }

    private void Append(Node child)
    {
        child.placeInParent = children.Count;
        if (countPlacesFrom == children.Count) countPlacesFrom++;
        children.Add(child);
    }

    private void Unlist(Node child)
    {
        var place = children.IndexOf(child);
        if (place < 0) return;
        children.RemoveAt(place);
        ChildrenChangedAt(place);
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        if (IsLive) TreeVersion++;
    }

    private void Doom()
    {
        IsDoomed = true;
        foreach (var child in children) child.Doom();
    }

    private void RefreshLife()
    {
        var live = active && (isWorld || Parent is { IsLive: true });
        if (live == IsLive) return;
        TreeVersion++;

        // The whole branch changes before any callback runs; callbacks are then free to rearrange it.
        var affected = Lifecycle.BorrowList();
        SetLive(live, affected);
        foreach (var component in affected) component.Refresh();
        Lifecycle.ReturnList(affected);
    }

    private void SetLive(bool live, List<Component> affected)
    {
        IsLive = live;
        affected.AddRange(components);
        if (!live)
        {
            foreach (var component in components) component.StopRoutines();
        }
        foreach (var child in children)
        {
            if (child.active) child.SetLive(live, affected);
        }
    }
}
