using DezaViz.Engines.SurvivalMode.Timer;

namespace Tavrel.Features.MissionsBase;

/// <summary>Turns the end of a given countdown into a scene event, while it is enabled.</summary>
public sealed class OnTimerFinished : Component
{
    public required TimerController controller;
    public Action onTimerEndedEvent = () => { };

    protected override void OnEnabled() => controller.onTimerEnded += OnEnded;

    protected override void OnDisabled() => controller.onTimerEnded -= OnEnded;

    private void OnEnded() => onTimerEndedEvent();
}
