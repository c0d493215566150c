namespace Headway.Game;

/// <summary>The standard scheme: a free slider asks for a share of the top speed.</summary>
public sealed class TrainSliderControls : ManualControls<TrainSliderView>
{
    public const string ViewResource = "InterfaceBlueprints/StandartControls";

    protected override string ViewPath => ViewResource;

    public override void StopSpeed()
    {
        if (View != null) View.slider.Value = 0f;
    }

    protected override void Drive(TrainSliderView view) => Lever.Apply(Engine, view.slider.Value);
}
