namespace Headway.Game;

/// <summary>Rattles a locked door. The first try may start something.</summary>
public sealed class LockedDoorAction : AbstractActionDriver
{
    public Action forgeEventLockedDoor = () => { };

    private bool isMissionAlreadyLaunched;

    public override void OnCallbackAction()
    {
        SoundPlayer.TryPlay("doorlocked", 1f);
        if (isMissionAlreadyLaunched) return;
        isMissionAlreadyLaunched = true;
        forgeEventLockedDoor();
    }
}
