namespace Headway.Content;

/// <summary>The body and the door leaves of one kind of car, at every level of detail.</summary>
internal sealed class CarShapes
{
    /// <summary>How every car's leaves stand at a platform: the doors of one side open or moving, the other's shut.</summary>
    private static readonly (LeafState Left, LeafState Right)[] AtPlatform =
    [
        (LeafState.Open, LeafState.Shut), (LeafState.Moving, LeafState.Shut),
        (LeafState.Shut, LeafState.Open), (LeafState.Shut, LeafState.Moving),
    ];

    private readonly List<(CarDetail Detail, Shape Shape)> body = [];
    private readonly List<(CarDetail Detail, float Side, bool IsAhead, Shape Shape)> leaves = [];
    private readonly Dictionary<(LeafState Left, LeafState Right), (CarDetail Detail, Shape Shape)[]> stillLeaves = [];
    private readonly Bounds room;
    private readonly Vector3 slide;
    private readonly Material livery;

    public CarShapes(CarPlan plan, Material livery)
    {
        (room, slide, this.livery) = (RoomOf(plan), plan.LeafSlide, livery);
        var paint = new Paintwork(plan, livery);
        var parts = new List<(CarDetail Detail, Shape Shape)>();
        foreach (var detail in new[] { CarDetail.Near, CarDetail.Middle, CarDetail.Far })
        {
            var skin = new CarSkin(plan, detail);
            var outside = detail with { Nearest = MathF.Max(detail.Nearest, CullGroup.WithinMetres) };
            parts.Add((outside, Outside(skin, paint)));
            if (plan.IsLocomotive) parts.Add((detail, Shape.Of(mesh => Bonnets.Build(mesh, plan, detail))));
            if (detail.IsFar) continue;
            parts.Add((detail, Saloon.Build(skin)));
            foreach (var side in new[] { -1, 1 })
            {
                leaves.Add((detail, side, false, LeafShapes.Build(skin, paint, side, isAhead: false)));
                leaves.Add((detail, side, true, LeafShapes.Build(skin, paint, side, isAhead: true)));
            }
        }

        // The parts of the body that come and go at the same distances, as a middle car's shell and saloon, are one
        // mesh for each material: a draw fewer for each material they share.
        foreach (var same in parts.GroupBy(part => (part.Detail.Nearest, part.Detail.Farthest)))
        {
            body.Add(same.Count() == 1 ? same.First() : (same.First().Detail, Shape.Of(mesh =>
            {
                foreach (var (_, shape) in same) mesh.Add(shape);
            })));
        }

        // Built at the first stop and kept as long as the drive, these were the most of what the drive's first
        // collection found alive and copied: at 215 s of a trip on the garden line the young generations held 1.7 MB
        // alive where 2.7. Built on a worker as soon as the rest, they are old with it before the drive begins.
        if (Device.Draws)
        {
            Task.Run(() =>
            {
                foreach (var state in AtPlatform) StillLeavesOf(state);
            });
        }
    }

    /// <summary>The box within a car from which all its parts count their distance, to change detail as one.</summary>
    public static Bounds RoomOf(CarPlan plan) => new(
        new Vector3(-plan.InnerHalfWidth, CarPlan.FloorHeight, plan.RearZ),
        new Vector3(plan.InnerHalfWidth, CarPlan.DoorTop, plan.IsHead ? plan.Desk.PanelCentre.Z : plan.FrontZ));

    /// <param name="room">The box from which its detail counts, if not its own kind of car's: a head's end put on a
    /// wagon at the tail of a train changes with that wagon's bogies, which count from the wagon's room.</param>
    public Node AttachBody(Node node, Bounds? room = null)
    {
        foreach (var (detail, shape) in body) Attach(shape, node, detail, room ?? this.room);
        return node;
    }

    /// <summary>
    /// Has the far body that a node shows hide the people in its car: it has no glass, and while it is drawn they would
    /// be drawn behind its walls, a draw each.
    /// </summary>
    public static void ClosesIn(Node node) => node.GetInParents<CullGroup>()!.Walls =
        node.GetAll<Model>().First(model => model.NearestMetres == CarDetail.Far.Nearest);

    /// <summary>
    /// Puts on the leaves that slide, and the same leaves of both sides as one set while they stand still, shut or
    /// open: a quarter of the draws of the doors of a car that is not opening or closing them.
    /// </summary>
    public void AttachLeaves(CarModel car)
    {
        foreach (var (detail, side, isAhead, shape) in leaves)
        {
            var doors = side < 0 ? car.LeftDoors : car.RightDoors;
            Attach(shape, isAhead ? doors.Forward : doors.Rearward, detail, room);
        }

        var still = new StillLeaves
        {
            Left = car.LeftDoors,
            Right = car.RightDoors,
            Sets = car.Body.AddChild("still leaves"),
            Dress = (state, node) =>
            {
                foreach (var (detail, shape) in StillLeavesOf(state)) Attach(shape, node, detail, room);

                // A set first shown after the car was repainted wears its paint, as the car's other parts do. A set
                // goes as its doors start to move, about a second after the train comes to rest and again as they
                // close: kept with a still camera's scenery, it took all of that scenery afresh with it each time.
                foreach (var model in node.GetAll<Model>())
                {
                    if (model.Material == livery) model.Material = car.Paint;
                    model.SwitchesOften = true;
                }
            },
        };
        car.Body.Add(still);
        still.Follow();
    }

    /// <summary>The leaves of both sides as they stand, at each level of detail that has them; built when first asked
    /// for, as most cars only ever stand with their doors shut or open on one side.</summary>
    private (CarDetail Detail, Shape Shape)[] StillLeavesOf((LeafState Left, LeafState Right) state)
    {
        lock (stillLeaves)
        {
            if (stillLeaves.TryGetValue(state, out var built)) return built;
            built = [.. leaves.Select(leaf => leaf.Detail).Distinct().Select(detail => (detail, Shape.Of(mesh =>
            {
                foreach (var (leafDetail, side, isAhead, shape) in leaves)
                {
                    var stands = side < 0 ? state.Left : state.Right;
                    if (leafDetail != detail || stands == LeafState.Moving) continue;
                    var travel = stands == LeafState.Open ? slide : Vector3.Zero;
                    using (mesh.At(isAhead ? travel : -travel)) mesh.Add(shape);
                }
            })))];
            stillLeaves[state] = built;
            return built;
        }
    }

    private static void Attach(Shape shape, Node node, CarDetail detail, Bounds room) =>
        shape.AttachTo(node, isStatic: false, detail.Nearest, detail.Farthest, room);

    /// <summary>
    /// So far off, a bogie's turn under the car is too small to see, and it is drawn with the body instead of on its
    /// own: two draws fewer for each car.
    /// </summary>
    private static void FarBogies(MeshBuilder mesh, CarPlan plan)
    {
        foreach (var z in new[] { -plan.BogieZ, plan.BogieZ })
        {
            using (mesh.At(0, 0, z)) mesh.Add(Bogies.Coarse);
        }
    }

    private static Shape Outside(CarSkin skin, Paintwork paint)
    {
        var mesh = new MeshBuilder();
        var (plan, detail) = (skin.Plan, skin.Detail);
        Underframe.Build(mesh, plan, detail);
        BodyShell.Build(mesh, skin, paint);
        RoofFittings.Build(mesh, plan, detail, paint);
        if (plan.IsHead) FrontFittings.Build(mesh, skin);
        if (!detail.IsFar) HolidayTrim.Build(mesh, plan, detail);
        else FarBogies(mesh, plan);
        return mesh.Build();
    }
}
