/*
 * Paints the greyscale wear texture for a token's face and gives the coordinates that map it on.
 * Paint lays down a flat grey, lets Raise darken the surroundings of each relief shape and whiten
 * its top, and ends with Scratch, so the scratches cross field and relief alike.
 */
using SkiaSharp;

namespace Headway.Content;

/// <summary>The grey picture on a token's face: tarnish in the lee of its relief, and the scratches of use.</summary>
internal static class TokenWear
{
    private const int Pixels = 512;
    private const float Span = 2.2f * TokenDesign.Radius;
    private const float FieldShade = 0.8f, TarnishShade = 0.34f, TarnishUnits = 2.6f;
    private const int Scratches = 170;

    /// <summary>
    /// Must use the same Span as Paint, or the tarnish slips away from its relief. The face's
    /// centre maps to 0.5 and a point one radius to the right to 1 / 2.2 + 0.5, about 0.95.
    /// </summary>
    public static Vector2 Uv(Vector2 onFace) => onFace / Span + new Vector2(0.5f);

    public static Texture Paint(IEnumerable<SKPath> relief)
    {
        var texture = new Texture(Pixels, Pixels) { Repeats = false };
        texture.Paint(canvas =>
        {
            canvas.Fill(Colour.White.Scaled(FieldShade));
            canvas.Translate(Pixels / 2f, Pixels / 2f);
            canvas.Scale(Pixels / Span);
            foreach (var shape in relief) Raise(canvas, shape);
            Scratch(canvas);
        });
        return texture;
    }

    private static void Raise(SKCanvas canvas, SKPath shape)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, TarnishUnits);
        using var tarnish = new SKPaint
        {
            Color = Colour.White.Scaled(TarnishShade).ToSkia(),
            MaskFilter = blur,
            IsStroke = true,
            StrokeWidth = 1.6f * TarnishUnits,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var polish = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // The order matters: the blurred stroke spreads to both sides of the outline, and the
        // white fill then covers its inner half, leaving tarnish only outside.
        canvas.DrawPath(shape, tarnish);
        canvas.DrawPath(shape, polish);
        (polish.IsStroke, polish.StrokeWidth) = (true, 1f);
        canvas.DrawPath(shape, polish);
    }

    private static void Scratch(SKCanvas canvas)
    {
        // The fixed seed gives every token the same scratches each time it is painted.
        var random = new Random(Scratches);
        for (var i = 0; i < Scratches; i++)
        {
            var from = Anywhere() * Span / 2;
            var to = from + Anywhere() * 16;
            var shade = (i % 2 == 0 ? Colour.Black : Colour.White).WithAlpha(0.04f + 0.07f * random.NextSingle());
            canvas.Line(from.X, from.Y, to.X, to.Y, shade, width: 0.35f);
        }

        Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One;
    }
}
