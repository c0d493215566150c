/*
 * Builds the driver's passing warnings and the panel that counts down a rescue. Both start hidden
 * and are handed to components, WarningWindow and MiniGameCrashView, that work them during the
 * trip. Neither blocks fingers, so the controls beneath can still be used.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The warnings and the rescue on the driver's screen.</summary>
internal static class FaultHud
{
    private const float WarningSeconds = 4f;
    private const float WidestWarning = 300;

    /// <summary>In the order of <see cref="WarningWindow.Kind"/>.</summary>
    private static readonly string[] IconNames =
        ["gauge", "map-pin-off", "locate-off", "octagon-alert", "hourglass", "warehouse"];

    /// <summary>
    /// The kind's number is the index, so a new kind needs an icon at the same position or this
    /// throws. The fault list in FailWindow draws on it too.
    /// </summary>
    public static Sprite IconOf(WarningWindow.Kind kind) => Icons.Named(IconNames[(int)kind]);

    /// <summary>
    /// Two slots, so two warnings at most stand at once. Icons and texts must keep the order of the
    /// slots.
    /// </summary>
    public static Node Warnings()
    {
        Node[] slots = [Slot(out var firstIcon, out var firstText), Slot(out var secondIcon, out var secondText)];
        return Column(slots).Named("warnings").Aligned(Align.End).With(new WarningWindow
        {
            WarningWindows = slots,
            Icns = [firstIcon, secondIcon],
            Descriptions = [firstText, secondText],
            IcnWarnings = Array.ConvertAll(IconNames, Icons.Named),
        });
    }

    /// <summary>The countdown of the timed rescue.</summary>
    public static Node Rescue()
    {
        var flame = Icon(Icons.Named("flame"), 26).Tint(Theme.Bad);
        // The activator sits on the flame's parent, so switching the flame off does not switch off
        // the blinking.
        var beacon = Piece("beacon", new IntervalActivator { Objects = [flame], TimeBetween = 0.5f }).Size(26, 26);
        var time = Value().Tint(Theme.Bad).Named("rescue time");
        var words = Column(
            Row(Text("rescue_title", TextStyle.Strong).Grow(), time),
            Paragraph("rescue_note", TextStyle.Small));
        var panel = Chip(beacon.With(flame), words.Gap(0).Grow())
            .Gap(Theme.WideGap).Pad(Theme.Padding, 10).Width(WidestWarning).Hidden()
            .With(new AlphaGroup { BlocksFingers = false }).With<Entrance>();
        // Left disabled here and passed to the view as its animator.
        var shrink = panel.Add(new ScaleTween { From = Vector3.One, To = new Vector3(0.8f), Enabled = false });
        return Column(panel)
            .With(new MiniGameCrashView { panel = panel, time = time.Require<Label>(), animator = shrink });
    }

    /// <summary>
    /// The Deactivator is given 4 seconds as its time.
    /// </summary>
    private static Node Slot(out Picture icon, out Label text) =>
        Chip(
                Icon(Icons.TriangleAlert).Tint(Theme.Bad).Out(out icon),
                Value("", TextStyle.Body).Wrapping().Out(out text))
            .Gap(10).Pad(Theme.Padding, Theme.Gap).MinSize(0, Theme.Target).MaxWidth(WidestWarning).Hidden()
            .With(new AlphaGroup { BlocksFingers = false }).With<Entrance>()
            .With(new Deactivator { TimeDisable = WarningSeconds });
}
