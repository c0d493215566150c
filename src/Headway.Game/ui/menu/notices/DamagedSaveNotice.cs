namespace Headway.Game;

/// <summary>Tells the player once, in the first menu of a run, that the save was damaged and where it went.</summary>
public sealed class DamagedSaveNotice : Component
{
    private static bool isTold;

    public required string windowId;

    protected override void Start()
    {
        if (isTold || Preferences.Damage is null) return;
        isTold = true;
        Log.Info("The player is told that the save was damaged.");
        WindowAgregator.SetWindowHandler(windowId);
    }
}
