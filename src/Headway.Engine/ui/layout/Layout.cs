namespace Headway.Engine;

/// <summary>Places the children of its node, and gives the node's box the size that they need.</summary>
public abstract class Layout : Widget
{
    public float Gap { get; set => Change(ref field, value); }
    public Edges Padding { get; set => Change(ref field, value); }

    internal abstract float WantedWidth(List<Box> boxes);

    internal abstract float WantedHeight(List<Box> boxes, float width);

    internal abstract void Arrange(List<Box> boxes, Vector2 size);

    private protected float Gaps(int count) => Gap * Math.Max(0, count - 1);
}
