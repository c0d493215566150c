namespace Headway.Engine;

/// <summary>A component of the interface, which works on the box of its node.</summary>
public abstract class Widget : Component
{
    private Box? box;

    public Box Box => box ??= Box.Of(Node);

    /// <summary>Sets a field that the layout depends on.</summary>
    private protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return false;
        field = value;
        box?.Invalidate();
        return true;
    }

    internal void Join(Box owner) => box = owner;
}
