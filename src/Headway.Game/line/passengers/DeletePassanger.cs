namespace Headway.Game;

/// <summary>A platform's exit: passengers who walk out through it go back to the pool.</summary>
public sealed class DeletePassanger : Component, ITriggerEnter
{
    public const string PassangerTag = "Passanger";

    public required Station StationManager;

    public void OnTriggerEnter(Volume other)
    {
        var passanger = other.Node.Tag == PassangerTag ? other.Node.Get<PassangerController>() : null;
        if (passanger == null || passanger.state != PassangerController.PState.goExit) return;
        StationManager.DeletePassanger(passanger);
        if (PassangersManager.Instance != null) PassangersManager.Instance.ReturnPassanger(passanger);
    }
}
