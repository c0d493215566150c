using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The screens of the player on foot: a stick to walk, the view to drag, radars and one action.</summary>
public static class WalkingScreen
{
    public const string StickName = "walk", ActionName = "action";

    /// <summary>What other features show at the top of the driver's and of the passenger's screen.</summary>
    public static readonly List<Func<Node>> DriverNotes = [], PassengerNotes = [];

    public static void Register() => WindowCatalogue.Add(WindowIds.DriverOnFoot, WindowScope.Driving, Driver);

    /// <summary>A screen with the walking controls, some notes at its top, and further pinned items.</summary>
    internal static Node Build(IEnumerable<Node> notes, params IEnumerable<Node> items)
    {
        var lookArea = Layer().Named("look").With<DragArea>().Stretched(-Theme.Margin);
        var stick = Stick(StickName);
        var pause = IconButton("Pause", Icons.Pause).ShowsKey(Key.Escape)
            .OnClick(() => Scenes.Find<PauseWindowActivator>()?.SetState());
        var hint = Chip(Icon(Icons.Move, 16).Tint(Theme.Muted), Text("foot_look_hint", TextStyle.Small))
            .Gap(Theme.Gap).MinSize(0, 36).With(new AlphaGroup { BlocksFingers = false });
        lookArea.Require<DragArea>().Began += _ => hint.Active = false;
        return Screen(
            [
                lookArea,
                RadarWidgets.ScreenMarkers().Stretched(-Theme.Margin),
                pause.At(Anchor.TopLeft),
                Column(notes).Aligned(Align.Centre).At(Anchor.Top),
                RadarWidgets.MiniMap().At(Anchor.TopRight),
                stick.At(Anchor.BottomLeft),
                hint.At(Anchor.Bottom),
                .. items,
            ])
            .With(new WalkInput { stick = stick.Require<Joystick>(), lookArea = lookArea.Require<DragArea>() });
    }

    /// <summary>The screen's one amber button, whose icon and caption a view sets.</summary>
    internal static Node ActionButton(string name, out Picture icon, out Label caption)
    {
        var style = TextStyle.Heading with { Colour = Theme.OnAction };
        return Row(Icon(Icons.DoorOpen, 28).Tint(Theme.OnAction).Out(out icon), Value("", style).Out(out caption))
            .Named(name).Gap(Theme.WideGap).Pad(28, 0).Justified(Align.Centre).MinSize(200, 72)
            .With(new Picture { Colour = Theme.Action, Radius = Theme.Corner }).With<Button>()
            .ShowsKey(Key.E).At(Anchor.BottomRight);
    }

    private static Node Driver()
    {
        var button = ActionButton(ActionName, out var icon, out var caption);
        var action = button.Add(new ButtonActionDriver { image = icon, caption = caption });
        var task = Toast(Icons.TrainFront, Theme.Action, Text("foot_to_the_cab", TextStyle.Body));
        task.Active = !Stats.IsMissionMode;
        return Build([task, .. DriverNotes.Select(note => note())], button)
            .With(new ViewActionDriver { buttonAction = action });
    }
}
