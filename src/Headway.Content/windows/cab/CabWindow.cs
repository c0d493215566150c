/*
 * Assembles the driver's screen and registers it with the levers it can hold. Register stores
 * Build in the window catalogue and a blueprint for each of three levers, under the resource name
 * that its controls class carries. Build first makes the objects that several parts share, then
 * anchors the groups round the edges, and last slips the shade underneath and attaches the
 * components that serve the whole screen. The lever dock starts with the autopilot's console and
 * is handed to SpeedSliderView as the place for a lever.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The driver's screen.</summary>
public static class CabWindow
{
    private const int ShadeHeight = 96;

    /// <summary>
    /// Rows are uniform, so a sprite 4 wide is enough to be stretched across the screen.
    /// </summary>
    private static readonly Sprite Shade = Sprite.Painted(new Vector2(4, ShadeHeight), canvas =>
    {
        // The darkness falls off as a square: 0.45 at the top row, 0.1125 at row 48 and almost
        // nothing at row 95. Without the cast to float the division would be 0 for all rows and
        // the shade would not fade.
        for (var y = 0; y < ShadeHeight; y++)
            canvas.Rectangle(0, y, 4, 1, Colour.Black.WithAlpha(0.45f * MathF.Pow(1 - (float)y / ShadeHeight, 2)));
    });

    public static void Register()
    {
        WindowCatalogue.Add(WindowIds.Cab, WindowScope.Driving, Build);
        // The first two blueprints have the same view type and are told apart by their key alone.
        Registry.Add(TrainSliderControls.ViewResource, () => new Blueprint<TrainSliderView>(StandardLever.Build));
        Registry.Add(TrainFixedSliderControls.ViewResource, () => new Blueprint<TrainSliderView>(NotchedLever.Build));
        Registry.Add(SwitchSlider.ViewResource, () => new Blueprint<SwitchSliderView>(SwitchLever.Build));
    }

    internal static Node Build()
    {
        // One instance serves both light buttons, which add themselves to its LightsBtns while the
        // row is built. The timetable is kept in a variable too, as it is both placed in a column
        // and handed to the activator.
        var switches = new SwitchCabine();
        var timetable = TimetableHud.Frame();
        var screen = Screen(
            Row(PauseButton(), LineHud.TripStatus()).Gap(10).At(Anchor.TopLeft),
            Column(LineHud.RouteLine(), LineHud.StopGauge(), LineHud.Prompt()).Aligned(Align.Centre).At(Anchor.Top),
            Column(CabReadouts.Signal(), timetable, Messages()).Aligned(Align.End).At(Anchor.TopRight),
            Column(LineHud.ChangeCabButton(), CabReadouts.Speed()).Gap(Theme.Padding).Aligned(Align.Centre)
                .At(Anchor.Bottom),
            Row(CabButtons.Headlamps(switches), CabButtons.CabLight(switches), CabButtons.Camera(),
                CabSoundButtons.Build()).At(Anchor.BottomLeft),
            Row(DrivingButtons(), LeverDock()).Gap(Theme.Padding).Aligned(Align.End).At(Anchor.BottomRight));

        // Index 0 puts the shade before its siblings, so the read-outs are drawn over it and not
        // darkened.
        screen.Add(TunnelShade()).SiblingIndex = 0;
        return screen.With(switches).With(new IntervalsPanelActivator { itemsToActivate = [timetable] });
    }

    /// <summary>The dispatcher and the rescue share a place: there is no rescue in the timetable mode.</summary>
    private static Node Messages() =>
        Column(Row(TimetableHud.Notifications(), FaultHud.Rescue()).Gap(0), FaultHud.Warnings()).Aligned(Align.End);

    private static Node DrivingButtons() =>
        Column(MicrophoneButton.Build(), Row(CabButtons.Doors(), CabButtons.Autopilot(), CabButtons.EmergencyBrake()))
            .Gap(Theme.Padding).Aligned(Align.End);

    /// <summary>Darkens the top edge between stations, where lamps flicker past behind the read-outs.</summary>
    private static Node TunnelShade() =>
        Piece("shade", new Picture { Sprite = Shade, BlocksFingers = false }, new UIFade()).Set<Box>(box =>
        {
            (box.AnchorMin, box.AnchorMax, box.Pivot) = (Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1));
            // The anchors already span the full top edge, so a width of 0 adds nothing to it. With
            // the pivot at the top, the height reaches downwards.
            box.Size = new Vector2(0, ShadeHeight);
        });

    private static Node PauseButton()
    {
        var pause = IconButton("Pause", Icons.Pause).ShowsKey(Key.Escape);
        // If the scene has no PauseWindowActivator, a press does nothing.
        return pause.OnClick(() => Scenes.Find<PauseWindowActivator>()?.SetState());
    }

    /// <summary>Holds whichever scheme is driving: a lever, or the autopilot's console.</summary>
    private static Node LeverDock()
    {
        var dock = Piece("lever dock").Size(StandardLever.Width, StandardLever.Height);
        return dock.With(AutopilotConsole.Build()).With(new SpeedSliderView { spawnPointView = dock });
    }
}
