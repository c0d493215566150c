using Tavrel.Features.MissionsBase;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The buttons along the foot of the driver's screen.</summary>
internal static class CabButtons
{
    public static Node Headlamps(SwitchCabine switches) =>
        LightButton(switches, ToolButton("cab_headlamps", Icons.Spotlight, Key.L), cab => cab.AreHeadLampsOn)
            .OnClick(switches.ActionLight);

    public static Node CabLight(SwitchCabine switches) =>
        LightButton(switches, ToolButton("cab_light", Icons.Lightbulb, Key.K), cab => cab.IsCabLightOn)
            .OnClick(switches.ActionCabineLight);

    public static Node Camera()
    {
        var button = ToolButton("cab_camera", Icons.Video, Key.C).With<CameraButton>();
        return Slot("cab_camera", Icons.Video, button).With(new SwitcherCameraButtonView { CameraButton = button });
    }

    public static Node Doors()
    {
        // Both buttons start hidden and DoorsBtnView is given the pair, so the slot shows its idle
        // button until one of them is made active.
        var open = Lit(ToolButton("cab_open_doors", Icons.DoorOpen, Key.D), Theme.Good).Hidden();
        var close = Lit(ToolButton("cab_close_doors", Icons.DoorClosed, Key.D), Theme.Action).Hidden();
        return Slot("cab_doors", Icons.DoorClosed, open, close)
            .With(new DoorsBtnView { open = open.Require<Button>(), close = close.Require<Button>() });
    }

    public static Node Autopilot()
    {
        var button = ToolButton("cab_autopilot", Icons.Bot, Key.A);
        var autopilot = button.Add(new AutopilotBtn { showEnabled = on => Lit(button, on ? Theme.Information : null) });
        // The button takes itself out of view when onMissionsActive is called.
        return button.OnClick(autopilot.Click).With(new MissionSet { onMissionsActive = () => button.Active = false });
    }

    /// <summary>It shows red at the speeds at which it works.</summary>
    public static Node EmergencyBrake()
    {
        var button = ToolButton("cab_emergency", Icons.OctagonAlert, Key.Space).Out(out Button control);
        var squeal = button.Add(new Speaker { Clip = Sounds.Clip("brake_loop") });
        // The squeal is made first because the brake is handed it. The brake is wired to press and
        // release instead of a click, so it hears of both ends of a hold.
        var brake = button.Add(new BrakeTrain { StopBtn = button, BrakeSound = squeal });
        control.Pressed += brake.PlayClip;
        control.Released += brake.Release;
        // The pattern is false without a player's train, so the button is unlit then. The
        // comparison is strict: a speed of exactly WorksAbove leaves it unlit too.
        return button.With(new Mirror
        {
            Read = () => Train.player is { trainController.speed: > BrakeTrain.WorksAbove },
            Show = works => Lit(button, works ? Theme.Bad : null),
        });
    }

    private static Node LightButton(SwitchCabine switches, Node button, Func<CabineInside, bool> isOn)
    {
        // Appends to the array instead of replacing it, so building the headlamps and then the cab
        // light leaves both there, in that order.
        switches.LightsBtns = [.. switches.LightsBtns, button];
        // The player's train and its CabineInside must exist by now. The cab is looked up once,
        // and the Mirror goes on reading that same object.
        var cab = Train.player!.Node.GetInChildren<CabineInside>()!;
        return button.With(new Mirror { Read = () => isOn(cab), Show = on => Lit(button, on ? Theme.Action : null) });
    }

    /// <summary>Keeps the place of buttons that come and go, with a disabled one while none of them is there.</summary>
    private static Node Slot(string key, Sprite icon, params Node[] buttons)
    {
        var idle = ToolButton(key, icon).Named("idle").Set<Button>(button => button.Interactable = false);
        // The slot's size is fixed from the idle button, so hiding or showing its contents cannot
        // change the room it takes.
        var size = Box.Of(idle).Size;
        return Piece("slot").Size(size.X, size.Y).With([idle, .. buttons]).With(new Mirror
        {
            Read = () => Array.Exists(buttons, static button => button.Active),
            Show = offered => idle.Active = !offered,
        });
    }

    private static Node Lit(Node button, Colour? colour) => button.Set<Accent>(accent => accent.Colour = colour);
}
