namespace Headway.Engine;

/// <summary>Something drawn in a box. A node has at most one.</summary>
public abstract class Visual : Widget
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether a finger on it stops here instead of reaching what lies behind.</summary>
    public bool BlocksFingers { get; set; }

    internal abstract float WantedWidth();

    internal abstract float WantedHeight(float width);

    internal abstract void Paint(Painter painter);
}
