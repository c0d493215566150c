namespace Headway.Game;

/// <summary>Holds the game paused while its window is shown.</summary>
public sealed class PauseWindowEvent : Component
{
    public bool ChangeTimeScaleOnDisable = true;

    protected override void OnEnabled() => GameActivity.Set(GameActivity.State.Stopped);

    protected override void OnDisabled()
    {
        if (ChangeTimeScaleOnDisable) GameActivity.Set(GameActivity.State.Active);
    }
}
