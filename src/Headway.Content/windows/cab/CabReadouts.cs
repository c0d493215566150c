/*
 * Builds the speed and signal read-outs as chips of labels and pictures. The code here settles the
 * layout and the starting text, and leaves the live values to the view components it attaches. In
 * Speed the views sit on the labels themselves, while Signal collects its parts through out
 * variables and hands them to two views on the whole chip.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The speed and the next signal on the driver's screen.</summary>
internal static class CabReadouts
{
    /// <summary>A white disc in a faint halo, for tinting.</summary>
    private static readonly Sprite Lens = Sprite.Painted(new Vector2(108), canvas =>
    {
        // Eleven faint discs, with radii from 52 down to 32, lie over one another, so the halo
        // thickens from one layer at the rim to eleven beside the solid disc.
        for (var radius = 52; radius > 30; radius -= 2) canvas.Circle(54, 54, radius, Colour.White.WithAlpha(0.03f));
        canvas.Circle(54, 54, 30, Colour.White);
    });

    public static Node Speed()
    {
        var limitStyle = TextStyle.Small with { Colour = Theme.Good, Weight = FontWeight.Medium };
        // The fixed width and end alignment make the figure grow to the left, so the notes beside
        // it stay put between 9 and 100.
        var figure = Value("0", TextStyle.Huge).Named("speed").Width(100).Set<Label>(label => label.Align = Align.End)
            .With<CurrentSpeedView>()
            .With(new SpeedColorView { normalColor = Theme.Text, warningColor = Theme.Bad });
        var notes = Column(
            Value("", TextStyle.Small).With<SpeedMetricView>(),
            Row(Text("cab_limit", limitStyle), Value("0", limitStyle).Named("limit").With<TargetSpeedView>()).Gap(4));
        return Chip(figure, notes.Gap(0)).Gap(Theme.WideGap).Pad(Theme.Gap, 0).Size(200, 76);
    }

    public static Node Signal()
    {
        // The 108-wide sprite is drawn at 54, half its size, so its solid disc of radius 30 comes
        // out 30 across and just fills the piece. The halo spills over the edge without taking
        // room in the row.
        var lamp = Piece("lamp").Size(30, 30).With(Icon(Lens, 54).Tint(Theme.Good).Out(out Picture aspect));
        var pulse = lamp.Add(new ScaleTween { From = new Vector3(1.35f), To = Vector3.One, Duration = 0.35f });
        var distance = Row(
            Value("0", TextStyle.Heading).Named("signal distance").Out(out Label metres),
            Text("cab_metres", TextStyle.Heading));

        var chip = Chip(
            lamp,
            Column(Text("cab_signal", TextStyle.Overline), distance.Gap(5)).Gap(0).MinSize(68, 0),
            Roundel(out var limit).Hidden().Out(out Node roundel));
        return chip.Gap(Theme.WideGap).Height(60)
            .With(new DistanceSemaphoreView
            {
                distanceToNextSemaphore = metres,
                colorNextSemaphore = aspect,
                tweener = pulse,
            })
            .With(new WarningDistanceView { notificationView = roundel, targetSpeedView = limit });
    }

    /// <summary>
    /// The white disc of 33 on the red one of 42 leaves a rim 4.5 wide. The label is handed out so
    /// that Signal can pass it on to its warning view.
    /// </summary>
    private static Node Roundel(out Label limit)
    {
        var figure = Value("", TextStyle.Strong with { Colour = Theme.OnAction }).Out(out limit);
        return Disc(Theme.Bad, 42, Disc(Colour.White, 33, figure)).Named("next limit");
    }
}
