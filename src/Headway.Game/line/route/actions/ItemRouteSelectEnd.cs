using UIS;

namespace Headway.Game;

/// <summary>Opens a window when the player's train passes.</summary>
public sealed class ItemRouteSelectEnd : PlayerRouteAction
{
    public required WindowAsset window;

    protected override void OnPlayerPassed(MainTrain train) => WindowAgregator.SetWindowHandler(window.id);
}
