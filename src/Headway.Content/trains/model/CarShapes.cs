namespace Headway.Content;

/// <summary>The body and the door leaves of one kind of car, at every level of detail.</summary>
internal sealed class CarShapes
{
    private readonly List<(CarDetail Detail, Shape Shape)> body = [];
    private readonly List<(CarDetail Detail, float Side, bool IsAhead, Shape Shape)> leaves = [];
    private readonly Bounds extent;

    public CarShapes(CarPlan plan)
    {
        extent = ExtentOf(plan);
        var paint = new Paintwork(plan);
        foreach (var detail in new[] { CarDetail.Near, CarDetail.Middle, CarDetail.Far })
        {
            var skin = new CarSkin(plan, detail);
            body.Add((detail, Outside(skin, paint)));
            if (detail.IsFar) continue;
            body.Add((detail, Saloon.Build(skin)));
            foreach (var (side, isAhead) in new[] { (-1, false), (-1, true), (1, false), (1, true) })
                leaves.Add((detail, side, isAhead, LeafShapes.Build(skin, paint, side, isAhead)));
        }
    }

    /// <summary>The box from which every part of a car counts its distance, so that all change detail together.</summary>
    public static Bounds ExtentOf(CarPlan plan) =>
        new(new Vector3(-plan.HalfWidth, 0, -plan.HalfLength), new Vector3(plan.HalfWidth, plan.Train.Body.Height, plan.HalfLength));

    public Node AttachBody(Node node)
    {
        foreach (var (detail, shape) in body) Attach(shape, node, detail);
        return node;
    }

    public void AttachLeaves(CarModel car)
    {
        foreach (var (detail, side, isAhead, shape) in leaves)
        {
            var doors = side < 0 ? car.LeftDoors : car.RightDoors;
            Attach(shape, isAhead ? doors.Forward : doors.Rearward, detail);
        }
    }

    private void Attach(Shape shape, Node node, CarDetail detail) =>
        shape.AttachTo(node, isStatic: false, detail.Nearest, detail.Farthest, extent);

    private static Shape Outside(CarSkin skin, Paintwork paint)
    {
        var mesh = new MeshBuilder();
        var (plan, detail) = (skin.Plan, skin.Detail);
        Underframe.Build(mesh, plan, detail);
        BodyShell.Build(mesh, skin, paint);
        RoofFittings.Build(mesh, plan, detail);
        if (plan.IsHead) FrontFittings.Build(mesh, skin);
        if (plan.IsLocomotive) Bonnets.Build(mesh, plan, detail);
        if (!detail.IsFar) HolidayTrim.Build(mesh, plan, detail);
        return mesh.Build();
    }
}
