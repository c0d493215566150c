using System.Collections.Concurrent;
using SkiaSharp;

namespace Headway.Content;

/// <summary>Short ways to draw on a texture's canvas. Units are pixels, with y downward.</summary>
public static class Painting
{
    private const float CapitalHeight = 0.727f;

    private static readonly ConcurrentDictionary<bool, SKTypeface> Typefaces = new();

    public static SKColor ToSkia(this Colour colour) =>
        (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A).Clamp();

    public static void Fill(this SKCanvas canvas, Colour colour) => canvas.Clear(colour.ToSkia());

    /// <summary>A filled rectangle, or with a stroke width its outline.</summary>
    public static void Rectangle(
        this SKCanvas canvas, float x, float y, float width, float height, Colour colour, float radius = 0,
        float stroke = 0)
    {
        using var paint = Pen(colour, stroke);
        canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
    }

    public static void Circle(this SKCanvas canvas, float x, float y, float radius, Colour colour, float stroke = 0)
    {
        using var paint = Pen(colour, stroke);
        canvas.DrawCircle(x, y, radius, paint);
    }

    public static void Line(this SKCanvas canvas, float x, float y, float toX, float toY, Colour colour, float width)
    {
        using var paint = Pen(colour, width);
        canvas.DrawLine(x, y, toX, toY, paint);
    }

    public static void Polygon(this SKCanvas canvas, IEnumerable<Vector2> corners, Colour colour, float stroke = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners.Select(corner => new SKPoint(corner.X, corner.Y)).ToArray(), close: true);
        using var path = builder.Detach();
        using var paint = Pen(colour, stroke);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A rectangle that shades from one colour at its top to another at its bottom.</summary>
    public static void Gradient(
        this SKCanvas canvas, float x, float y, float width, float height, Colour top, Colour bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(x, y), new SKPoint(x, y + height), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(x, y, width, height, paint);
    }

    /// <summary>One line of text, its capitals centred on y, made smaller if it is wider than allowed.</summary>
    /// <returns>The width it took.</returns>
    public static float Text(
        this SKCanvas canvas, string text, float x, float y, float size, Colour colour, bool bold = true,
        SKTextAlign align = SKTextAlign.Center, float widest = float.PositiveInfinity)
    {
        using var font = FontFor(text, size, bold);
        using var paint = Pen(colour, stroke: 0);
        var width = font.MeasureText(text);
        if (width > widest) font.Size *= widest / width;
        canvas.DrawText(text, x, y + font.Size * CapitalHeight / 2, align, font, paint);
        return MathF.Min(width, widest);
    }

    /// <summary>How wide <see cref="Text"/> would draw the text, before any narrowing.</summary>
    public static float TextWidth(string text, float size, bool bold = true)
    {
        using var font = FontFor(text, size, bold);
        return font.MeasureText(text);
    }

    /// <summary>The game's face, or the system's where it lacks the text's letters.</summary>
    private static SKFont FontFor(string text, float size, bool bold) =>
        new(SystemFonts.For(text, Typefaces.GetOrAdd(bold, LoadInter)), size) { Subpixel = true };

    private static SKTypeface LoadInter(bool bold) =>
        SKTypeface.FromFile(
            Path.Combine(AppContext.BaseDirectory, "assets", "fonts", bold ? "Inter-Bold.otf" : "Inter-Medium.otf"));

    private static SKPaint Pen(Colour colour, float stroke) => new()
    {
        Color = colour.ToSkia(),
        IsAntialias = true,
        IsStroke = stroke > 0,
        StrokeWidth = stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
