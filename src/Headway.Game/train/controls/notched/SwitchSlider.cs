/*
 * Drives the train from a five-position switch. A press on the view raises "ChangeSpeedSwitch",
 * ChangeSpeed turns the view's position into SpeedState, and Drive then acts on that state.
 * Engine.vertical carries a lever value from one step to the next, where it sets the acceleration.
 */
namespace Headway.Game;

/// <summary>The switch scheme. It starts with the brake on, and the first press chooses a position.</summary>
public sealed class SwitchSlider : ManualControls<SwitchSliderView>
{
    public const string ViewResource = "InterfaceBlueprints/SwitchSliderView";

    // The lever values that the positions stand for. They set the rate of the steps that follow.
    private const float TractionLever = 0.1f;
    private const float CoastingLever = 0.5f;
    private const float ServiceBrakeLever = 0.2f;

    public StateSpeed SpeedState = StateSpeed.T2;

    protected override string ViewPath => ViewResource;

    public void ChangeSpeed()
    {
        if (View == null) return;

        // The enum runs against the switch: position 2 gives 0, X2, and -2 gives 4, T2. Reordering
        // StateSpeed would break this.
        SpeedState = (StateSpeed)(SwitchSliderView.Reach - View.currentSwitch);
        if (SpeedState == StateSpeed.X1) Engine.ChangeSpeed(TractionLever);
    }

    public override void StopSpeed()
    {
        SpeedState = StateSpeed.T2;
        // Moving the switch from code raises no event, so SpeedState is set by hand above.
        if (View != null) View.currentSwitch = -SwitchSliderView.Reach;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SpeedState = StateSpeed.T2;
        EventAgregator.AddListener("ChangeSpeedSwitch", ChangeSpeed);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventAgregator.RemoveListener("ChangeSpeedSwitch", ChangeSpeed);
    }

    protected override void Drive(SwitchSliderView view)
    {
        Engine.acceleration = Lever.Acceleration(Engine.vertical);
        switch (SpeedState)
        {
            case StateSpeed.X2:
                Pull(shareOfTopSpeed: 0.9f, rate: 0.5f);
                break;
            case StateSpeed.X1:
                Pull(shareOfTopSpeed: 0.65f, rate: 0.4f);
                break;
            case StateSpeed.O when Engine.speed > 0f:
                Lever.Coast(Engine);
                Engine.vertical = CoastingLever;
                break;
            case StateSpeed.T1:
                Lever.ServiceBrake(Engine);
                Engine.vertical = ServiceBrakeLever;
                break;
            case StateSpeed.T2:
                Lever.Slow(Engine, Engine.speed);
                Engine.vertical = 0f;
                break;
        }

        // Relies on T1 and T2 being declared last in StateSpeed.
        if (SpeedState >= StateSpeed.T1 && Engine.speed < TrainEngine.RestSpeed) Engine.speed = 0f;
    }

    /// <summary>
    /// Closes a clamped part of the gap to the target, so a step can't overshoot. With maxSpeed 20,
    /// a share of 0.65, speed 0 and a clamped product of 0.01, the speed gains 0.13. Above the
    /// target it slows the train.
    /// </summary>
    private void Pull(float shareOfTopSpeed, float rate) => Engine.speed +=
        (Engine.maxSpeed * shareOfTopSpeed - Engine.speed) * Maths.Clamp01(Clock.Delta * rate * Engine.acceleration);
}
