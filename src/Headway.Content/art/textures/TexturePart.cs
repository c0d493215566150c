namespace Headway.Content;

/// <summary>A rectangle of a texture in fractions of its size, measured from the top left.</summary>
public readonly record struct TexturePart(float Left, float Top, float Right, float Bottom)
{
    public static readonly TexturePart Whole = new(0, 0, 1, 1);

    /// <summary>One cell of a sheet that is divided evenly.</summary>
    public static TexturePart Cell(int column, int row, int columns, int rows) =>
        new((float)column / columns, (float)row / rows, (column + 1f) / columns, (row + 1f) / rows);

    /// <summary>A rectangle given in the pixels of a sheet of this size.</summary>
    public static TexturePart InPixels(float x, float y, float width, float height, int sheetWidth, int sheetHeight) =>
        new(x / sheetWidth, y / sheetHeight, (x + width) / sheetWidth, (y + height) / sheetHeight);
}
