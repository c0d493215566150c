/*
 * Builds the panel that adjusts the cab camera: a slider for each position axis, a round dial for
 * the field of view and a reset button. AxisRow and FieldOfView each make a slider, give that
 * slider and the train to a pair of components, and pass it on to Stepped, which sets it between a
 * minus and a plus button. Enabling the page turns the menu camera's parallax off, and disabling
 * it turns the parallax on again.
 */
using static Headway.Content.Kit;
using Axis = Headway.Game.AxisCameraController.AxisState;

namespace Headway.Content;

/// <summary>The cab camera's panel, which is used while looking through that camera.</summary>
internal static class CabCameraPage
{
    private const float DialSide = 104;
    private const float KnobSide = 22;

    public static Node Build(CurrentTrainForCustomize train) =>
        CustomiseWindow.Page(
            "customise_cab",
            AxisRow("customise_sideways", Axis.x, train),
            AxisRow("customise_height", Axis.y, train),
            AxisRow("customise_forward", Axis.z, train),
            FieldOfView(train),
            Button("customise_reset", Icons.Repeat).MinSize(0, Theme.Target).With<ButtonResetCalibration>())
        .With(new CameraSetEnableCustom { customizeInfo = train })
        .With(new CustomEnableEvent { onEnable = () => LetCameraLean(false), onDisable = () => LetCameraLean(true) });

    /// <summary>
    /// Does nothing when the scene has no CamMenuView, because the conditional access skips the
    /// whole assignment. A view that is found must carry a Parallax on its node.
    /// </summary>
    private static void LetCameraLean(bool leans) =>
        Scenes.Find<CamMenuView>()?.Node.Require<Parallax>().Enabled = leans;

    private static Node AxisRow(string key, Axis axis, CurrentTrainForCustomize train)
    {
        var bar = SliderBar($"camera {axis}").Grow();
        var slider = bar.Add(new SliderChanger { simpleSlider = bar.Require<Slider>() });
        bar.With(new AxisCameraController { sliderView = slider, customizeInfo = train, stateAxis = axis })
            .With(new InitSliderView { slider = slider, trainData = train, state = axis });
        return Stepped(key, bar, slider);
    }

    private static Node FieldOfView(CurrentTrainForCustomize train)
    {
        // The ring fills from its top, and the dial starts at its left.
        var ring = Ring(DialSide, out var fill);
        ring.LocalEuler = new Vector3(0, 0, 90);
        // The nudge is 104 / 24 - 22 / 2, about -6.7, so half the knob's width is taken off and
        // its middle, not its edge, lies near the ring.
        var arm = Layer(Disc(Theme.Text, KnobSide).At(Anchor.Left).Nudged(DialSide / 24 - KnobSide / 2, 0));
        var dial = Piece("camera width", new Picture { Colour = Colour.Clear }).Size(DialSide, DialSide)
            .With(ring, arm, Value("", TextStyle.Large).Out(out Label degrees));
        var radial = dial.Add(new RadialSlider { knob = arm, image = fill });
        var slider = dial.Add(new CircleSliderChanger { radial = radial });
        // The slider's value is a fraction of the allowed range: 0 reads as minFieldView, 1 as
        // maxFieldView and 0.5 as the degree midway, rounded to a whole number.
        slider.onChangeSliderAction += value => degrees.Text =
            $"{Maths.Lerp(FovCabineController.minFieldView, FovCabineController.maxFieldView, value):0}°";
        dial.With(new FovCabineController { sliderView = slider, trainData = train })
            .With(new InitFovSlider { slider = slider, trainData = train });
        return Stepped("customise_width", Row(dial).Justified(Align.Centre).Pad(0, Theme.Gap).Grow(), slider);
    }

    private static Node Stepped(string key, Node control, AbstractSliderListener slider) =>
        Column(
            Text(key, TextStyle.Small),
            Row(SmallButton($"less {key}", Icons.Minus).With(new ChangeSliderBtn { slider = slider }),
                control,
                SmallButton($"more {key}", Icons.Plus)
                    .With(new ChangeSliderBtn { slider = slider, plusMetric = true })))
        .Gap(4);
}
