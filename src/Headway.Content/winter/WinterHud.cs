/*
 * Builds the winter run's screen as a tree of a pause button, a briefing, a countdown and a racing
 * layer. The parts share one WinterRace, found in the scene, and read it through small delegates,
 * so the race knows nothing of the screen. The briefing gives way to the racing layer once
 * HasBegun is true, and that layer goes when the race is finished. The needle panel starts hidden
 * inside the racing layer, is handed to ViewSelectorRoute, and picks its route icons anew whenever
 * it is enabled.
 */
using ForgeDev.Localizator;
using Tavrel.Features.TimeGame;
using Tavrel.Features.WinterMadness;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The winter run's screen: the briefing, the countdown, the speed, the boost and the needle.</summary>
internal static class WinterHud
{
    /// <summary>
    /// The discs for the routes lie on a circle of this radius; the arm, the marks and the dial's
    /// height are sized from it too.
    /// </summary>
    private const float DialRadius = 104;
    private const float SideDegrees = 39;

    /// <summary>The colour, icon and name of each kind of route.</summary>
    private static readonly (Colour Colour, string Icon, string Key)[] Kinds =
        [(Theme.Gold, "gift", "winter_kind_presents"), (Theme.Silver, "arrow-up", "winter_kind_clear"),
            (Theme.Bad, "mountain-snow", "winter_kind_drifts")];

    public static Node Build()
    {
        // The race must be in the scene before this runs; WinterRun adds its rules before it adds
        // this window.
        var race = Scenes.Find<WinterRace>()!;
        var pause = IconButton("Pause", Icons.Pause).ShowsKey(Key.Escape)
            .OnClick(() => Scenes.Find<PauseWindowActivator>()!.SetState());
        var needle = Needle(race).At(Anchor.BottomLeft).Hidden();
        var racing = Layer(
            Tally(race).At(Anchor.Top), Speed(race).At(Anchor.Bottom), Boost(race).At(Anchor.BottomRight), needle);
        var briefing = Briefing().At(Anchor.Left);
        // Both conditions sit on the screen, which stays active while they hide its pieces.
        // HasBegun is set by the first countdown beep, so the remaining numbers appear over the
        // racing layer and not over the briefing.
        return Screen(pause.At(Anchor.TopLeft), racing, briefing, Countdown())
            .With(new ViewSelectorRoute { viewSelect = needle })
            .With(new ShownWhile { piece = briefing, holds = () => !race.HasBegun })
            .With(new ShownWhile { piece = racing, holds = () => race.HasBegun && !race.IsFinished })
            .With(new CustomEnableEvent { onEnable = () => GameActivity.Set(GameActivity.State.Active) });
    }

    /// <summary>
    /// The legend is made from Kinds, the same list the needle's badges use, so a colour or icon
    /// changed there changes in both places.
    /// </summary>
    private static Node Briefing() =>
        Panel([
                Text("winter_title", TextStyle.Title),
                Hints.KeyNote("winter_how_boost", Key.Space),
                Hints.KeyNote("winter_how_needle", Key.Enter),
                Divider(),
                .. Kinds.Select(kind =>
                    Row(Badge(kind, 32), Paragraph(kind.Key, TextStyle.Body).Grow()).Gap(Theme.WideGap)),
                Actions(PrimaryButton("winter_start", Icons.Flag).ShowsKey(Key.Enter).With<ButtonStartTimer>()),
            ])
            .Gap(Theme.WideGap).Pad(Theme.Margin).Width(420);

    /// <summary>
    /// The icon takes 58% of the disc: about 19 of 32 in the briefing, about 30 of 52 on the dial.
    /// </summary>
    private static Node Badge((Colour Colour, string Icon, string Key) kind, float size) =>
        Disc(kind.Colour, size, Icon(Icons.Named(kind.Icon), size * 0.58f).Tint(Theme.OnAction));

    private static Node Countdown()
    {
        var number = Value("", TextStyle.Huge with { Size = 104 }).Named("countdown").At(Anchor.Centre).Nudged(0, -10);
        var pulse =
            number.Add(new ScaleTween { From = new(1.6f), To = Vector3.One, Duration = 0.35f, Easing = Easing.Out });
        return number.Tint(Theme.Bad).With(new RemainTimerView { tweeners = [pulse] });
    }

    /// <summary>
    /// Progress is the mover's z over FinishZ, which is 252 + 60 + 6 * 552 = 3624, so z = 1812
    /// fills half the bar. The track runs on 42 metres past the finish, where the ratio comes to
    /// slightly more than 1.
    /// </summary>
    private static Node Tally(WinterRace race) =>
        Chip(
                Counter(Icons.Clock, Figures(() => race.timer.Seconds, ClockText.Of).Width(76)),
                Bar(out var progress).Width(260),
                Icon(Icons.Flag).Tint(Theme.Muted),
                Counter(Icons.Named("gift"), Figures(() => race.Presents, count => $"{count}"), Theme.Gold))
            .With(new EachFrame(() => progress.Fill = race.mover.Node.Position.Z / WinterCourse.FinishZ));

    /// <summary>
    /// Shows a number that is read every frame but written to the label only when it changes.
    /// </summary>
    private static Node Figures(Func<int> read, Func<int, string> write)
    {
        // Means that nothing has been written yet, so a count of 0 still appears on the first
        // frame. The number read must therefore not be -1.
        var shown = -1;
        return Value().Out(out Label label).With(new EachFrame(() =>
        {
            if (read() != shown) label.Text = write(shown = read());
        }));
    }

