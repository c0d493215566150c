namespace Headway.Content;

/// <summary>The meshes of one train, built when first shown.</summary>
internal sealed class TrainLook(TrainFile train)
{
    public CarPlan HeadPlan { get; } = new(train, isHead: true);
    public CarPlan WagonPlan { get; } = new(train, isHead: false);

    public void Dress(CarModel car)
    {
        var plan = car.Plan;
        var skin = plan.Section.Along(plan.RearZ, plan.FrontZ);
        if (plan.IsHead) skin += plan.Nose.Sheet;
        Shape.Of(mesh => mesh.Use(Surfaces.Paint, train.Livery.Body).BothSides(() => skin.AddTo(mesh))).AttachTo(car.Body);
    }
}
