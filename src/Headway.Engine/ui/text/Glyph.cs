using SkiaSharp;

namespace Headway.Engine;

/// <summary>One letter of one typeface.</summary>
internal sealed class Glyph(SKTypeface typeface, ushort id, float advance)
{
    /// <summary>
    /// Positions within a pixel that a glyph is painted at; with only one, small text is spaced unevenly.
    /// </summary>
    private const int Phases = 4;

    /// <summary>Sizes are rounded to this many steps a pixel.</summary>
    private const int SizeSteps = 8;

    private const float ThickeningPixels = 0.16f;

    public SKTypeface Typeface => typeface;
    public ushort Id => id;

    /// <summary>Its width, in ems.</summary>
    public float Advance => advance;

    public void Paint(Painter painter, Vector2 baseline, float pixelSize, Colour colour)
    {
        var steps = (int)MathF.Round(baseline.X * Phases);
        var phase = steps & (Phases - 1);
        var key = new AtlasKey(this, (int)MathF.Round(pixelSize * SizeSteps), phase);
        if (!painter.Atlas.TryGet(key, out var entry))
            entry = Add(painter.Atlas, key, (float)key.A / SizeSteps, (float)phase / Phases);
        var origin = new Vector2((steps - phase) / Phases, MathF.Round(baseline.Y));
        painter.Quad(new Area(origin + entry.Place.Min, origin + entry.Place.Max), entry.Uv, colour);
    }

    private AtlasEntry Add(Atlas atlas, AtlasKey key, float size, float shift)
    {
        using var font = new SKFont(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true };
        using var outline = font.GetGlyphPath(id) ?? new SKPath();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var bounds = outline.Bounds;
        // Blending in sRGB thins light letters on a dark ground, the small ones most.
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, ThickeningPixels);
        bounds.Inflate(ThickeningPixels, ThickeningPixels);
        bounds.Offset(shift, 0);
        return atlas.Add(key, SKRectI.Ceiling(bounds, outwards: true), canvas =>
        {
            canvas.Translate(shift, 0);
            canvas.DrawPath(outline, paint);
        });
    }
}
