/*
 * Forwards the end of the countdown found at start to an assignable action, and lets go of it on
 * destruction.
 */
namespace DezaViz.Engines.SurvivalMode.Timer;

/// <summary>Turns the end of the scene's countdown into a scene event.</summary>
public sealed class EndTimerCustomView : Component
{
    public Action onEndTimerEvent = () => { };

    private TimerController? controller;

    protected override void Start()
    {
        controller = Scenes.Find<TimerController>();
        if (controller != null) controller.onTimerEnded += OnEnded;
    }

    protected override void OnDestroyed()
    {
        if (controller != null) controller.onTimerEnded -= OnEnded;
    }

    /// <summary>
    /// Reads the field at the moment of the call, so an action assigned after Start still runs.
    /// </summary>
    private void OnEnded() => onEndTimerEvent();
}
