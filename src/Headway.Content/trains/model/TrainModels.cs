using System.Runtime.CompilerServices;

namespace Headway.Content;

/// <summary>Builds the cars of a train from its file. Cars of one train share their meshes.</summary>
public static class TrainModels
{
    private static readonly ConditionalWeakTable<TrainFile, TrainLook> Looks = [];

    public static CarModel Head(TrainFile train) => Build(LookOf(train), isHead: true);

    /// <summary>Pass the last one of a train to <see cref="CarTail.ShowOn"/>.</summary>
    public static CarModel Wagon(TrainFile train) => Build(LookOf(train), isHead: false);

    /// <summary>A standing train with the head car's middle at the origin.</summary>
    public static Node Standing(TrainFile train, int wagons)
    {
        var head = Head(train);
        var standing = new Node(train.Id).With(head.Root);
        head.Cab!.Beam.Active = false;
        for (var i = 1; i <= wagons; i++)
            standing.Add(Wagon(train).Root).LocalPosition = new Vector3(0, 0, -head.CouplingPitch * i);
        CarTail.ShowOn(standing.Children[^1]);
        return standing;
    }

    private static TrainLook LookOf(TrainFile train) => Looks.GetValue(train, file => new TrainLook(file));

    private static CarModel Build(TrainLook look, bool isHead)
    {
        var plan = isHead ? look.HeadPlan : look.WagonPlan;
        var root = new Node(isHead ? "head car" : "wagon");
        var body = root.AddChild("body");
        var car = new CarModel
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
        var width = plan.Train.Doors.Width;
        return new DoorLeaves(
            doors.AddChild("rearward leaves"), doors.AddChild("forward leaves"), new Vector3(0, 0, width / 2 - 0.03f),
            [.. plan.Doorways.Select(door => new Vector3(plan.HalfWidth * side, CarPlan.FloorHeight, door.MiddleZ))],
            width);
    }

    private static IEnumerable<SeatPlace> Seats(CarPlan plan) =>
        from side in new[] { -1, 1 }
        from bay in plan.Bays
        from z in CarPlan.SeatsIn(bay)
        select new SeatPlace(
            new Vector3((plan.InnerHalfWidth - CarPlan.SeatDepth / 2) * side, CarPlan.FloorHeight, z),
            new Vector3(-side, 0, 0));
}
