/*
 * Drives the train from two readings of one lever: the slider's value, read on every Drive, and
 * SpeedState, which changes only when a snap of FixedSlider ends. During a drag the value
 * therefore moves while the notch stays the old one.
 */
namespace Headway.Game;

/// <summary>The notched scheme: the train follows the notch that the lever last came to rest in.</summary>
public sealed class TrainFixedSliderControls : ManualControls<TrainSliderView>
{
    public const string ViewResource = "InterfaceBlueprints/FixedControlls";

    public StateSpeed SpeedState = StateSpeed.X2;

    private FixedSlider? lever;

    protected override string ViewPath => ViewResource;

    public void SetStateSpeed(StateSpeed state) => SpeedState = state;

    public override void StopSpeed()
    {
        if (lever != null) lever.BrakeStop();
    }

    protected override void Start()
    {
        base.Start();
        if (View == null) return;

        lever = View.slider.Node.Require<FixedSlider>();
        lever.changeSpeedState += SetStateSpeed;
    }

    protected override void Drive(TrainSliderView view)
    {
        var value = view.slider.Value;
        if (Lever.HoldsAtRest(value, Engine.speed)) Engine.speed = 0f;
        Engine.vertical = value;
        Engine.acceleration = Lever.Acceleration(value);

        // Coasting and the service brake ignore the lever's exact value. T2 at zero speed does
        // nothing.
        if (SpeedState == StateSpeed.O) Lever.Coast(Engine);
        else if (SpeedState == StateSpeed.T1) Lever.ServiceBrake(Engine);
        else if (SpeedState != StateSpeed.T2 || Engine.speed > 0f) Engine.ChangeSpeed(value);
    }
}
