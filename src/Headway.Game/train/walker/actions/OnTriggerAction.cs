namespace Headway.Game;

/// <summary>Offers an action while the walker is in its zone.</summary>
public sealed class OnTriggerAction : Component, ITriggerEnter, ITriggerExit
{
    public required AbstractActionDriver action;

    public void OnTriggerEnter(Volume other)
    {
        if (FPSController.Owns(other)) RaycastTargetManager.actionDriverCallback(action);
    }

    public void OnTriggerExit(Volume other)
    {
        if (FPSController.Owns(other)) RaycastTargetManager.removeActionCallback();
    }
}
