namespace Headway.Engine;

/// <summary>
/// Marks a node whose models keep within a box about it, as a car's parts do, so that a look at the scene passes
/// over them all at once while the box is out of sight. Jointed figures, which walk away, are not held.
/// </summary>
public sealed class CullGroup : Listed<CullGroup>
{
    /// <summary>How far a held part may move out of the box it was measured in, as a door or a wiper does.</summary>
    private const float MarginMetres = 1f;

    /// <summary>
    /// An eye nearer than this to the room that a car's walls count their distance from is within the car, and sees
    /// nothing of its outside: the levels of its outside start there.
    /// </summary>
    public const float WithinMetres = 0.01f;

    private readonly List<Model> members = [];
    private Bounds? box;

    internal IReadOnlyList<Model> Members => members;

    /// <summary>
    /// One model of its closed walls, as a car's far body, which has no glass: wherever that is drawn by its distance,
    /// the jointed figures within the group are hidden by it and left out.
    /// </summary>
    public Model? Walls { get; set; }

    /// <summary>
    /// Poses that only pictures read and that were left behind while the group was out of sight, as a car's bogies:
    /// brought up to date, once, before its parts are measured or looked at.
    /// </summary>
    public Action? Unsettled { get; set; }

    internal bool IsListed { get; private set; }

    /// <summary>Whether any of its models may be in view.</summary>
    internal bool MayBeSeen(Viewpoint viewpoint)
    {
        if (members.Count == 0) return false;
        if (box is null)
        {
            Settle();
            box = Measure();
        }
        var (min, max) = (box.Value.Min, box.Value.Max);
        var half = (max - min) / 2f;
        var placement = Node.World;
        var middle = Vector4.Transform((min + max) / 2f, placement);
        var seen = Matrix4x4.Create(placement.X * half.X, placement.Y * half.Y, placement.Z * half.Z, middle);
        var sees = viewpoint.Sees(seen) && !viewpoint.IsPastBends(seen);
        if (sees) Settle();
        return sees;
    }

    /// <summary>
    /// Whether an eye is within the room that <see cref="Walls"/> count their distance from, as the cab's and a
    /// passenger's are within their car.
    /// </summary>
    internal bool Holds(Vector3 eye) => Walls is { RangeBounds: { } room } walls
        && DrawList.DistanceTo(DrawList.BoxOf(room.Min, room.Max, walls.Placement), eye) < WithinMetres;

    private void Settle()
    {
        if (Unsettled is not { } settle) return;
        Unsettled = null;
        settle();
    }

    internal void Hold(Model model)
    {
        model.GroupSlot = members.Count;
        members.Add(model);
        box = null;
    }

    internal void Release(Model model)
    {
        var last = members[^1];
        members[model.GroupSlot] = last;
        last.GroupSlot = model.GroupSlot;
        members.RemoveAt(members.Count - 1);
        model.GroupSlot = -1;
        box = null;
    }

    /// <summary>Lists anew the held models of a branch that moved to another parent, and may have left.</summary>
    internal static void Regroup(Node branch)
    {
        if (All.Count == 0) return;
        var (components, children) = (branch.Components, branch.Children);
        for (var i = 0; i < components.Count; i++) (components[i] as Model)?.Relist();
        for (var i = 0; i < children.Count; i++) Regroup(children[i]);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        IsListed = true;
        foreach (var model in Node.GetAllInChildren<Model>()) model.Relist();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsListed = false;
        foreach (var model in members.ToArray()) model.Relist();
    }

    private Bounds Measure()
    {
        Matrix4x4.Invert(Node.World, out var toGroup);
        var all = Bounds.Empty;
        foreach (var model in members)
            all = all.Including(new Bounds(model.Mesh.Min, model.Mesh.Max).Transformed(model.Placement * toGroup));
        return all.Grown(MarginMetres);
    }
}
