using SkiaSharp;

namespace Headway.Content;

/// <summary>The three shades of a polished surface.</summary>
public sealed record Metal(Colour Light, Colour Mid, Colour Dark)
{
    public static readonly Metal Gold = new(Colour.Hex(0xFFE9A0), Colour.Hex(0xFFB020), Colour.Hex(0xA8640A));
    public static readonly Metal Silver = new(Colour.Hex(0xFAFCFF), Colour.Hex(0xBAC5D4), Colour.Hex(0x66748A));
    public static readonly Metal Bronze = new(Colour.Hex(0xF4C69A), Colour.Hex(0xC9834A), Colour.Hex(0x7A4520));
    public static readonly Metal Iron = new(Colour.Hex(0x66748A), Colour.Hex(0x414D60), Colour.Hex(0x283140));

    public static Metal Of(TypeMoney currency) => currency == TypeMoney.Gold ? Gold : Silver;
}

/// <summary>The strokes that badges and treasure are painted with, on a square whose y runs down.</summary>
public static class Enamel
{
    public const float Side = 96;
    public const float Middle = Side / 2;

    public static readonly Colour Shadow = Colour.Black.WithAlpha(0.35f);

    public static Sprite Picture(Action<SKCanvas> drawing) => Sprite.Painted(new Vector2(Side), drawing);

    /// <summary>The corners of a regular polygon with one at the top; of a star when every other is nearer.</summary>
    public static Vector2[] Around(Vector2 centre, int corners, float radius, float? innerRadius = null) =>
    [
        .. Enumerable.Range(0, corners).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * corner / corners);
            return centre + new Vector2(sin, -cos) * (corner % 2 == 1 ? innerRadius ?? radius : radius);
        }),
    ];

    extension(SKCanvas canvas)
    {
        /// <summary>A polygon with softened corners that shades from its top to its bottom.</summary>
        public void Plate(Vector2[] corners, Colour top, Colour bottom, float rounding = 0)
        {
            using var path = PathOf(corners);
            using var paint = Shading(path.Bounds, top, bottom);
            using var soften = rounding > 0 ? SKPathEffect.CreateCorner(rounding) : null;
            paint.PathEffect = soften;
            canvas.DrawPath(path, paint);
        }

        /// <summary>A rounded rectangle that shades from its top to its bottom.</summary>
        public void Slab(float x, float y, float width, float height, Colour top, Colour bottom, float radius)
        {
            var place = SKRect.Create(x, y, width, height);
            using var paint = Shading(place, top, bottom);
            canvas.DrawRoundRect(place, radius, radius, paint);
        }

        /// <summary>An ellipse that shades from its top to its bottom.</summary>
        public void Oval(float x, float y, float radiusX, float radiusY, Colour top, Colour bottom)
        {
            var place = new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY);
            using var paint = Shading(place, top, bottom);
            canvas.DrawOval(place, paint);
        }

        /// <summary>Wedges of light that fade away from a point.</summary>
        public void Rays(Vector2 centre, float radius, Colour colour, int count = 12)
        {
            using var fade = SKShader.CreateRadialGradient(
                new SKPoint(centre.X, centre.Y), radius, [colour.ToSkia(), colour.WithAlpha(0).ToSkia()],
                SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = fade, IsAntialias = true };
            foreach (var edge in Around(centre, 2 * count, radius).Chunk(2))
            {
                using var wedge = PathOf([centre, .. edge]);
                canvas.DrawPath(wedge, paint);
            }
        }

        /// <summary>An icon of the interface, in one colour.</summary>
        public void Emblem(Sprite icon, Vector2 centre, float size, Colour colour)
        {
            using var tint = SKColorFilter.CreateBlendMode(colour.ToSkia(), SKBlendMode.SrcIn);
            using var paint = new SKPaint { ColorFilter = tint };
            canvas.SaveLayer(paint);
            canvas.Translate(centre.X - size / 2, centre.Y - size / 2);
            canvas.Scale(size / icon.Size.X);
            icon.DrawOn(canvas);
            canvas.Restore();
        }
    }

    private static SKPath PathOf(Vector2[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(corners, corner => new SKPoint(corner.X, corner.Y)), close: true);
        return builder.Detach();
    }

    private static SKPaint Shading(SKRect place, Colour top, Colour bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, place.Top), new SKPoint(0, place.Bottom), [top.ToSkia(), bottom.ToSkia()],
            SKShaderTileMode.Clamp);
        return new SKPaint { Shader = shader, IsAntialias = true };
    }
}
