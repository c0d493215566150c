namespace Headway.Game;

/// <summary>On a turned wagon, hands the leaves of a pair of facing doors back to their own sides.</summary>
public sealed class ReverseVagon : Component
{
    public required Doors leftDoors;
    public required Doors rightDoors;

    public void Reverse()
    {
        if (Node.Require<Train>().ReverseVagon) leftDoors.ExchangeLeaves(rightDoors);
    }

    protected override void Start()
    {
        if (Node.Require<VagonEngine>().NumberVagon is 1 or 3) Reverse();
    }
}
