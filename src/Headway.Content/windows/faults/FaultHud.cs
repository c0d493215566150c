using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The warnings on the driver's screen.</summary>
internal static class FaultHud
{
    private const float WarningSeconds = 4f;
    private const float WidestWarning = 300;

    /// <summary>In the order of <see cref="WarningWindow.Kind"/>.</summary>
    private static readonly string[] IconNames =
        ["gauge", "map-pin-off", "locate-off", "octagon-alert", "hourglass", "warehouse"];

    public static Sprite IconOf(WarningWindow.Kind kind) => Icons.Named(IconNames[(int)kind]);

    public static Node Warnings()
    {
        Node[] slots = [Slot(out var firstIcon, out var firstText), Slot(out var secondIcon, out var secondText)];
        return Column(slots).Named("warnings").Aligned(Align.Start).With(new WarningWindow
        {
            WarningWindows = slots,
            Icns = [firstIcon, secondIcon],
            Descriptions = [firstText, secondText],
            IcnWarnings = Array.ConvertAll(IconNames, Icons.Named),
        });
    }

    private static Node Slot(out Picture icon, out Label text) =>
        Chip(Icon(Icons.TriangleAlert).Tint(Theme.Bad).Out(out icon), Value("", TextStyle.Body).Wrapping().Out(out text))
            .Gap(10).Pad(Theme.Padding, Theme.Gap).MinSize(0, Theme.Target).MaxWidth(WidestWarning).Hidden()
            .With(new AlphaGroup { BlocksFingers = false }).With<Entrance>()
            .With(new HideAfterDelay { seconds = WarningSeconds });
}
