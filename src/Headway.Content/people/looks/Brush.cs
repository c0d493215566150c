using SkiaSharp;

namespace Headway.Content;

/// <summary>
/// Paints a <see cref="Swatch"/> with marks that may be soft-edged. Points are given as x, y, x, y...
/// </summary>
internal sealed class Brush(SKCanvas canvas)
{
    public static Colour Shadow(float strength) => new(0.04f, 0.02f, 0.03f, strength);

    public static Colour Sheen(float strength) => Colour.White.WithAlpha(strength);

    public void Oval(float x, float y, float halfWidth, float halfHeight, Colour colour, float blur = 0)
    {
        using var soft = Softening(blur);
        using var paint = Ink(colour, soft);
        canvas.DrawOval(x, y, halfWidth, halfHeight, paint);
    }

    /// <summary>A stripe right round the body.</summary>
    public void Band(float bottom, float top, Colour colour, float blur = 0) =>
        Patch(colour, blur, -1, bottom, 1, bottom, 1, top, -1, top);

    public void Patch(Colour colour, float blur, params ReadOnlySpan<float> points)
    {
        using var soft = Softening(blur);
        using var paint = Ink(colour, soft);
        using var path = Outline(points);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Keeps whatever is painted inside an outline.</summary>
    public void Within(ReadOnlySpan<float> points, Action paint)
    {
        using var path = Outline(points);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        paint();
        canvas.Restore();
    }

    /// <summary>A line from the first point to the last that curves past those between.</summary>
    public void Stroke(Colour colour, float width, float blur, params ReadOnlySpan<float> points)
    {
        using var soft = Softening(blur);
        using var paint = Ink(colour, soft);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) = (true, width, SKStrokeCap.Round);
        using var line = new SKPathBuilder();
        line.MoveTo(points[0], points[1]);
        for (var i = 2; i + 2 < points.Length; i += 2)
        {
            var share = i + 4 == points.Length ? 1 : 0.5f;
            line.QuadTo(
                points[i], points[i + 1],
                float.Lerp(points[i], points[i + 2], share), float.Lerp(points[i + 1], points[i + 3], share));
        }
        line.LineTo(points[^2], points[^1]);
        using var path = line.Detach();
        canvas.DrawPath(path, paint);
    }

    public void BothSides(Action paint)
    {
        paint();
        canvas.Scale(-1, 1);
        paint();
        canvas.Scale(-1, 1);
    }

    private static SKPath Outline(ReadOnlySpan<float> points)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(points[0], points[1]);
        for (var i = 2; i < points.Length; i += 2) outline.LineTo(points[i], points[i + 1]);
        return outline.Detach();
    }

    /// <summary>
    /// The soft edge of a mark, disposed by the caller with its paint: a person is painted as the platform's crowd
    /// grows, some forty soft marks each, and a filter left to its finalizer lives through the next young collection.
    /// </summary>
    private static SKMaskFilter? Softening(float blur) =>
        blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;

    private static SKPaint Ink(Colour colour, SKMaskFilter? soft) => new()
    {
        Color = colour.ToSkia(),
        IsAntialias = true,
        MaskFilter = soft,
    };
}
