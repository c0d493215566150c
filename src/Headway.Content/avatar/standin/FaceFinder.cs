namespace Headway.Content;

/// <summary>Where a face is in a photo, in shares of the picture from its top left, and its skin's colour.</summary>
/// <param name="Size">From cheek to cheek, and that same length measured down the picture.</param>
internal readonly record struct FoundFace(Vector2 BetweenEyes, Vector2 Size, Colour Skin);

/// <summary>
/// Finds the face in a portrait, as the patch of one hue that spreads from the middle of the picture. Where that
/// gives nothing face-shaped, the face is taken to fill the middle as on a passport photo.
/// </summary>
internal static class FaceFinder
{
    private const int WorkingSide = 96;
    private const float HueTolerance = 0.045f;

    /// <summary>How far the eyes lie below the hairline, in widths of the face.</summary>
    private const float EyeDepth = 0.52f;

    public static FoundFace In(Texture photo)
    {
        var small = photo.Shrunk(WorkingSide);
        var size = new Vector2(small.Width, small.Height);
        var shortSide = MathF.Min(size.X, size.Y);
        var skin = TypicalColour(small);
        var rows = Patch(small, skin).GroupBy(pixel => pixel.Y).OrderBy(row => row.Key)
            .Select(row => (Y: row.Key, Left: row.Min(pixel => pixel.X), Right: row.Max(pixel => pixel.X) + 1))
            .ToList();

        // The lowest rows may be neck and shoulders.
        var upper = rows.Take(rows.Count * 2 / 3).ToList();
        var width = upper.Select(row => row.Right - row.Left).DefaultIfEmpty().Max();
        if (width < 0.12f * shortSide || width > 0.92f * size.X || rows.Count < width)
            return new FoundFace(new Vector2(0.5f, 0.45f), new Vector2(0.5f * shortSide) / size, skin);

        var middle = upper.Average(row => (row.Left + row.Right) / 2f);
        var eyes = DarkestRow(small, middle, rows[0].Y + EyeDepth * width, width);
        return new FoundFace(new Vector2(middle, eyes) / size, new Vector2(width) / size, skin);
    }

    private static float Brightness(Colour colour) => colour.R + colour.G + colour.B + 0.01f;

    private static Vector2 Hue(Colour colour) => new Vector2(colour.R, colour.B) / Brightness(colour);

    private static Colour At(Texture picture, float x, float y) =>
        picture.ColourAt(new Vector2((x + 0.5f) / picture.Width, (y + 0.5f) / picture.Height));

    /// <summary>The median by brightness of the picture's middle, which passes over eyes and highlights.</summary>
    private static Colour TypicalColour(Texture picture) =>
        Enumerable.Range(0, 121)
            .Select(i => picture.ColourAt(new Vector2(0.4f) + new Vector2(i % 11, i / 11) * 0.02f))
            .OrderBy(Brightness).ElementAt(60);

    private static HashSet<(int X, int Y)> Patch(Texture picture, Colour skin)
    {
        HashSet<(int X, int Y)> patch = [];
        var waiting =
            new Stack<(int X, int Y)>(Enumerable.Range(-3, 7).Select(i => (picture.Width / 2 + i, picture.Height / 2)));
        while (waiting.TryPop(out var pixel))
        {
            var (x, y) = pixel;
            if (x < 0 || y < 0 || x >= picture.Width || y >= picture.Height) continue;
            var colour = At(picture, x, y);
            var isSkin = Vector2.Distance(Hue(colour), Hue(skin)) < HueTolerance
                && Brightness(colour) > 0.55f * Brightness(skin);
            if (!isSkin || !patch.Add(pixel)) continue;
            foreach (var next in (ReadOnlySpan<(int, int)>)[(x - 1, y), (x + 1, y), (x, y - 1), (x, y + 1)])
                waiting.Push(next);
        }
        return patch;
    }

    /// <summary>The eyes are the lower of the two dark rows, brows and eyes, near where they are expected.</summary>
    private static float DarkestRow(Texture picture, float middle, float expected, float width) =>
        Enumerable.Range(-10, 21).Select(step => expected + step * 0.02f * width).MinBy(y =>
            Enumerable.Range(-8, 17).Sum(step =>
                Brightness(At(picture, middle + step * 0.04f * width, y))
                + Brightness(At(picture, middle + step * 0.04f * width, y - 0.1f * width))));
}
