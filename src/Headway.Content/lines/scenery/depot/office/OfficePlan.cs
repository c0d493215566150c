namespace Headway.Content;

/// <summary>The drivers' room on the ground floor of a depot's office, in the depot's frame.</summary>
public static class OfficePlan
{
    public const float Floor = DepotLayout.FloorLevel;
    public const float Ceiling = Floor + 2.9f;
    public const float DoorHeight = 2.1f;
    public const float DoorWidth = 1.1f;

    public static readonly Patch Room = new(14.56f, 39.7f, 22.7f, 46.3f);

    /// <summary>The way through the shed's wall.</summary>
    public static readonly Patch Doorway = new(
        DepotLayout.ShedHalfWidth, DepotLayout.OfficeDoorZ - DoorWidth / 2f,
        Room.MinX, DepotLayout.OfficeDoorZ + DoorWidth / 2f);

    /// <summary>The foot of the locked door, in the wall at +z.</summary>
    public static readonly Vector3 StoreDoor = new(20.6f, Floor, Room.MaxZ);

    public static readonly Vector3 DriversPlace = new(21.1f, Floor, DepotLayout.OfficeDoorZ + 0.2f);

    public static readonly Patch Desk = Patch.Around(16.6f, 44.7f, 2f, 0.85f);
    public static readonly Patch DeskChair = Patch.Around(16.7f, 45.55f, 0.6f, 0.6f);
    public static readonly Patch Cabinets = Patch.Around(18.9f, Room.MaxZ - 0.28f, 1f, 0.56f);
    public static readonly Patch Lockers = Patch.Around(16.3f, Room.MinZ + 0.25f, 2.7f, 0.5f);
    public static readonly Patch Table = Patch.Around(19.2f, 40.75f, 1.5f, 0.85f);
    public static readonly Patch Counter = Patch.Around(21.75f, Room.MinZ + 0.3f, 1.9f, 0.6f);
    public static readonly Patch Sofa = Patch.Around(Room.MaxX - 0.42f, 44.5f, 0.84f, 1.9f);
    public static readonly Patch Plant = Patch.Around(15f, 45.85f, 0.5f, 0.5f);

    /// <summary>Everything that a walker must go round.</summary>
    public static IEnumerable<Patch> Furniture =>
        [Desk, DeskChair, Cabinets, Lockers, Table with { MinZ = Room.MinZ }, Counter, Sofa, Plant];
}
