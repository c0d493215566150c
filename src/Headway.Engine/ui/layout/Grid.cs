/*
 * Measures and places boxes in equal columns, filling each row before the next. WantedHeight and
 * Arrange both go through CellWidth and RowHeight, so for the same width the rows take up just the
 * height that was asked for.
 */
namespace Headway.Engine;

/// <summary>Lays boxes out in columns of equal width, row by row; a row is as high as its highest box.</summary>
public sealed class Grid : Layout
{
    public int Columns { get; set => Change(ref field, Math.Max(1, value)); } = 2;

    internal override float WantedWidth(List<Box> boxes)
    {
        var widest = 0f;
        foreach (var box in boxes) widest = MathF.Max(widest, box.WantedWidth());
        // All columns share one width, so the widest box sets it: widths of 30 and 50 in 2 columns
        // with a gap of 10 want 110, plus padding.
        return widest * Columns + Gaps(Columns) + Padding.Total.X;
    }

    internal override float WantedHeight(List<Box> boxes, float width)
    {
        var height = Padding.Total.Y;
        for (var first = 0; first < boxes.Count; first += Columns)
            height += RowHeight(boxes, first, CellWidth(width)) + (first > 0 ? Gap : 0);
        return height;
    }

    internal override void Arrange(List<Box> boxes, Vector2 size)
    {
        // Local y runs up from the bottom, so rows start at the full height and step down.
        var top = size.Y - Padding.Top;
        var width = CellWidth(size.X);
        for (var first = 0; first < boxes.Count; first += Columns)
        {
            var cell = new Vector2(width, RowHeight(boxes, first, width));
            for (var column = 0; column < Columns && first + column < boxes.Count; column++)
                boxes[first + column].Arrange(new Vector2(Padding.Left + column * (width + Gap), top - cell.Y), cell);
            top -= cell.Y + Gap;
        }
    }

    private float CellWidth(float width) => (width - Padding.Total.X - Gaps(Columns)) / Columns;

    private float RowHeight(List<Box> boxes, int first, float cellWidth)
    {
        var height = 0f;
        for (var i = first; i < Math.Min(first + Columns, boxes.Count); i++)
            height = MathF.Max(height, boxes[i].WantedHeight(cellWidth));
        return height;
    }
}
