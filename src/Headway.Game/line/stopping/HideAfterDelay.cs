namespace Headway.Game;

/// <summary>Switches its node off again a while after it was shown.</summary>
public sealed class HideAfterDelay : Component
{
    public float seconds;

    protected override void OnEnabled() => After(seconds, Hide);

    protected override void OnDisabled() => CancelCalls();

    private void Hide() => Node.Active = false;
}
