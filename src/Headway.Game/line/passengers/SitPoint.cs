namespace Headway.Game;

/// <summary>A seat: the first rider to come by takes it, and keeps it until leaving.</summary>
public sealed class SitPoint : Component, ITriggerEnter, ITriggerExit
{
    public PassangerController? sitPassanger;

    /// <summary>Free. A sitter who was removed never leaves the trigger, so the sitter is checked too.</summary>
    public bool awable => sitPassanger == null || !sitPassanger.IsRunning;

    public void OnTriggerEnter(Volume other)
    {
        var passanger = other.Node.Get<PassangerController>();
        if (!awable || passanger == null) return;
        if (passanger.state != PassangerController.PState.inside || !passanger.canSit) return;

        // Someone who has just sat down next door may brush this seat as well.
        if (passanger.animControl.GetBool("sit")) return;
        sitPassanger = passanger;
        passanger.Sit(Node);
    }

    public void OnTriggerExit(Volume other)
    {
        if (sitPassanger != null && other.Node == sitPassanger.Node) sitPassanger = null;
    }
}
