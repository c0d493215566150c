/*
 * Ends a hunt by success: a walker's entry unlocks the token remembered in Start, disarms the
 * container, opens the token window and hides the object.
 */
using UIS;

namespace Headway.Game;

/// <summary>Gives the hunted token to the walker who steps into its trigger.</summary>
public sealed class TokenTriggerGame : Component, ITriggerEnter
{
    public required Node objectToDeactivate;
    public required WindowAsset windowTokenView;

    private ContainerSelectedToken? container;
    private TokenData? dataTargetToken;

    public void OnTriggerEnter(Volume other)
    {
        if (!FPSController.Owns(other) || container == null || dataTargetToken is null) return;
        dataTargetToken.IsUnlocked = true;
        container.IsInited = false;
        WindowAgregator.SetWindowHandler(windowTokenView.id);
        objectToDeactivate.Active = false;
    }

    protected override void Start()
    {
        container = ContainerSelectedToken.instance;
        // Read only once, so a token selected later is not the one unlocked; without a container
        // the trigger does nothing.
        dataTargetToken = container?.SelectedToken;
    }
}
