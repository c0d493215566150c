/*
 * Scales the pitch of one speaker from events of the driver's position. Entering the cab, or
 * starting in it, ramps the pitch from zero to one, and leaving sets it to zero.
 */
namespace Headway.Game;

/// <summary>Runs the engine's hum up when the driver takes the cab, and cuts it when the driver leaves.</summary>
public sealed class EnableEngine : Component
{
    /// <summary>In real seconds.</summary>
    public float duration = 3f;

    public required Speaker item;

    public void StartEngine() => RampTo(1f);

    protected override void Wake()
    {
        item.Pitch = 0f;
        DriverPositionController.onDriverEnterTrain += OnSetDriverCabine;
        DriverPositionController.onDriverExitTrain += OnExitCabine;
    }

    protected override void Start()
    {
        if (DriverPositionController.StartsInCab) StartEngine();
    }

    protected override void OnDestroyed()
    {
        DriverPositionController.onDriverEnterTrain -= OnSetDriverCabine;
        DriverPositionController.onDriverExitTrain -= OnExitCabine;
    }

    private void OnSetDriverCabine() => RampTo(1f);

    private void OnExitCabine() => RampTo(0f);

    private void RampTo(float pitch)
    {
        // Only one ramp may write the pitch; an earlier rise left running would overwrite the cut
        // to zero.
        StopRoutines();
        Run(LerpEngine(pitch));
    }

    private IEnumerable<Wait> LerpEngine(float pitch)
    {
        // At 1.5 of 3 seconds a target of 1 gives 0.5, while a target of 0 gives 0 from the first
        // step.
        for (var seconds = 0f; seconds < duration; seconds += Clock.UnscaledDelta)
        {
            item.Pitch = pitch * seconds / duration;
            yield return Wait.Frame;
        }
    }
}
