/*
 * Turns a train file into head cars and wagons. Both kinds fetch the train's TrainLook from a
 * small cache, then Build makes a fresh tree of nodes and has the look dress it if the device
 * draws. The nodes belong to one car, while the look is shared by cars of the same train.
 */
namespace Headway.Content;

/// <summary>Builds the cars of a train from its file. Cars of one train share their meshes.</summary>
public static class TrainModels
{
    /// <summary>A train's meshes and paint take over ten megabytes, so only those last asked for are kept.</summary>
    private const int TrainsKept = 4;

    /// <summary>
    /// Ordered by last use, oldest first, and touched only under its own lock.
    /// </summary>
    private static readonly List<TrainLook> Recent = [];

    public static CarModel Head(TrainFile train) => Build(LookOf(train), isHead: true);

    /// <summary>Pass the last one of a train to <see cref="CarTail.ShowOn"/>.</summary>
    public static CarModel Wagon(TrainFile train) => Build(LookOf(train), isHead: false);

    private static TrainLook LookOf(TrainFile train)
    {
        lock (Recent)
        {
            // Matched by reference, so an equal train held in another object gets its own look.
            // Creating it inside the lock keeps two callers from making it twice.
            var look = Recent.Find(recent => ReferenceEquals(recent.HeadPlan.Train, train)) ?? new TrainLook(train);
            // Removing and adding again moves a look to the end, so index 0 is the one unused
            // longest: asking for A, B, C, D, A, E drops B.
            Recent.Remove(look);
            Recent.Add(look);
            if (Recent.Count > TrainsKept) Recent.RemoveAt(0);
            return look;
        }
    }

    private static CarModel Build(TrainLook look, bool isHead)
    {
        var plan = isHead ? look.HeadPlan : look.WagonPlan;
        var root = new Node(isHead ? "head car" : "wagon").With<CullGroup>();
        var body = root.AddChild("body");
        var car = new CarModel(look.Paint)
        {
            Plan = plan,
            Root = root,
            Body = body,
            FrontBogie = root.AddChild("front bogie", new Vector3(0, 0, plan.BogieZ)),
            RearBogie = root.AddChild("rear bogie", new Vector3(0, 0, -plan.BogieZ)),
            LeftDoors = Doors(plan, body, side: -1),
            RightDoors = Doors(plan, body, side: 1),
            Seats = [.. Seats(plan)],
            Cab = isHead ? CabRig.Build(plan, body) : null,
        };
        if (Device.Draws) look.Dress(car);
        return car;
    }

    private static DoorLeaves Doors(CarPlan plan, Node body, float side)
    {
        var doors = body.AddChild(side < 0 ? "left doors" : "right doors");
        return new DoorLeaves(
            doors.AddChild("rearward leaves"), doors.AddChild("forward leaves"), plan.LeafSlide,
            [.. plan.Doorways.Select(door => new Vector3(plan.HalfWidth * side, CarPlan.FloorHeight, door.MiddleZ))],
            plan.Train.Doors.Width);
    }

    /// <summary>
    /// Seats line both walls and face inward: at side -1 the x is negative and the facing is +1.
    /// </summary>
    private static IEnumerable<SeatPlace> Seats(CarPlan plan) =>
        from side in new[] { -1, 1 }
        from bay in plan.Bays
        from z in CarPlan.SeatsIn(bay)
        select new SeatPlace(
            new Vector3((plan.InnerHalfWidth - CarPlan.SeatDepth / 2) * side, CarPlan.FloorHeight, z),
            new Vector3(-side, 0, 0));
}
