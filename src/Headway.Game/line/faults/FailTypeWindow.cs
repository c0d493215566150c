namespace Headway.Game;

/// <summary>Shows the fail view when its window opens.</summary>
public sealed class FailTypeWindow : Component
{
    public required Node windowFailView;

    protected override void OnEnabled() => windowFailView.Active = true;
}
