/*
 * Keeps one group of nodes active and the other inactive, first by the driver's starting place and
 * then by each event from the doorway trigger.
 */
namespace Headway.Game;

/// <summary>Swaps the office's sounds with the depot's as the driver passes the door.</summary>
public sealed class SoundsOffice : Component
{
    public List<Node> officeObjects = [];
    public List<Node> depoObjects = [];

    public void OnChangeDoor(bool outside)
    {
        foreach (var node in officeObjects) node.Active = !outside;
        foreach (var node in depoObjects) node.Active = outside;
    }

    protected override void Start()
    {
        // The trigger starts from the same comparison, so both agree on the side before the first
        // pass.
        OnChangeDoor(Stats.ModeSingleDriver != DriverPositionController.StartInOffice);
        DriverOnTriggerSounds.isDriverOutSide += OnChangeDoor;
    }

    protected override void OnDestroyed() => DriverOnTriggerSounds.isDriverOutSide -= OnChangeDoor;
}
