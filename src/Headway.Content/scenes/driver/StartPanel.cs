using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The four switches of the start cut scene, to be thrown in order, and the button that skips it.</summary>
public static class StartPanel
{
    /// <summary>The string keys of the switches, which also name their buttons.</summary>
    public static readonly string[] Switches = ["start_battery", "start_lights", "start_brakes", "start_air"];

    internal static Node Build(StartCutScene cutScene)
    {
        Sprite[] icons = [Icons.BatteryCharging, Icons.Lightbulb, Icons.Disc, Icons.Wind];
        var heading = Column(Text("start_title", TextStyle.Heading), Paragraph("start_help", TextStyle.Small));
        var panel = Panel(
                heading.Gap(2),
                Row(icons.Select((icon, index) => Switch(cutScene, index, icon))))
            .Gap(Theme.Margin).At(Anchor.BottomRight);
        var skip = Button("start_skip", Icons.SkipForward).ShowsKey(Key.Escape).OnClick(cutScene.Cancel);

        // Under the scene's windows, so that the pause covers it.
        return Piece("start panel", new Overlay { DrawOrder = -1 })
            .With(Layer(panel, skip.At(Anchor.TopRight)).Stretched(Theme.Margin))
            .With(new Mirror { Read = () => cutScene.end1stCut, Show = outside => panel.Active = !outside });
    }

    private static Node Switch(StartCutScene cutScene, int index, Sprite icon)
    {
        var button = ToolButton(Switches[index], icon, Key.D1 + index).Width(96).OnKey(Key.Space);
        var (control, accent) = (button.Require<Button>(), button.Require<Accent>());
        return button.OnClick(button.Add<Tumbler>().Click)
            .With(new Mirror { Read = () => cutScene.operation == index, Show = _ => ShowState() });

        void ShowState()
        {
            control.Interactable = cutScene.operation == index;
            accent.Colour = cutScene.operation > index ? Theme.Good : control.Interactable ? Theme.Action : null;
        }
    }
}
