/*
 * Checks two moving props, the rocking camera and the arc of markers, by letting time run and
 * reading positions and angles, including an activator that has nothing to activate.
 */
namespace Headway.Tests;

public sealed class PropTests
{
    [Fact]
    public void ARockEndsLevel() => TestWorld.Run(world =>
    {
        var rotator = world.Add(new CameraRotator { Speed = 10 });

        rotator.Rotate();
        world.Wait(0.2f);
        // 10 degrees per second for 0.2 s gives 2 degrees. DeltaAngle turns an angle such as 358
        // into -2.
        Assert.Equal(-2, Maths.DeltaAngle(0, rotator.Node.Euler.Z), tolerance: 0.2f);
        world.Wait(1);

        Assert.False(rotator.enable);
        Assert.Equal(0, Maths.DeltaAngle(0, rotator.Node.Euler.Z), tolerance: 0.01f);
    });

    [Fact]
    public void FewMarkersAndNoObjectsDoNoHarm() => TestWorld.Run(world =>
    {
        world.Add(new IntervalActivator());
        var target = world.Root.AddChild("target");
        var arc = world.Add(new SplineMove
        {
            target = target,
            SpheresCount = 4,
            displayPreview = true,
            sphereBlueprint = new Blueprint(() => new Node("marker")),
        });
        world.Frames();

        target.Position = new Vector3(8, 0, 0);
        world.Wait(2);

        // Marker 2 of 4 stands halfway, at x = 4 on the way to 8.
        Assert.Equal(new Vector3(4, 2, 0), arc.spheres[2].Position);
    });
}
