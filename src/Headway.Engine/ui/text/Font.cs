/*
 * Turns code points into glyphs and glyph pairs into kerning, keeping each result after the first
 * lookup. A glyph carries the typeface it was found in, which may be a system one, and Kerning
 * depends on that.
 */
using SkiaSharp;

namespace Headway.Engine;

/// <summary>
/// A typeface for labels. Its figures are tabular, and the system's fonts supply the letters it lacks.
/// </summary>
public sealed class Font(SKTypeface typeface)
{
    private const float MeasuringSize = 1024f;

    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly Dictionary<(ushort, ushort), float> kerning = [];
    private readonly FontFeatures features = new(typeface);

    public SKTypeface Typeface => typeface;

    internal Glyph Glyph(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph)) glyphs[codePoint] = glyph = Find(codePoint);
        return glyph;
    }

    /// <summary>The change to the space between two glyphs, in ems.</summary>
    internal float Kerning(Glyph left, Glyph right)
    {
        // Glyph ids mean something only within their own typeface, so pairs involving a fallback
        // are not looked up.
        if (left.Typeface != typeface || right.Typeface != typeface) return 0;
        var pair = (left.Id, right.Id);
        if (!kerning.TryGetValue(pair, out var ems))
            kerning[pair] = ems = (float)features.Kerning(left.Id, right.Id) / typeface.UnitsPerEm;
        return ems;
    }

    private Glyph Find(int codePoint)
    {
        using var font = new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        // Glyph 0 means that the typeface lacks the character. Without a system match, the font's
        // own missing glyph is used.
        if (font.GetGlyph(codePoint) == 0) font.Typeface = SystemFonts.Match(typeface, codePoint) ?? typeface;

        var id = font.GetGlyph(codePoint);
        if (codePoint is >= '0' and <= '9' && font.Typeface == typeface) id = features.Tabular(id);
        // Measured large and unhinted, then divided back, so the advance is in ems and scales to
        // any label size.
        return new Glyph(font.Typeface, id, font.MeasureText([id]) / MeasuringSize);
    }
}
