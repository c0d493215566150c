/*
 * Checks how a non-kinematic Body with a capsule moves on solid ground and on a moving car. Block
 * lays boxes as floor, kerb and wall, Walker makes a body whose position is at its feet, and Push
 * holds a velocity over a number of frames. The car test instead lets a Driver steer the car in
 * each fixed step while the walker is left alone.
 */
namespace Headway.Tests;

public sealed class WalkerTests
{
    [Fact]
    public void AWalkerLandsClimbsAKerbSlidesAlongAThinWallAndFallsOffTheEdge() => TestWorld.Run(world =>
    {
        Block(world.Root, new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        Block(world.Root, new Vector3(0, 0.1f, 4), new Vector3(20, 0.2f, 4));
        Block(world.Root, new Vector3(0, 2, 5), new Vector3(20, 4, 0.05f));
        var walker = Walker(world.Root, new Vector3(0, 2, 0));
        world.Wait(1.5f);
        Assert.Equal(0, walker.Position.Y, 0.001f);

        // At 20 per second a frame covers 0.33, far more than the wall's thickness of 0.05, yet
        // the walker must not pass through. It stops at the face, 4.975, less its radius of 0.3,
        // while x goes on to about 3.
        Push(world, walker, new Vector3(3, 0, 20), seconds: 1);
        Assert.Equal(0.2f, walker.Position.Y, 0.001f);
        Assert.Equal(4.675f, walker.Position.Z, 0.01f);
        Assert.InRange(walker.Position.X, 2.5f, 3.1f);

        // From x = 3 this push would cover 16, well past the floor's edge at 10.
        Push(world, walker, new Vector3(8, 0, 0), seconds: 2);
        Assert.False(walker.IsGrounded);
        Assert.True(walker.Position.Y < -1);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWalkerKeepsItsPlaceInACarThatSpeedsUpAndTurns(bool isChildOfCar) => TestWorld.Run(world =>
    {
        // Far from the origin, where floats are coarser, small errors of carrying would add up
        // over the 1200 frames.
        var car = world.Root.AddChild("car", new Vector3(2000, 0, 3000)).With<Body>();
        Block(car, new Vector3(0, -0.1f, 0), new Vector3(2.7f, 0.2f, 19));
        var place = new Vector3(0.5f, 0, 6);
        var walker = isChildOfCar ? Walker(car, place) : Walker(world.Root, car.ToWorld(place));
        world.Wait(0.2f);

        var driver = car.Add<Driver>();
        for (var frame = 0; frame < 1200; frame++)
        {
            world.Frames(1);
            Assert.True(Vector3.Distance(place, car.ToLocal(walker.Position)) < 0.003f);
        }
        Assert.Equal(driver.Speed, walker.Velocity.Length(), 0.1f);
    });

    private static void Block(Node parent, Vector3 centre, Vector3 size) =>
        parent.AddChild("block", centre).Add(new BoxVolume { Size = size });

    private static Body Walker(Node parent, Vector3 position)
    {
        var node = parent.AddChild("walker", position);
        var body = node.Add(new Body { IsKinematic = false, UsesGravity = true });
        node.Add(new CapsuleVolume { Centre = Vector3.UnitY * 0.85f });
        return body;
    }

    private static void Push(TestWorld world, Body walker, Vector3 velocity, float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            // Only the horizontal part is set; overwriting Y would cancel the fall that gravity
            // has built up.
            walker.Velocity = velocity with { Y = walker.Velocity.Y };
            world.Frames(1);
        }
    }

    private sealed class Driver : Component
    {
        public float Speed { get; private set; }

        protected override void FixedStep()
        {
            Speed += Clock.Delta;
            var body = Node.Require<Body>();
            body.TurnTo(Rotations.FromEuler(new Vector3(0, Speed * 2, 0)));
            body.MoveTo(Node.Position + Node.Forward * Speed * Clock.Delta);
        }
    }
}
