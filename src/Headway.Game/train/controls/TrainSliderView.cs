namespace Headway.Game;

/// <summary>The on-screen lever of the standard and the notched scheme.</summary>
public sealed class TrainSliderView : ControlsView
{
    public required Slider slider;

    protected override void SetUsable(bool usable) => slider.Interactable = usable;
}
