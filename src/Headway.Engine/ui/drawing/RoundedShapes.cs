using SkiaSharp;

namespace Headway.Engine;

/// <summary>
/// Draws rounded rectangles of any size, filled or as an outline, by stretching the middle of a small one.
/// </summary>
internal static class RoundedShapes
{
    /// <summary>The pixels between the corners, which are what gets stretched.</summary>
    private const int Middle = 4;

    private static readonly object Source = new();

    /// <param name="outline">The outline's width in pixels; 0 fills the shape.</param>
    public static void Draw(Painter painter, Area place, float radius, int outline, Colour colour)
    {
        if (place.IsEmpty || colour.A <= 0) return;
        var room = MathF.Min(place.Size.X, place.Size.Y) / 2;
        var corner = (int)MathF.Ceiling(MathF.Min(MathF.Max(radius, outline), room));
        var side = 2 * corner + Middle;
        var uv = Entry(painter.Atlas, side, side, radius < corner - 1 ? (int)radius : corner, outline).Uv;
        if (corner == 0)
        {
            painter.Quad(place, new Area(uv.Centre, uv.Centre), colour);
            return;
        }

        var inset = MathF.Min(corner, room);
        ReadOnlySpan<Vector2> cuts =
            [place.Min, place.Min + new Vector2(inset), place.Max - new Vector2(inset), place.Max];
        var share = (float)corner / side;
        ReadOnlySpan<float> from = [0, 0.5f, 1 - share], to = [share, 0.5f, 1];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                if (outline > 0 && x == 1 && y == 1) continue;
                var piece = new Area(cuts[x].X, cuts[y].Y, cuts[x + 1].X, cuts[y + 1].Y);
                painter.Quad(piece, uv.Piece(new Area(from[x], from[y], to[x], to[y])), colour);
            }
        }
    }

    /// <summary>The whole shape as one picture.</summary>
    public static AtlasEntry Entry(Atlas atlas, int width, int height, int radius, int outline)
    {
        var key = new AtlasKey(Source, width, height, radius, outline);
        return atlas.TryGet(key, out var entry) ? entry : Add(atlas, key, width, height, radius, outline);
    }

    private static AtlasEntry Add(Atlas atlas, AtlasKey key, int width, int height, int radius, int outline) =>
        atlas.Add(key, new SKRectI(0, 0, width, height), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            using var outer = new SKRoundRect(new SKRect(0, 0, width, height), radius);
            using var inner = new SKRoundRect(outer);
            inner.Deflate(outline, outline);
            if (outline > 0) canvas.DrawRoundRectDifference(outer, inner, paint);
            else canvas.DrawRoundRect(outer, paint);
        });
}
