/*
 * Measures a box and then places it. Wanted sizes are asked for from the parent, gathered from the
 * content up and cached; Arrange then hands a final rectangle down to each child. A layout places
 * the children in flow, while floating children, and all children where there is no layout, go by
 * their anchors. Invalidate clears the caches of the box and its ancestors, since Arrange goes no
 * deeper at a box still marked as arranged at the same size.
 */
namespace Headway.Engine;

// Widths are settled before heights, because the height of wrapped text depends on its width.
public sealed partial class Box
{
    private bool isArranged;
    private float? wantedWidth;
    private (float Width, float Height)? wantedHeight;
    private Vector2 corner;

    internal bool HasAutoWidth => float.IsNaN(Size.X);
    internal bool HasAutoHeight => float.IsNaN(Size.Y);

    internal void Invalidate()
    {
        Overlays.Unplace();
        for (var box = this; box is not null; box = box.Parent)
            (box.isArranged, box.wantedWidth, box.wantedHeight) = (false, null, null);
    }

    internal float WantedWidth()
    {
        wantedWidth ??= LimitWidth(HasAutoWidth ? layout?.WantedWidth(flow) ?? Visual?.WantedWidth() ?? 0 : Size.X);
        return wantedWidth.Value;
    }

    internal float WantedHeight(float width)
    {
        // One height is kept, for the last width asked about; another width measures the content
        // again.
        if (wantedHeight is { } known && known.Width == width) return known.Height;
        var height = HasAutoHeight ? layout?.WantedHeight(flow, width) ?? Visual?.WantedHeight(width) ?? 0 : Size.Y;
        wantedHeight = (width, MathF.Max(height, MinSize.Y));
        return wantedHeight.Value.Height;
    }

    /// <summary>
    /// The minimum is applied last, so it wins over a smaller MaxWidth.
    /// </summary>
    internal float LimitWidth(float width) => MathF.Max(MathF.Min(width, MaxWidth), MinSize.X);

    internal void Arrange(Vector2 bottomLeft, Vector2 size)
    {
        // Stored before the early return, so a box that has merely moved takes its new place; its
        // children's corners are relative to it and still hold.
        corner = bottomLeft;
        if (isArranged && size == Extent) return;
        (Extent, isArranged) = (size, true);
        layout?.Arrange(flow, size);
        foreach (var child in children)
            if (layout is null || child.Floats) child.ArrangeByAnchors(size);
    }

    /// <summary>The local position that brings the middle of this box onto that of another.</summary>
    internal Vector3 DisplacementTo(Box other)
    {
        var target = Parent?.ToLocal(other.ScreenRect.Centre) ?? Vector2.Zero;
        return new Vector3(target - corner - Extent / 2, 0);
    }

    private void ArrangeByAnchors(Vector2 parentSize)
    {
        var anchors = new Area(AnchorMin * parentSize, AnchorMax * parentSize);
        // With anchors at 0 and 1 in a parent 200 wide, a Size.X of -20 gives a width of 180.
        var width = AnchorMin.X == AnchorMax.X
            ? WantedWidth()
            : LimitWidth(anchors.Size.X + (HasAutoWidth ? 0 : Size.X));
        var height = AnchorMin.Y == AnchorMax.Y
            ? WantedHeight(width)
            : MathF.Max(anchors.Size.Y + (HasAutoHeight ? 0 : Size.Y), MinSize.Y);
        var size = new Vector2(width, height);
        Arrange(anchors.At(Pivot) + Offset - Pivot * size, size);
    }
}