    private static Node Speed(WinterRace race)
    {
        var figure = Value("0", TextStyle.Huge).Named("speed").Width(100).Set<Label>(label => label.Align = Align.End);
        // The slider and ViewSpeedMadness share one fill, and the slider is not interactable
        // because it displays the speed and takes no input.
        var bar = Bar(out var fill).With(new Slider { Bar = fill, Interactable = false })
            .With(new ViewSpeedMadness { imageColor = fill });
        var gauge = Panel(Row(figure.With<SpeedMadnessView>(), Text("KPHLoc", TextStyle.Small)), bar)
            .Gap(2).Pad(new Edges(20, 4, 20, 14)).Width(200);

        var notice = Chip(Value().Out(out Label message)).MinSize(0, Theme.Target).Hidden();
        // Null matches the notice's hidden start, so nothing is touched until the race first gives
        // a reason.
        string? shown = null;
        // The check runs on the column because the notice hides itself and could not bring itself
        // back.
        return Column(notice, gauge).Aligned(Align.Centre).With(new EachFrame(() =>
        {
            if (race.Notice == shown) return;
            notice.Active = (shown = race.Notice) != null;
            if (shown != null) message.Text = Localizator.GetString(shown);
        }));
    }

    /// <summary>
    /// A press or Space works only while MayBoost holds: the train is moving, not stuck in a drift,
    /// and not finished.
    /// </summary>
    private static Node Boost(WinterRace race)
    {
        var hand = Icon(Icons.Named("hand"), 44).Tint(Theme.OnAction);
        // Disabled at first so that the hand does not pulse when the screen is built; HandSanta
        // receives the tween.
        var push = hand.Add(new ScaleTween { From = new(1.4f), To = Vector3.One, Duration = 0.2f, Enabled = false });
        return Column(hand, Text("winter_boost", TextStyle.Large).Tint(Theme.OnAction), KeyHint(Key.Space))
            .Named("winter_boost").Aligned(Align.Centre).Justified(Align.Centre).Size(200, 150)
            .With(new Picture { Colour = Theme.Action, Radius = Theme.DialogCorner }).With<Button>().OnKey(Key.Space)
            .With<ButtonBoostTrain>().With(new HandSanta { tweener = push })
            .With(new UsableWhile { holds = () => race.MayBoost });
    }

    private static Node Needle(WinterRace race)
    {
        var arm = Patch(Theme.Text, Picture.Round).Named("needle").Size(6, DialRadius - 22).At(Anchor.Bottom);
        // Lanes -1, 0 and 1, from left to right, the same order as the routes in a row of
        // WinterCourse.Junctions.
        var ways = Enumerable.Range(-1, 3).Select(Way).ToList();
        // The hub is 18 across and lowered by 9, which puts its centre on the dial's bottom edge,
        // the point the route discs are measured from.
        var dial = Piece("dial").Size(240, DialRadius + 30).With(ways)
            .With(Mark(-1), Mark(1), arm, Disc(Theme.Text, 18).At(Anchor.Bottom).Nudged(0, -9));
        var panel = Panel(dial, Row(Text("winter_choose", TextStyle.Strong), KeyHint(Key.Enter)))
            .Named("winter_choose").Gap(20).Aligned(Align.Centre).With<AlphaGroup>().With<Entrance>()
            .With<Button>().OnKey(Key.Enter).OnClick(SoundPlayer.TryPlayClick);
        // The icons are chosen on enabling and not here, since the same panel serves every
        // junction.
        return panel.With(new CustomEnableEvent { onEnable = ShowWays })
            .With(new StrikePhaseController { directionTransform = arm, tapZone = panel.Require<Button>() });

        void ShowWays()
        {
            SoundPlayer.TryPlay("notification");
            // The number of lanes taken is also the index of the next junction: with none taken,
            // Junctions[0] gives Drifts, Clear, Presents. The panel must be enabled before
            // TakeJunction adds the lane, and not after the last of the six junctions, where index
            // 6 would be out of range.
            foreach (var (way, kind) in ways.Zip(WinterCourse.Junctions[race.Lanes.Count]))
            {
                // The badges stand in the order of Kinds, which must match the values of
                // WinterRoute: for Drifts, which is 2, just the third badge stays active.
                for (var i = 0; i < Kinds.Length; i++) way.Children[i].Active = i == (int)kind;
            }
        }
    }

    /// <summary>
    /// Stacks a badge for every kind in one place, so that ShowWays can switch between them without
    /// building nodes.
    /// </summary>
    private static Node Way(int lane)
    {
        const float Size = 52;
        // The angle is measured from straight up, so sine gives the sideways shift and cosine the
        // height. For lane 1 that is about 65 to the right and 81 up, less 26, half the disc,
        // because the piece is anchored by its bottom edge. Lane 0 lands at 0 and 78.
        var (sine, cosine) = MathF.SinCos(Maths.Radians(lane * SideDegrees));
        return Piece("way").Size(Size, Size).At(Anchor.Bottom).Nudged(sine * DialRadius, cosine * DialRadius - Size / 2)
            .With(Kinds.Select(kind => Badge(kind, Size)));
    }

    /// <summary>The line between the middle of the dial and a side.</summary>
    private static Node Mark(int side)
    {
        var mark = Patch(Theme.Groove).Size(2, DialRadius + 24).At(Anchor.Bottom);
        // SideBeyond is treated as the sine of half the turn, as in the z part of a quaternion, so
        // the arcsine is doubled: 0.25 would give about 29 degrees. It must lie between -1 and 1,
        // or the angle is not a number.
        mark.LocalEuler =
            Vector3.UnitZ * (side * Maths.Degrees(2 * MathF.Asin((float)StrikePhaseController.SideBeyond)));
        return mark;
    }

    /// <summary>
    /// Lets a short action act as a component. It runs in every LateUpdate, so an action that
    /// should write only on change has to remember what it last showed.
    /// </summary>
    private sealed class EachFrame(Action show) : Component
    {
        protected override void LateUpdate() => show();
    }
}
