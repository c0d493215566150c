namespace Headway.Content;

/// <summary>
/// Fits a car for passengers: a floor to walk on, ways through its doors, seats, and the volume that counts them.
/// </summary>
public static class CarBoarding
{
    /// <summary>The area that boarding passengers may use besides the platforms'.</summary>
    private const int CarArea = 4;

    private const float AisleHalfWidth = 0.32f;
    private const float WallClearance = 0.3f;
    private const float PlatformStrideMetres = 0.6f;
    private const float HipsToWall = 0.25f;
    private const float SaloonHeight = 2f;
    private const float PassableOpening = 0.75f;

    public static void AddTo(Train car, CarModel model)
    {
        var floor = model.Floor;
        var saloon = model.Body.AddChild("saloon", floor.Centre);
        var reach = floor.Size.X / 2 - WallClearance;
        saloon.Add(new WalkSurface { Mesh = FloorOf(model, reach), Area = CarArea });

        // Narrower than the car: whoever touches it is clear of the doors when they close.
        saloon.Add(new BoxVolume
        {
            IsTrigger = true,
            Centre = Vector3.UnitY * SaloonHeight / 2,
            Size = new Vector3(2 * (reach - 0.05f), SaloonHeight, floor.Size.Z),
        });
        saloon.Add(new PassangerInsideScan { train = car });

        car.stayCollider = saloon.AddChild("standing room").Add(new BoxVolume
        {
            IsTrigger = true,
            Size = new Vector3(2 * AisleHalfWidth, 0.1f, floor.Size.Z - 2 * WallClearance),
        });

        var doorways = model.Body.AddChild("doorways");
        doorways.Add(new TrainNavMeshLinks
        {
            links =
            [
                .. Links(model.LeftDoors, reach, () => IsOpen(car, car.leftDoors)).Select(doorways.Add),
                .. Links(model.RightDoors, reach, () => IsOpen(car, car.rightDoors)).Select(doorways.Add),
            ],
        });
        foreach (var seat in model.Seats) AddSeat(model, seat);
    }

    private static WalkMesh FloorOf(CarModel model, float reach)
    {
        var floor = model.Floor;
        var builder = new WalkMeshBuilder();
        foreach (var doorway in model.LeftDoors.Doorways)
        {
            var size = new Vector2(2 * reach, model.LeftDoors.Width - WallClearance);
            builder.Floor(Vector3.UnitZ * (doorway.Z - floor.Centre.Z), size);
        }
        builder.Floor(Vector3.Zero, new Vector2(2 * AisleHalfWidth, floor.Size.Z - WallClearance));
        return builder.Build();
    }

    /// <summary>Each doorway has a lane in and a lane out, so that people pass on the right.</summary>
    private static IEnumerable<WalkLink> Links(DoorLeaves doors, float reach, Func<bool> isOpen)
    {
        foreach (var threshold in doors.Doorways)
        {
            var side = MathF.Sign(threshold.X);
            var inside = threshold with { X = side * reach };
            var outside = threshold + Vector3.UnitX * side * PlatformStrideMetres;
            var lane = Vector3.UnitZ * side * (doors.Width - WallClearance) / 4;
            yield return Lane(outside + lane, inside + lane);
            yield return Lane(inside - lane, outside - lane);
        }

        WalkLink Lane(Vector3 from, Vector3 to) =>
            new() { From = from, To = to, Area = CarArea, IsOneWay = true, IsClear = isOpen, Enabled = false };
    }

    private static bool IsOpen(Train car, IReadOnlyList<Doors> side) =>
        car.trainState.curentState == TrainState.State.onStationStay && side[0].state >= PassableOpening;

    /// <summary>
    /// The seat's point is where a sitter's feet go; its trigger reaches from there to the middle of the aisle.
    /// </summary>
    private static void AddSeat(CarModel model, SeatPlace seat)
    {
        var feet = seat.Position + seat.Facing * (People.SeatDepthMetres + HipsToWall - CarPlan.SeatDepth / 2);
        var node = model.Body.AddChild("seat", feet);
        node.LocalRotation = Rotations.Look(seat.Facing);
        var depth = MathF.Abs(feet.X) - 0.15f;
        node.Add(new BoxVolume
        {
            IsTrigger = true,
            Centre = new Vector3(0, 0.8f, depth / 2),
            Size = new Vector3(0.05f, 0.4f, depth),
        });
        node.Add<SitPoint>();
    }
}
