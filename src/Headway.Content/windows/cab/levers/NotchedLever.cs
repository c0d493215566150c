/*
 * Builds a vertical slider that works in notches and sets it in the standard lever's frame. Drags
 * and key taps both move the slider, whose Changed event is passed to the FixedSlider. The names
 * of the notches are relit when that raises changeSpeedState. Hand tells the same FixedSlider when
 * a finger takes the grip and lets it go.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The notched lever: a narrow grip in a gate of five named notches. A key press moves it one notch.</summary>
public static class NotchedLever
{
    public const string Name = "Notched lever";

    /// <summary>
    /// Five notches leave four gaps over a travel of 0 to 1, so one tap is a quarter.
    /// </summary>
    private const float Notch = 0.25f;
    private const float GateOffset = 14;

    public static Node Build()
    {
        var grip = Patch(Theme.Text, 8).Size(48, 30).With(Icon(Icons.GripHorizontal, 18).Tint(Theme.Panel));
        var slider = new Slider { Vertical = true, Handle = Box.Of(grip) };
        var notches = new FixedSlider { MainSlider = slider };
        // The grip is added after the detents, so it is drawn over them.
        var gate = Patch(Theme.Groove, Picture.Round).Size(6, Box.Auto).Grow()
            .With(Enum.GetValues<StateSpeed>().Select(state => Detent(state, notches))).With(grip);
        // Padding of 28 on the left alone moves the gate 14 to the right of the middle, which
        // makes room for the names 42 to its left. Two SliderKeys are attached so that W and S
        // work beside the default keys.
        var lever = Column(gate).Named(Name).Grow().Pad(new Edges(2 * GateOffset, 20, 0, 20)).Aligned(Align.Centre)
            .MinSize(StandardLever.Width - Theme.Gap, 0)
            .With(slider).With(notches).With(new Hand { Lever = notches })
            .With(new SliderKeys { PerTap = Notch })
            .With(new SliderKeys { Raise = Key.W, Lower = Key.S, PerTap = Notch });

        slider.Changed += _ =>
        {
            notches.OnChangeSlider();
            notches.CheckChange();
        };
        return StandardLever.Framed(lever, slider);
    }

    /// <summary>A notch's slot in the gate, and its name, which is lit while the train follows that notch.</summary>
    private static Node Detent(StateSpeed state, FixedSlider notches)
    {
        // The order of StateSpeed's values matters here: those before O take the action colour,
        // those after it the red, and O the plain text colour.
        var colour = state < StateSpeed.O ? Theme.Action : state > StateSpeed.O ? Theme.Bad : Theme.Text;
        var name = Value(state == StateSpeed.O ? "0" : $"{state}", TextStyle.SmallStrong).Centred().Width(28)
            .Nudged(-3 * GateOffset, 0).Out(out Label label);
        notches.changeSpeedState += Light;
        // Paints the name before any event has come, taking T2 as the current notch, so T2 starts
        // lit and the others muted.
        Light(StateSpeed.T2);

        return Patch(colour.WithAlpha(0.8f), Picture.Round).Size(26, 5).With(name)
            .Set<Box>(box => box.AnchorMin = box.AnchorMax = new Vector2(0.5f, FixedSlider.ValueOf(state)));

        void Light(StateSpeed current) => label.Colour = current == state ? colour : Theme.Muted.WithAlpha(0.7f);
    }

    /// <summary>Tells the lever when it is taken and let go.</summary>
    private sealed class Hand : Component, IPressHandler
    {
        public required FixedSlider Lever { get; init; }

        /// <summary>
        /// Reset comes before OnBeginDrag, so a drag begins on a lever that has just been reset.
        /// DownHandle is static and belongs to no one lever.
        /// </summary>
        public void OnPress(Finger finger)
        {
            FixedSlider.DownHandle();
            Lever.Reset();
            Lever.OnBeginDrag();
        }

        public void OnRelease(Finger finger) => Lever.Check();
    }
}
