namespace Headway.Content;

/// <summary>The nine places in a parent where a piece can be pinned.</summary>
public enum Anchor
{
    BottomLeft, Bottom, BottomRight,
    Left, Centre, Right,
    TopLeft, Top, TopRight,
}
