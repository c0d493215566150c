namespace Headway.Content;

/// <summary>A car as a walker meets it, in the frame of its body. Only the saloon can be entered.</summary>
internal static class CarSolids
{
    /// <summary>Every car is this wide underfoot, so that a narrow one leaves no gap at the platform.</summary>
    public const float HalfWidth = Gauge.PlatformEdge - 0.04f;

    public const float Floor = CarPlan.FloorHeight;
    public const float Roof = 3.5f;

    private const float PassableOpening = 0.7f;
    private const float BeyondEndDoors = 0.1f;

    public static Node Build(Train car, CarModel model)
    {
        var solids = new Node("solids");

        // Out to the couplers, or a walker could slip between two cars.
        var (rear, front) =
            (-model.CouplingPitch / 2f, model.Length / 2f + (model.Plan.IsHead ? 0f : CarPlan.CouplerReach));
        solids.Solid(new(-HalfWidth, 0.2f, rear), new(HalfWidth, Floor, front))
            .Solid(new(-HalfWidth, Floor, rear), new(HalfWidth, Roof, model.Floor.Min.Z - BeyondEndDoors))
            .Solid(new(-HalfWidth, Floor, model.Floor.Max.Z + BeyondEndDoors), new(HalfWidth, Roof, front));
        AddSide(solids, model, side: -1f, car.leftDoors[0]);
        AddSide(solids, model, side: 1f, car.rightDoors[0]);
        return solids;
    }

    /// <summary>The seats between the doorways, and one wall for all of a side's doors while they are shut.</summary>
    private static void AddSide(Node solids, CarModel model, float side, Doors doors)
    {
        foreach (var (from, to) in model.Plan.Bays)
            solids.Solid(new(side * model.AisleHalfWidth, Floor, from), new(side * HalfWidth, Roof, to));

        var shut = solids.AddChild("shut doors").Solid(
            new(side * model.Plan.InnerHalfWidth, Floor, model.Floor.Min.Z - BeyondEndDoors),
            new(side * HalfWidth, Roof, model.Floor.Max.Z + BeyondEndDoors));
        solids.Add(new Mirror { Read = () => doors.state < PassableOpening, Show = isShut => shut.Active = isShut });
    }
}
