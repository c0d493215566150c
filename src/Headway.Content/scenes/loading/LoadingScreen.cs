using SkiaSharp;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The logo, a bar and a spinner before a faint metro map: what every wait looks like.</summary>
public static class LoadingScreen
{
    private const float BarWidth = 448;
    private const float LineWidth = 10;
    private const float SpinnerDegreesPerSecond = -300;
    private const float MapAlpha = 0.3f;

    private static readonly Vector2 CornerSize = new(440, 260);

    private static readonly Sprite UpperMap = Sprite.Painted(CornerSize, canvas =>
    {
        DrawLine(canvas, Theme.Information, [new(-20, 190), new(90, 190), new(190, 90), new(410, 90)],
            [new(44, 190), new(300, 90), new(410, 90)]);
        DrawLine(canvas, Theme.Bad, [new(60, -20), new(60, 60), new(220, 220), new(300, 220)],
            [new(60, 36), new(140, 140), new(300, 220)]);
    });

    private static readonly Sprite LowerMap = Sprite.Painted(CornerSize, canvas =>
    {
        DrawLine(canvas, Theme.Good, [new(300, 280), new(300, 110), new(360, 50), new(460, 50)],
            [new(300, 230), new(400, 50)]);
        DrawLine(canvas, Theme.Action, [new(30, 210), new(150, 210), new(200, 160), new(460, 160)],
            [new(30, 210), new(110, 210), new(300, 160), new(390, 160)]);
    });

    /// <summary>Covers its parent, with a bar that glides after the given progress.</summary>
    /// <param name="status">A line under the bar, in place of "Loading".</param>
    public static Node Build(Func<float> progress, Node? status = null) =>
        Build(Bar(out var fill).With(new LoadingBar { fill = fill, progress = progress }), status);

    /// <summary>
    /// Covers its parent, with the bar of a change of scene: it fills by the clock until the load is more than half
    /// done, so that a fast load and the opening pause of a run still show it filling.
    /// </summary>
    public static Node Build()
    {
        var bar = Bar(out var fill);
        fill.Node.With(new LoadFillView());
        return Build(bar, null);
    }

    private static Node Build(Node bar, Node? status) =>
        Backdrop(
            Column(
                HeadwayLogo.Build(),
                Space(32),
                bar.Width(BarWidth),
                Row(Ring(18, out _, SpinnerArc).With(new LoadingIndicator { speed = SpinnerDegreesPerSecond }),
                    status ?? Text("loading", TextStyle.Note)).Gap(10))
            .Gap(Theme.Padding).Aligned(Align.Centre));

    /// <summary>The dark ground and its map, with something in the middle.</summary>
    public static Node Backdrop(Node middle) =>
        Layer(Map(UpperMap).At(Anchor.TopLeft), Map(LowerMap).At(Anchor.BottomRight), middle)
            .Named("loading screen").With(new Picture { Colour = Theme.Panel });

    private static Node Map(Sprite corner) =>
        Piece("map", new Picture { Sprite = corner, Colour = Colour.White.WithAlpha(MapAlpha) });

    private static void DrawLine(SKCanvas canvas, Colour colour, SKPoint[] bends, SKPoint[] stations)
    {
        using var route = new SKPathBuilder();
        route.AddPoly(bends, close: false);
        using var path = route.Detach();
        using var rounding = SKPathEffect.CreateCorner(24);
        using var paint =
            new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = LineWidth, PathEffect = rounding };
        paint.ColorF = new SKColorF(colour.R, colour.G, colour.B);
        canvas.DrawPath(path, paint);

        using var disc = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var hole = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        foreach (var station in stations)
        {
            canvas.DrawCircle(station, LineWidth * 1.2f, disc);
            canvas.DrawCircle(station, LineWidth * 0.7f, hole);
        }
    }
}
