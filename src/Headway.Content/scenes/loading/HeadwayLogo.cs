/*
 * Paints the game's mark with Skia in a square of 128 units and sets it beside the name. Mark and
 * WindowIcon both go through Draw, so a change there shows in the two of them. Draw works from
 * back to front, tile, tunnel, train, rails, and passes one paint along, so each step must set the
 * colour it needs.
 */
using SkiaSharp;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The game's mark, the front of a train in a tunnel mouth, and its name.</summary>
public static class HeadwayLogo
{
    private const float Side = 128;
    private const float Middle = Side / 2;

    /// <summary>
    /// Kept above Mark because static fields are initialised in the order they are written, and
    /// Draw uses these colours.
    /// </summary>
    private static readonly SKColor Amber = new(0xFFFFB020), Dawn = new(0xFFFFC757), Night = new(0xFF0E141C);

    public static Sprite Mark { get; } = Sprite.Painted(new Vector2(Side), Draw);

    /// <summary>The mark beside the name.</summary>
    public static Node Build() =>
        Row(Icon(Mark, 104).Tint(Colour.White),
            Column(
                Text("game_title", TextStyle.Huge with { Size = 68 }),
                Text("game_tagline", TextStyle.Overline with { Size = 16 }).Set<Label>(line => line.Tracking = 0.24f))
            .Gap(0))
        .Gap(Theme.Margin);

    public static Texture WindowIcon(int side = (int)Side) => Texture.Painted(side, side, canvas =>
    {
        // Side is a float, so the division keeps its fraction: an icon of 32 scales by 0.25, and
        // Draw can go on using its 128 units.
        canvas.Scale(side / Side);
        Draw(canvas);
    });

    private static void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var sheen =
            SKShader.CreateLinearGradient(default, new SKPoint(0, Side), [Dawn, Amber], SKShaderTileMode.Clamp);
        using var tile = new SKRoundRect(new SKRect(0, 0, Side, Side), 30);
        paint.Shader = sheen;
        canvas.DrawRoundRect(tile, paint);
        // A shader overrides the paint's colour, so left in place it would fill the later shapes
        // with the gradient too.
        paint.Shader = null;
        DrawTunnel(canvas, paint);
        DrawTrain(canvas, paint);
        DrawRails(canvas, paint);
    }

    private static void DrawTunnel(SKCanvas canvas, SKPaint paint)
    {
        paint.Color = Night;
        // The opening is 128 - 2 * 17 = 94 wide, and a top radius of 47 is half of that, which
        // makes the top a full semicircle.
        Arch(canvas, paint, new SKRect(17, 15, Side - 17, Side - 15), top: 47, bottom: 14);
    }

    private static void DrawTrain(SKCanvas canvas, SKPaint paint)
    {
        paint.Color = new SKColor(0xFFF2F5F9);
        Arch(canvas, paint, new SKRect(39, 34, Side - 39, 91), top: 17, bottom: 9);
        paint.Color = Night;
        Arch(canvas, paint, new SKRect(45, 47, Side - 45, 68), top: 6, bottom: 4);
        canvas.DrawRoundRect(Middle - 7, 39, 14, 3.5f, 2, 2, paint);
        paint.Color = new SKColor(0xFFF59E00);
        foreach (var side in (int[])[-1, 1]) canvas.DrawCircle(Middle + side * 14, 79, 4.5f, paint);
    }

    private static void DrawRails(SKCanvas canvas, SKPaint paint)
    {
        (paint.Color, paint.StrokeWidth, paint.StrokeCap) = (Amber, 4.5f, SKStrokeCap.Round);
        // The rails spread towards the viewer: the left one runs from x 64 - 14 = 50 down to 64 -
        // 25 = 39, the right one mirrors it.
        foreach (var side in (int[])[-1, 1]) canvas.DrawLine(Middle + side * 14, 97, Middle + side * 25, 114, paint);
    }

    private static void Arch(SKCanvas canvas, SKPaint paint, SKRect bounds, float top, float bottom)
    {
        using var shape = new SKRoundRect();
        // Skia takes the radii clockwise from the top left, so the first two are the top corners.
        shape.SetRectRadii(bounds, [new(top, top), new(top, top), new(bottom, bottom), new(bottom, bottom)]);
        canvas.DrawRoundRect(shape, paint);
    }
}
