/*
 * Lays out the pulse check: a dark trace screen beside the hit and miss counts and the tap button.
 * A spawner makes marks from a blueprint just beyond the right edge, and each mark slides left
 * across the line and destroys itself at the far side. One detector sits on the line and is shared
 * with the tap component, which in turn is shared with the controller, and the controller and both
 * figures hold the same counts.
 */
using Tavrel.Features.Missions;
using Tavrel.Features.Missions.Pulse;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The pulse check's screen: beats run from the right toward a line, where they are to be caught.</summary>
internal static class PulseMonitor
{
    private const float ScreenWidth = 660, ScreenHeight = 132;
    private const float LineFromLeft = 150;
    private const float GridStep = 22;
    private const float TraceWidth = 3;

    /// <summary>At this speed a mark covers the line for a little over a quarter of a second.</summary>
    private const float MarkWidth = 72, UnitsASecond = 260;

    private static readonly Colour Glass = Colour.Hex(0x07140F);

    /// <summary>
    /// Painted once and shared by the marks. The trace starts and ends at rest height, so it meets
    /// the edges of the mark level. Its tall peak is at x = 36, the middle of the 72 wide mark, so
    /// the peak meets the line when the mark is centred on it.
    /// </summary>
    private static readonly Sprite Beat = Sprite.Painted(new Vector2(MarkWidth, ScreenHeight), canvas =>
    {
        const float Rest = ScreenHeight / 2;
        Vector2[] trace =
        [
            new(0, Rest), new(10, Rest), new(16, Rest - 8), new(22, Rest), new(29, Rest + 12), new(36, 12),
            new(43, Rest + 34), new(49, Rest), new(58, Rest - 12), new(66, Rest), new(MarkWidth, Rest),
        ];
        foreach (var (from, to) in trace.Zip(trace.Skip(1)))
            canvas.Line(from.X, from.Y, to.X, to.Y, Colour.White, TraceWidth);
    });

    public static Node Build(PulseMetricsData counts)
    {
        var detector = new RaycastImageHit();
        // The tap must get the same detector that Trace puts on the line, or a press would be
        // judged against something that is not on the screen.
        var tap = new PulseTap { rayCastHitComponent = detector };
        var button = MissionHud.KeyedButton("pulse_tap", "heart-pulse", Key.Space).With(tap);
        var figures = EvenRow(Count("pulse_hits", counts, isHits: true), Count("pulse_misses", counts, isHits: false));
        return Panel(Row(Trace(detector), Column(figures, button).Gap(Theme.Padding)).Gap(Theme.Padding))
            .Named("monitor").At(Anchor.Bottom).With(new PulseController { tapController = tap, metricsData = counts });
    }

    private static Node Trace(RaycastImageHit detector)
    {
        // 660 / 22 gives 30 columns, and one fewer leaves 29 rules at 22 to 638, with none on the
        // screen's edges.
        var grid = Enumerable.Range(1, (int)(ScreenWidth / GridStep) - 1).Select(column =>
            Patch(Theme.Good.WithAlpha(0.07f)).Size(1, ScreenHeight).At(Anchor.Left).Nudged(column * GridStep, 0));
        // A point half a mark, 36 units, beyond the right edge, so a mark centred on it starts
        // just out of sight behind the clipper.
        var entry = Piece("entry").Size(0, 0).At(Anchor.Right).Nudged(MarkWidth / 2, 0);
        var window = Patch(Colour.Clear, 6).Size(MarkWidth, ScreenHeight - 12);
        // The window around the line brightens from 0.08 to 0.35 while the detector reports a
        // target, which shows the player when a tap is due.
        var line = Patch(Theme.Action, Picture.Round).Size(3, ScreenHeight).At(Anchor.Left).Nudged(LineFromLeft, 0)
            .With(window).With(detector)
            .With(new Mirror
            {
                Read = () => detector.IsTarget,
                Show = isDue => window.Tint(Theme.Action.WithAlpha(isDue ? 0.35f : 0.08f)),
            });
        return Patch(Glass, Theme.CardCorner).Size(ScreenWidth, ScreenHeight).With<Clipper>().With(grid)
            .With(Patch(Theme.Good.WithAlpha(0.3f)).Size(ScreenWidth, 2), line, entry)
            .With(new PulseSpawner { pulseBlueprint = new Blueprint(Mark), pointSpawn = entry });
    }

    private static Node Mark()
    {
        // The screen plus one whole mark, 732 units, takes a mark from just outside the right edge
        // to just outside the left. At 260 a second that lasts about 2.8 seconds, and the mark's
        // centre reaches the line after about 2.1.
        const float Travel = ScreenWidth + MarkWidth;
        var run = new PositionTween { To = -Vector3.UnitX * Travel, Duration = Travel / UnitsASecond };
        var mark = Piece("mark", new Picture { Sprite = Beat, Colour = Theme.Good, BlocksFingers = false }, run)
            .Size(MarkWidth, ScreenHeight);
        // Without this, spent marks would pile up past the left edge for as long as the check
        // runs.
        run.Finished += mark.Destroy;
        return mark;
    }

    private static Node Count(string key, PulseMetricsData counts, bool isHits)
    {
        // Starts switched off so that the figure does not swell when the screen opens; the metric
        // view is given the tween to run on a change.
        var swell = new ScaleTween { From = new Vector3(1.4f), To = Vector3.One, Duration = 0.25f, Enabled = false };
        var figure = Value("", TextStyle.Large).Tint(isHits ? Theme.Good : Theme.Bad).Named(key + " count").With(swell)
            .With(new BaseMetricView { data = counts, successView = isHits, tweenerByChangeView = swell });
        return Column(Text(key, TextStyle.Overline), figure).Gap(0).Aligned(Align.Centre);
    }
}
