namespace Headway.Content;

/// <summary>
/// Shows a car's door leaves that stand still, shut or wide open, of both sides as one set in place of those that
/// slide, which are two nodes a side and so four times the draws. The sliding leaves stand in for a side only while
/// it moves. It follows them as they move, not every frame: a car's doors stand still most of the time.
/// </summary>
internal sealed class StillLeaves : Component
{
    private readonly Dictionary<(LeafState Left, LeafState Right), Node> sets = [];
    private (LeafState Left, LeafState Right)? shown;

    /// <summary>
    /// Each side's sliding models, found once: a car's doors change between still and sliding four times a stop, and
    /// looking the models up at each change took most of what an open-and-shut round allocated.
    /// </summary>
    private Model[]? leftSliding, rightSliding;

    public required DoorLeaves Left { get; init; }
    public required DoorLeaves Right { get; init; }

    /// <summary>Holds a node for each set of still leaves shown so far, in the body's space.</summary>
    public required Node Sets { get; init; }

    /// <summary>Puts on a node the leaves of both sides as they stand, those of a moving side left out.</summary>
    public required Action<(LeafState Left, LeafState Right), Node> Dress { get; init; }

    /// <summary>The set of the car whose side these leaves are, if it is drawn.</summary>
    public static StillLeaves? Of(DoorLeaves side) => side.Forward.Parent?.Parent?.Get<StillLeaves>();

    /// <summary>Follows the leaves, when their doors move them or a hand sets them for a picture.</summary>
    public void Follow()
    {
        var state = (StateOf(Left), StateOf(Right));
        if (shown == state) return;
        shown = state;
        foreach (var (set, node) in sets) node.Active = set == state;
        if (state != (LeafState.Moving, LeafState.Moving) && !sets.ContainsKey(state))
        {
            var node = Sets.AddChild($"{state.Item1} {state.Item2}".ToLowerInvariant());
            Dress(state, node);
            sets[state] = node;
        }

        Slide(leftSliding ??= SlidingOf(Left), state.Item1 == LeafState.Moving);
        Slide(rightSliding ??= SlidingOf(Right), state.Item2 == LeafState.Moving);
    }

    protected override void Wake() => Follow();

    private static LeafState StateOf(DoorLeaves side) => (side.Rearward.LocalPosition, side.Forward.LocalPosition) switch
    {
        var (rearward, forward) when rearward == Vector3.Zero && forward == Vector3.Zero => LeafState.Shut,
        var (rearward, forward) when rearward == -side.Slide && forward == side.Slide => LeafState.Open,
        _ => LeafState.Moving,
    };

    private static Model[] SlidingOf(DoorLeaves side) =>
        [.. side.Rearward.GetAll<Model>(), .. side.Forward.GetAll<Model>()];

    private static void Slide(Model[] sliding, bool isMoving)
    {
        foreach (var model in sliding) model.Enabled = isMoving;
    }
}
