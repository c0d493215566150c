using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The driver's screen.</summary>
public static class CabWindow
{
    public static void Register()
    {
        WindowCatalogue.Add(WindowIds.Cab, WindowScope.Driving, Build);
        Registry.Add(TrainSliderControls.ViewResource, () => new Blueprint<TrainSliderView>(StandardLever.Build));
        Registry.Add(TrainFixedSliderControls.ViewResource, () => new Blueprint<TrainSliderView>(NotchedLever.Build));
        Registry.Add(SwitchSlider.ViewResource, () => new Blueprint<SwitchSliderView>(SwitchLever.Build));
    }

    private static Node Build()
    {
        var switches = new SwitchCabine();
        return Screen(
                Column(Row(PauseButton(), LineHud.TripStatus()).Gap(10), FaultHud.Warnings())
                    .Aligned(Align.Start).At(Anchor.TopLeft),
                Column(LineHud.RouteLine(), LineHud.StopGauge(), LineHud.Prompt()).Aligned(Align.Centre).At(Anchor.Top),
                CabReadouts.Signal().At(Anchor.TopRight),
                Column(LineHud.ChangeCabButton(), CabReadouts.Speed()).Gap(Theme.Padding).Aligned(Align.Centre)
                    .At(Anchor.Bottom),
                Column(
                        CabSoundButtons.Build(),
                        Row(CabButtons.Headlamps(switches), CabButtons.CabLight(switches), CabButtons.Camera()))
                    .Gap(Theme.Padding).At(Anchor.BottomLeft),
                Row(Row(CabButtons.Doors(), CabButtons.Autopilot(), CabButtons.EmergencyBrake()), LeverDock())
                    .Gap(Theme.Padding).Aligned(Align.End).At(Anchor.BottomRight))
            .With(switches);
    }

    private static Node PauseButton()
    {
        var pause = IconButton("Pause", Icons.Pause).OnKey(Key.Escape);
        return pause.OnClick(() => Scenes.Find<PauseWindowActivator>()?.SetState());
    }

    /// <summary>Holds whichever scheme is driving: a lever, or the autopilot's console.</summary>
    private static Node LeverDock()
    {
        var dock = Piece("lever dock").Size(StandardLever.Width, StandardLever.Height);
        return dock.With(AutopilotConsole.Build()).With(new SpeedSliderView { spawnPointView = dock });
    }
}
