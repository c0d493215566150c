/*
 * Makes the basic outlines that TokenFigures names in its words. Most methods only capture their
 * numbers and return a function, which draws a new path at each call; the caller owns that path
 * and may transform or dispose of it. Through is the exception and returns its path at once. As y
 * points downward, a negative y lies toward the top.
 */
using SkiaSharp;

namespace Headway.Content;

/// <summary>The plain shapes of a token's design, each about the origin.</summary>
internal static class TokenShapes
{
    /// <summary>As shares of the letters' size.</summary>
    private const float CapitalHeight = 0.727f, LetterSpacing = 0.12f;

    public static Func<SKPath> Disc(float radius) => () => Build(path => path.AddCircle(0, 0, radius));

    public static Func<SKPath> Box(float width, float height, float corner) =>
        () => Build(path => path.AddRoundRect(SKRect.Create(-width / 2, -height / 2, width, height), corner, corner));

    /// <summary>With a corner at the top; <paramref name="rounding"/> is how far from each the curve begins.</summary>
    public static Func<SKPath> Polygon(int corners, float radius, float rounding) => () => Build(path =>
    {
        // Each corner is cut at "from" and "to", and a curve with the corner as its control point
        // bridges the cut. A side of 100 with a rounding of 10 keeps 80 of straight line.
        var points = Enamel.Around(Vector2.Zero, corners, radius);
        for (var i = 0; i < corners; i++)
        {
            var corner = points[i];
            var from = corner + Vector2.Normalize(points[(i + corners - 1) % corners] - corner) * rounding;
            var to = corner + Vector2.Normalize(points[(i + 1) % corners] - corner) * rounding;
            if (i == 0) path.MoveTo(from.X, from.Y);
            else path.LineTo(from.X, from.Y);
            path.QuadTo(corner.X, corner.Y, to.X, to.Y);
        }

        path.Close();
    });

    /// <summary>
    /// Each point takes two corners, a tip and a notch, so 5 points ask for 10.
    /// </summary>
    public static Func<SKPath> Star(int points, float radius, float innerRadius) =>
        () => Through(Enamel.Around(Vector2.Zero, 2 * points, radius, innerRadius));

    public static Func<SKPath> Scallop(int waves, float radius, float depth) => () =>
    {
        const int StepsPerWave = 12;
        // The cosine takes the distance from the full radius at step 0 to radius less depth at
        // step 6, and back by step 12. Eight waves make 96 corners.
        return Through(Enamel.Around(Vector2.Zero, waves * StepsPerWave, 1).Select(
            (way, step) => way * (radius - depth * (1 - MathF.Cos(MathF.Tau * step / StepsPerWave)) / 2)));
    };

    public static Func<SKPath> Icon(int codePoint, float size) => () =>
    {
        using var font = new SKFont(Fonts.Icons, size) { Hinting = SKFontHinting.None };
        var path = font.GetGlyphPath(font.GetGlyph(codePoint));
        // The glyph is drawn from the left end of its baseline, upward. Half the size left and
        // half down brings the middle of its square to the origin: 20 each way for size 40.
        path.Transform(SKMatrix.CreateTranslation(-size / 2, size / 2));
        return path;
    };

    public static Func<SKPath> Text(float size, string text) => () =>
    {
        using var font = Lettering(size);
        // Centres the capitals on the origin, not the whole line height: at size 20 the baseline
        // lies 7.27 below it and the capitals reach 7.27 above.
        return font.GetTextPath(text, new SKPoint(-font.MeasureText(text) / 2, size * CapitalHeight / 2));
    };

    /// <summary>Upright lettering along a circle, centred on its top or on its bottom.</summary>
    public static Func<SKPath> Legend(float radius, float size, string text, bool isOver) => () => Build(path =>
    {
        using var font = Lettering(size);
        var widths = text.Select(letter => font.MeasureText($"{letter}") + size * LetterSpacing).ToArray();
        // "along" is the arc length from the middle of the legend to the next letter's start.
        // Below, the side of -1 reverses the turn, so that the text still reads from left to
        // right.
        var (side, along) = (isOver ? 1 : -1, -widths.Sum() / 2);
        for (var i = 0; i < text.Length; along += widths[i++])
        {
            using var letter = Text(size, $"{text[i]}")();
            // Arc length over radius gives radians: a letter 8 wide on a radius of 80 takes up
            // 0.1.
            var turn = SKMatrix.CreateRotation(side * (along + widths[i] / 2) / radius);
            // The letter is first moved out to the circle and then turned about the origin. The
            // other order would leave every letter at the same place.
            path.AddPath(letter, SKMatrix.CreateTranslation(0, -side * radius).PostConcat(turn));
        }
    });

    /// <param name="commands">In the notation of an SVG path.</param>
    public static Func<SKPath> Drawn(string commands)
    {
        // Parsed once now so that bad commands fail while the bundle is read, and again at each
        // call so that each caller gets a path of its own.
        using var trial = SKPath.ParseSvgPathData(commands) ?? throw new FormatException("The path is malformed.");
        return () => SKPath.ParseSvgPathData(commands);
    }

    /// <summary>
    /// Also used to fill in holes: each loop, closed by itself, becomes a solid shape.
    /// </summary>
    public static SKPath Through(IEnumerable<Vector2> corners) =>
        Build(path => path.AddPoly(corners.Select(corner => new SKPoint(corner.X, corner.Y)).ToArray(), close: true));

    /// <summary>
    /// Without hinting, and with linear metrics, outlines and widths scale evenly with the size.
    /// The caller disposes of the font.
    /// </summary>
    private static SKFont Lettering(float size) =>
        new(Fonts.Get(FontWeight.Bold).Typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true };

    private static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }
}
