/*
 * Builds two pieces of the driver's screen for a timetable run. Frame puts a clock and a hidden
 * countdown side by side in one chip, then hands the countdown node, its label and its pulse to
 * the components that work on them. Notifications builds a hidden dispatcher card and gives its
 * labels and icon to a NotificationManager, together with the messages it can show. The factories
 * wire nodes once; later changes come from the attached components, such as DayClock, which polls
 * GameTimer.Now.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The timetable's pieces of the driver's screen: the clock with the countdown, and the dispatcher.</summary>
internal static class TimetableHud
{
    private const float NotificationWidth = 300;

    /// <summary>The screen's <see cref="IntervalsPanelActivator"/> shows it only in the timetable mode.</summary>
    public static Node Frame()
    {
        // The clock is as wide as the whole idle frame, so the countdown, which grows, gets width
        // only from what the frame has beyond IdleSize.X.
        var clock = Reading("timetable_title", Value().With<DayClock>()).Width(IntervalsRectChange.IdleSize.X)
            .OnKey(Key.T).With<IntervalsBtnView>();
        clock.Add(KeyHint(Key.T).At(Anchor.BottomRight).Nudged(-Theme.Gap, 13));
        var countdown = Reading("timetable_left", Value().Named("countdown").Out(out Label left))
            .Grow().With<SheludeGamePlayBtn>().Hidden();
        // The tween sits on the label's own node, so the digits pulse from 1.3 times their size
        // while the caption above them keeps still.
        var pulse = left.Node.Add(new ScaleTween { From = new Vector3(1.3f), To = Vector3.One, Duration = 0.4f });

        // Gap and padding must stay at zero for the clock to fill the idle frame exactly.
        var frame = Chip(clock, countdown).Gap(0).Pad(0, 0).Aligned(Align.Stretch)
            .Size(IntervalsRectChange.IdleSize.X, IntervalsRectChange.IdleSize.Y);
        return frame.With(new IntervalsRectChange { BackRect = Box.Of(frame), IntervalsContainer = countdown })
            .With(new IntervalsTimerView { intervalsTimerText = left, tweener = pulse });
    }

    public static Node Notifications()
    {
        var words = Column(
            Row(Value().Grow().Out(out Label header), Value().Tint(Theme.Action).Out(out Label timer)),
            Value("", TextStyle.Small).Wrapping().Out(out Label description));
        var card = Chip(Icon(Icons.Radio, 24).Tint(Theme.Information).Out(out Picture icon), words.Gap(0).Grow())
            .Named("dispatcher").Gap(Theme.WideGap).Pad(Theme.Padding, 10).Width(NotificationWidth).Hidden()
            .With(new AlphaGroup { BlocksFingers = false }).With<Entrance>();
        // The manager goes on the outer column because the card starts hidden, and the manager has
        // to work while the card is out of sight.
        return Column(card).With(new NotificationManager
        {
            windowNotification = card,
            headerMessage = header,
            description = description,
            icon = icon,
            timerMessage = timer,
            allMessages =
            [
                Message("command_timer", Icons.Clock, "dispatcher_ready", "dispatcher_ready_note", seconds: 11),
                Message("command_move", Icons.Play, "dispatcher_go", "dispatcher_go_note", seconds: 4),
                Message("command_stop", Icons.OctagonAlert, "dispatcher_stop", "dispatcher_stop_note", seconds: 6),
                Message("command_tupik", Icons.Flag, "route_depot", "prompt_stop_in_depot", seconds: 6),
            ],
        });
    }

    /// <summary>
    /// The id also picks the spoken command, so changing an id changes the voice along with it.
    /// </summary>
    private static DataNotification Message(string id, Sprite icon, string headerKey, string noteKey, int seconds) =>
        new(id, icon, headerKey, noteKey, seconds, Voices.Command(id));

    /// <summary>
    /// The key serves both as the caption's string key and as the node's name, so a renamed key
    /// also renames the node.
    /// </summary>
    private static Node Reading(string key, Node value) =>
        Column(Text(key, TextStyle.Overline), value).Named(key).Gap(0).Pad(new Edges(Theme.Padding, 0, 0, 0))
            .Justified(Align.Centre).Aligned(Align.Start)
            .With(new Picture { Colour = Colour.Clear, Radius = Theme.Corner }).With<Button>();

    /// <summary>Writes the drive's time of day into the label on its node.</summary>
    private sealed class DayClock : Component
    {
        /// <summary>
        /// Starts at the default DateTime, so the first Update that sees another time writes the
        /// label.
        /// </summary>
        private DateTime shown;

        protected override void Update()
        {
            // Leaves the label alone while the time stands still, which saves formatting the same
            // text again every frame.
            if (shown == GameTimer.Now) return;

            shown = GameTimer.Now;
            Node.Require<Label>().Text = TimeText.OfDay(shown);
        }
    }
}
