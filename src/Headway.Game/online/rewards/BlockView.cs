namespace Headway.Game;

/// <summary>Shows a cover, which takes every touch, while input is held back.</summary>
public sealed class BlockView : Component
{
    public required Node view;

    protected override void OnEnabled() => BlockManager.OnActivateBlock += Show;

    protected override void OnDisabled() => BlockManager.OnActivateBlock -= Show;

    private void Show(bool blocked) => view.Active = blocked;
}
