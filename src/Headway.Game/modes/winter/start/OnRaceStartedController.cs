namespace Tavrel.Features.TimeGame;

/// <summary>Makes a scene's calls when the countdown reaches zero.</summary>
public sealed class OnRaceStartedController : Component
{
    public Action onRaceStarted = () => { };

    protected override void OnEnabled() => StartTimerGame.onTimerFinished += Raise;

    protected override void OnDisabled() => StartTimerGame.onTimerFinished -= Raise;

    private void Raise() => onRaceStarted();
}
