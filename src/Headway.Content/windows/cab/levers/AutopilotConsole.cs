/*
 * Builds the panel that covers the lever dock while the autopilot drives, with a bar for the
 * engine's lever value and a chip beside the dock for the message. The panel starts hidden, and
 * AutopilotView is handed it together with the label to write in.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>What takes the lever's place while the autopilot drives: its own lever, and what it is doing.</summary>
internal static class AutopilotConsole
{
    public static Node Build()
    {
        var track = Bar(out var fill).Size(12, Box.Auto).Grow().With(new LeverBar { Fill = fill });
        (fill.FillMode, fill.Colour) = (FillMode.Up, Theme.Information);

        var message = Value("", TextStyle.Body with { Colour = Theme.Information }).Named("autopilot message");
        var console = Panel(
                Text("cab_auto", TextStyle.Overline),
                Column(track).Pad(0, 20).Aligned(Align.Centre).Grow(),
                Icon(Icons.Bot).Tint(Theme.Information),
                Piece("status").Stretched().Out(out Node status)
                    .With(Chip(message).MinSize(240, Theme.Target).BesideDock()))
            .Pad(4, Theme.WideGap).Aligned(Align.Centre).Stretched().Hidden()
            .With(new ShownWhile { piece = status, holds = StandardLever.CabOnTop(status) });
        // The view sits on the surrounding layer, so hiding the console does not hide the view
        // that governs it.
        return Layer(console).With(new AutopilotView { windowHolder = console, CommandText = message });
    }

    /// <summary>Shows the lever value that the player's engine was last given.</summary>
    private sealed class LeverBar : Component
    {
        private const float CatchUpPerSecond = 6f;

        public required Picture Fill { get; init; }

        protected override void Update()
        {
            // Without a train the bar keeps its last fill.
            if (Train.player == null) return;
            // At 60 frames a second the share is about 0.1, so a tenth of the gap closes in a
            // frame. A frame longer than a sixth of a second is held to 1 and lands on the value
            // instead of passing it.
            var share = Maths.Clamp01(CatchUpPerSecond * Clock.Delta);
            Fill.Fill = Maths.Lerp(Fill.Fill, Train.player.trainController.vertical, share);
        }
    }
}
