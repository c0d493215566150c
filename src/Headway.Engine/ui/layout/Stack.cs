/*
 * Lays boxes out along one axis, with Share doing the arithmetic for both measuring and arranging.
 * It gives each box a length, hands spare room to growing boxes or takes a shortfall from boxes
 * that can shrink, and returns what is left for Arrange to place by Justify. A row needs its
 * widths shared out before its height is known, because heights depend on widths; a column settles
 * each width on its own.
 */
namespace Headway.Engine;

/// <summary>Lays boxes out in a row from the left, or in a column from the top.</summary>
public sealed class Stack : Layout
{
    public bool Vertical { get; set => Change(ref field, value); }

    /// <summary>How the boxes sit across the stack.</summary>
    public Align Align { get; set => Change(ref field, value); } = Align.Stretch;

    /// <summary>How they sit along it when none grows.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    internal override float WantedWidth(List<Box> boxes)
    {
        // Growing boxes split room by their Grow, so the neediest share sets the rate. Boxes with
        // Grow 1 and 2 that want 50 and 60 need 50 and 30 a share, so the row asks for 3 * 50 =
        // 150.
        float widest = 0, fixedWidth = 0, growth = 0, perShare = 0;
        foreach (var box in boxes)
        {
            var width = box.WantedWidth();
            widest = MathF.Max(widest, width);
            growth += box.Grow;
            if (box.Grow > 0) perShare = MathF.Max(perShare, width / box.Grow);
            else fixedWidth += width;
        }

        return Padding.Total.X + (Vertical ? widest : fixedWidth + growth * perShare + Gaps(boxes.Count));
    }

    internal override float WantedHeight(List<Box> boxes, float width)
    {
        var room = width - Padding.Total.X;
        var height = 0f;
        if (Vertical)
        {
            foreach (var box in boxes) height += box.WantedHeight(WidthInColumn(box, room));
            return height + Gaps(boxes.Count) + Padding.Total.Y;
        }

        // A row's lengths come from the horizontal room alone, so the zero height passed to Share
        // has no effect.
        Span<float> widths = stackalloc float[boxes.Count];
        Share(boxes, new Vector2(room, 0), widths);
        for (var i = 0; i < boxes.Count; i++) height = MathF.Max(height, boxes[i].WantedHeight(widths[i]));
        return height + Padding.Total.Y;
    }

    internal override void Arrange(List<Box> boxes, Vector2 size)
    {
        var room = size - Padding.Total;
        Span<float> lengths = stackalloc float[boxes.Count];
        var spare = Share(boxes, room, lengths);
        // With Stretch, 3 boxes, a Gap of 10 and 40 spare, each gap becomes 30. A shortfall leaves
        // the gap as it is.
        var gap = Justify == Align.Stretch && boxes.Count > 1 ? Gap + MathF.Max(0, spare) / (boxes.Count - 1) : Gap;
        // A negative spare moves the start back, so centred boxes that overflow stick out equally
        // at both ends.
        var along = spare * Justify.Share();
        for (var i = 0; i < boxes.Count; i++)
        {
            var box = boxes[i];
            var extent = Vertical
                ? new Vector2(WidthInColumn(box, room.X), lengths[i])
                : new Vector2(lengths[i], HeightInRow(box, lengths[i], room.Y));
            var across = (room - extent) * Align.Share();
            var (left, top) = Vertical ? (across.X, along) : (along, across.Y);
            box.Arrange(new Vector2(Padding.Left + left, size.Y - Padding.Top - top - extent.Y), extent);
            along += lengths[i] + gap;
        }
    }

    /// <summary>Gives each box its length along the stack and returns the room left over.</summary>
    private float Share(List<Box> boxes, Vector2 room, Span<float> lengths)
    {
        var spare = (Vertical ? room.Y : room.X) - Gaps(boxes.Count);
        float growth = 0, slack = 0;
        for (var i = 0; i < boxes.Count; i++)
        {
            var box = boxes[i];
            // A growing box starts from its minimum, not its content, and gets the rest from the
            // spare room below.
            if (box.Grow > 0) lengths[i] = Vertical ? box.MinSize.Y : box.MinSize.X;
            else lengths[i] = Vertical ? box.WantedHeight(WidthInColumn(box, room.X)) : box.WantedWidth();
            spare -= lengths[i];
            growth += box.Grow;
            slack += Slack(box, lengths[i]);
        }

        if (spare > 0 && growth > 0)
        {
            for (var i = 0; i < boxes.Count; i++) lengths[i] += spare * boxes[i].Grow / growth;
            return 0;
        }

        // A shortfall is taken in proportion to slack: 30 too much, with slacks of 40 and 20, cuts
        // 20 and 10. No box goes below its minimum, and any shortfall beyond the slack is returned
        // as a negative number.
        if (spare >= 0 || slack <= 0) return spare;
        var taken = MathF.Min(-spare, slack);
        for (var i = 0; i < boxes.Count; i++) lengths[i] -= taken * Slack(boxes[i], lengths[i]) / slack;
        return spare + taken;
    }

    // In a row that is too narrow, boxes sized by their content give way and their text wraps or shrinks.
    private float Slack(Box box, float length) => !Vertical && box.HasAutoWidth ? length - box.MinSize.X : 0;

    /// <summary>
    /// A box with a set width keeps it even if the column is narrower; a stretched one still obeys
    /// its own limits.
    /// </summary>
    private float WidthInColumn(Box box, float room)
    {
        if (!box.HasAutoWidth) return box.WantedWidth();
        return box.LimitWidth(Align == Align.Stretch ? room : MathF.Min(room, box.WantedWidth()));
    }

    private float HeightInRow(Box box, float width, float room) =>
        Align == Align.Stretch && box.HasAutoHeight ? room : box.WantedHeight(width);
}
