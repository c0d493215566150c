namespace Headway.Content;

/// <summary>
/// One built car: its nodes and measures. Its origin is its middle at the top of the rails, +z forward.
/// </summary>
public sealed class CarModel(Material paint)
{
    public required CarPlan Plan { get; init; }

    /// <summary>Holds the body and the two bogies.</summary>
    public required Node Root { get; init; }

    /// <summary>Everything above the bogies; all other nodes and places are within it.</summary>
    public required Node Body { get; init; }

    public required Node FrontBogie { get; init; }
    public required Node RearBogie { get; init; }
    public required DoorLeaves LeftDoors { get; init; }
    public required DoorLeaves RightDoors { get; init; }
    public required IReadOnlyList<SeatPlace> Seats { get; init; }

    /// <summary>Only a head car has one.</summary>
    public CabModel? Cab { get; init; }

    /// <summary>What its skin is drawn with.</summary>
    public Material Paint { get; private set; } = paint;

    public float Length => Plan.Train.Body.Length;

    /// <summary>From one car's middle to the next one's.</summary>
    public float CouplingPitch => Length + CarPlan.CouplerReach * 2;

    /// <summary>The floor that passengers may use, from wall to wall; flat in y.</summary>
    public Bounds Floor => new(
        new Vector3(-Plan.InnerHalfWidth, CarPlan.FloorHeight, Plan.Doorways[0].FromZ),
        new Vector3(Plan.InnerHalfWidth, CarPlan.FloorHeight, Plan.Doorways[^1].ToZ));

    /// <summary>How far the floor is free of seats on each side of the middle.</summary>
    public float AisleHalfWidth => Plan.InnerHalfWidth - CarPlan.SeatDepth;

    public void Repaint(Material livery)
    {
        foreach (var model in Root.GetAllInChildren<Model>(includeInactive: true))
        {
            if (model.Material == Paint) model.Material = livery;
        }

        Paint = livery;
    }
}

/// <summary>The point of the floor under a seat's middle, and the way its passenger looks.</summary>
public readonly record struct SeatPlace(Vector3 Position, Vector3 Facing);
