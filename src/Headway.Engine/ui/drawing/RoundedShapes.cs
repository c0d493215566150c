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
                var pieceUv = uv.Piece(new Area(from[x], from[y], to[x], to[y]));
                if (outline > 0 && x != y && (x == 1 || y == 1))
                {
                    var rim = Rim(x, y, outline, corner);
                    (piece, pieceUv) = (piece.Piece(rim), pieceUv.Piece(rim));
                }

                painter.Quad(piece, pieceUv, colour);
            }
        }
    }

    /// <summary>
    /// The share of an outline's side that lies along the shape's edge. Past the line the side is clear, and in the cab
    /// those clear pixels were a seventh of all that the interface blended; one texel more than the line keeps all
    /// that filtering reads, at any scale.
    /// </summary>
    private static Area Rim(int x, int y, int outline, int corner)
    {
        var keep = MathF.Min(1, (outline + 1f) / corner);
        if (x == 1) return y == 0 ? new Area(0, 0, 1, keep) : new Area(0, 1 - keep, 1, 1);
        return x == 0 ? new Area(0, 0, keep, 1) : new Area(1 - keep, 0, 1, 1);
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
