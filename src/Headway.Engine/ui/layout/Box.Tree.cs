namespace Headway.Engine;

// The boxes mirror the active nodes. They are compared again whenever the tree has changed, so no change is missed.
public sealed partial class Box
{
    private const float DisabledAlpha = 0.42f;

    private readonly List<Box> children = [];

    /// <summary>The children that the layout places.</summary>
    private readonly List<Box> flow = [];

    private Layout? layout;
    private AlphaGroup? group;
    private bool clips;
    private bool handlesFingers;

    internal Box? Parent { get; private set; }
    internal Visual? Visual { get; private set; }
    internal Control? Control { get; private set; }
    internal Placement Placement { get; private set; } = Placement.OfWindow;

    /// <summary>Whether the node has a handler of presses or clicks, as the tree stood at the version kept with it.</summary>
    private (bool Presses, int TreeVersion)? pressHandlers;

    /// <summary>Whether a finger coming down on the box would press the box itself, and not one it lies in.</summary>
    internal bool TakesPresses
    {
        get
        {
            // Asked of every key's cap and its parents each frame. A live node's components change only with the
            // tree's version, so the look through them is kept until then.
            if (!Node.IsLive) return HasPressHandler();
            if (pressHandlers is not { } known || known.TreeVersion != Node.TreeVersion)
                pressHandlers = known = (HasPressHandler(), Node.TreeVersion);
            return known.Presses;
        }
    }

    internal void Gather(Box? parent)
    {
        Parent = parent;
        GatherComponents();
        var count = 0;
        flow.Clear();
        var nodes = Node.Children;
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (node == null || !node.Active || node.Get<Overlay>() != null) continue;
            var child = node.Get<Box>() ?? Adopt(node);
            child.Gather(this);
            if (!child.Floats) flow.Add(child);
            if (count == children.Count || !ReferenceEquals(children[count], child))
            {
                ForgetChildrenFrom(count);
                children.Add(child);
            }

            count++;
        }

        if (count < children.Count) ForgetChildrenFrom(count);
    }

    internal void Project(Placement around, List<Box> shown)
    {
        around = around with { Transform = LocalTransform() * around.Transform };
        if (group is not null)
        {
            around = around with
            {
                Alpha = around.Alpha * Maths.Clamp01(group.Alpha),
                Interactable = around.Interactable && group.Interactable,
                BlocksFingers = around.BlocksFingers && group.BlocksFingers,
            };
        }

        Placement = around;
        shown.Add(this);
        if (clips) around = around with { Clip = VisibleRect };
        if (Control is { Interactable: false }) around = around with { Alpha = around.Alpha * DisabledAlpha };
        foreach (var child in children) child.Project(around, shown);
    }

    /// <summary>
    /// Whether it may stop a finger, as far as its gathered parts and its placement tell; both stand until the next
    /// refresh.
    /// </summary>
    internal bool MayCatch => (handlesFingers || Visual is not null) && Placement.BlocksFingers;

    internal bool Catches(Vector2 pixel) =>
        (handlesFingers || Visual is { BlocksFingers: true })
        && Placement.BlocksFingers
        && VisibleRect.Contains(pixel)
        && IsRunning
        && new Area(Vector2.Zero, Extent).Contains(ToLocal(pixel));

    // A node that only groups others covers its parent, so that its children anchor as if it were not there.
    private static Box Adopt(Node node) =>
        node.Add(node.Get<Widget>() is null or AlphaGroup or Clipper ? new Box().Stretch() : new Box());

    private void ForgetChildrenFrom(int index)
    {
        children.RemoveRange(index, children.Count - index);
        Invalidate();
    }

    private void GatherComponents()
    {
        var (oldLayout, oldVisual) = (layout, Visual);
        (layout, Visual, Control, group, clips, handlesFingers) = (null, null, null, null, false, false);
        var components = Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component == null || !component.Enabled) continue;
            handlesFingers |= component is IFingerHandler;
            if (component is not Widget widget) continue;
            widget.Join(this);
            layout ??= widget as Layout;
            Visual ??= widget as Visual;
            Control ??= widget as Control;
            group ??= widget as AlphaGroup;
            clips |= widget is Clipper or ScrollView;
        }

        if (!ReferenceEquals(layout, oldLayout) || !ReferenceEquals(Visual, oldVisual)) Invalidate();
    }

    private bool HasPressHandler() => Node.Get<IPressHandler>() != null || Node.Get<IClickHandler>() != null;

    private Matrix3x2 LocalTransform()
    {
        var (shift, scale, turn) = (Node.LocalPosition.AsVector2(), Node.LocalScale.AsVector2(), Node.LocalRotation);
        if (scale == Vector2.One && turn.IsIdentity) return Matrix3x2.CreateTranslation(corner + shift);
        var pivot = Pivot * Extent;
        return Matrix3x2.CreateScale(scale, pivot)
            * Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W), pivot)
            * Matrix3x2.CreateTranslation(corner + shift);
    }
}
