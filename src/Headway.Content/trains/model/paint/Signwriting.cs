using SkiaSharp;

namespace Headway.Content;

/// <summary>Strokes that the side and the front of a livery share, on a canvas in metres with y up.</summary>
internal static class Signwriting
{
    /// <summary>Further than any car reaches.</summary>
    public const float Everywhere = 12;

    public static readonly Colour Seam = Colour.Black.WithAlpha(0.42f);

    public static void Level(this SKCanvas canvas, float from, float to, Colour colour) =>
        canvas.Rectangle(-Everywhere, from, Everywhere * 2, to - from, colour);

    /// <summary>The dirt that wheels throw up, and that rain leaves on the roof.</summary>
    public static void Weather(this SKCanvas canvas, BodyDesign body)
    {
        var dirt = Colour.Hex(0x1C1610);
        canvas.Gradient(
            -Everywhere, body.Skirt - 0.1f, Everywhere * 2, 0.75f, dirt.WithAlpha(0.34f), dirt.WithAlpha(0));
        canvas.Gradient(-Everywhere, body.Height - 0.2f, Everywhere * 2, 0.3f, dirt.WithAlpha(0), dirt.WithAlpha(0.2f));
    }

    /// <summary>
    /// Draws about a point on a canvas of hundredths of a size, with y down, and mirrored on the left side.
    /// </summary>
    public static void Upright(this SKCanvas canvas, Vector2 centre, float metres, float side, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(side * metres / 100, -metres / 100);
        draw();
    }

    public static void Badge(
        this SKCanvas canvas, Emblem emblem, Vector2 centre, float metres, float side, Colour ink) =>
        canvas.Upright(centre, metres, side, () => canvas.Badge(emblem, ink, Vector2.Zero));

    /// <summary>An operator's badge a hundred units across, on a canvas with y down.</summary>
    public static void Badge(this SKCanvas canvas, Emblem emblem, Colour ink, Vector2 centre)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(centre.X, centre.Y);
        switch (emblem)
        {
            case Emblem.Velgrad:
                // A tunnel mouth round a V.
                canvas.Rectangle(-44, -44, 88, 88, ink, radius: 30, stroke: 9);
                canvas.Polygon(Outlines.Mirrored([new(0, 8), new(12, -22), new(28, -22), new(7, 28)]), ink);
                break;
            case Emblem.PortAlder:
                // Sails over a keel.
                canvas.Circle(0, 0, 45, ink, stroke: 8);
                canvas.Polygon([new(4, -32), new(4, 10), new(-26, 10)], ink);
                canvas.Polygon([new(10, -18), new(26, 10), new(10, 10)], ink);
                canvas.Line(-20, 21, 20, 21, ink, 9);
                break;
            default:
                // Three streaks of cloud.
                canvas.Line(-12, -26, 34, -26, ink, 15);
                canvas.Line(-40, 0, 40, 0, ink, 15);
                canvas.Line(-34, 26, 12, 26, ink, 15);
                break;
        }
    }

    public static void Rivets(this SKCanvas canvas, Vector2 from, Vector2 to)
    {
        const float Pitch = 0.085f;
        var count = Math.Max(1, (int)(Vector2.Distance(from, to) / Pitch));
        for (var i = 0; i <= count; i++)
        {
            var at = Vector2.Lerp(from, to, (float)i / count);
            canvas.Circle(at.X, at.Y - 0.007f, 0.015f, Colour.Black.WithAlpha(0.36f));
            canvas.Circle(at.X, at.Y + 0.004f, 0.01f, Colour.White.WithAlpha(0.34f));
        }
    }

    /// <summary>Black or white, whichever can be read on a colour.</summary>
    public static Colour Legible(Colour ground) =>
        ground.R * 0.3f + ground.G * 0.59f + ground.B * 0.11f > 0.58f ? Colour.Hex(0x1B1F26) : Colour.Hex(0xF4F6F8);
}
