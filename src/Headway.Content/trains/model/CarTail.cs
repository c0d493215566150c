namespace Headway.Content;

/// <summary>On a wagon's body: lets the last wagon of a train end in a cab with tail lamps.</summary>
public sealed class CarTail : Component
{
    public required Node asMiddle;
    public required Node asTail;

    /// <summary>Makes the wagon at or below a node the end of its train.</summary>
    public static void ShowOn(Node wagon)
    {
        if (wagon.GetInChildren<CarTail>(includeInactive: true) is not { } tail) return;
        tail.asMiddle.Active = false;
        tail.asTail.Active = true;
        CarShapes.ClosesIn(tail.asTail);
    }
}
