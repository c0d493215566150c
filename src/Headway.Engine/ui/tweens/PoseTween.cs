namespace Headway.Engine;

/// <summary>Carries its node from where one node is to where another is, in the world or on the screen.</summary>
public sealed class PoseTween : Tween
{
    private Pose? start;

    /// <summary>Without one, the tween starts from wherever its node is when it begins.</summary>
    public Node? From { get; set; }

    public Node? To { get; set; }

    public override void SetStartToCurrentValue() => (From, start) = (null, PoseOf(Node));

    public override void SetEndToCurrentValue() => To = null;

    protected override void OnUpdate(float factor, bool finished)
    {
        if (To == null) return;
        if (factor == 0 || start is null) start = PoseOf(Node);
        var (from, to) = (From != null ? PoseOf(From) : start.Value, PoseOf(To));
        Node.LocalPosition = Vector3.Lerp(from.LocalPosition, to.LocalPosition, factor);
        Node.Rotation = Quaternion.Slerp(from.Rotation, to.Rotation, factor);
        Node.LocalScale = Vector3.Lerp(from.Scale, to.Scale, factor);
        if (finished) start = null;
    }

    /// <summary>The pose that would put this tween's node where the other is.</summary>
    private Pose PoseOf(Node other)
    {
        var position = Node.Parent != null ? Node.Parent.ToLocal(other.Position) : other.Position;
        if (Node.Get<Box>() is { } own && other.Get<Box>() is { } theirs) position = own.DisplacementTo(theirs);
        return new Pose(position, other.Rotation, other.LocalScale);
    }

    private readonly record struct Pose(Vector3 LocalPosition, Quaternion Rotation, Vector3 Scale);
}
