/*
 * Checks ray casts, box overlaps and presses on screen against volumes placed at known distances.
 * The rays start at or above the origin and run along +Z, so expected distances follow from plain
 * geometry. Queries are made without stepping the world first; only the press test needs frames,
 * because input is handled there.
 */
namespace Headway.Tests;

public sealed class QueryTests
{
    private static readonly Vector3 Ahead = Vector3.UnitZ;

    [Fact]
    public void ARayMeetsEachKindOfVolumeAtItsSurface() => TestWorld.Run(world =>
    {
        (Volume Volume, float Height, float Distance)[] cases =
        [
            (new BoxVolume { Size = new Vector3(6, 2, 2) }, 0, 7),
            (new SphereVolume { Radius = 0.5f }, 0.3f, 9.6f),
            (new CapsuleVolume { Radius = 0.5f, Height = 3 }, 0.9f, 9.5f),
            (new CapsuleVolume { Radius = 0.5f, Height = 3 }, 1.3f, 9.6f),
        ];
        foreach (var (volume, height, distance) in cases)
        {
            var node = world.Root.AddChild("target", Ahead * 10).With(volume);
            // The quarter turn points the box's length of 6 along the ray, so its face is at 10 -
            // 3 = 7. A sphere met 0.3 off centre gives 10 - sqrt(0.25 - 0.09) = 9.6, as does the
            // capsule's cap, whose centre is at height 1.
            node.Euler = new Vector3(0, 90, 0);
            // The direction has length 3 on purpose: the hit distance must be in world units, not
            // in multiples of the direction.
            Assert.True(Physics.Cast(Vector3.UnitY * height, Ahead * 3, out var hit));
            Assert.Equal(distance, hit.Distance, 0.001f);
            Assert.True(hit.Normal.Z < -0.7f);
            Assert.False(Physics.Cast(Vector3.UnitY * height, Ahead, out _, distance - 0.01f));
            Assert.False(Physics.Cast(Vector3.UnitY * 1.6f, Ahead, out _));
            Assert.False(Physics.Cast(Vector3.Zero, -Ahead, out _));
            // Without this, the target would still stand in the way of the next case's ray.
            node.Active = false;
        }
    });

    [Fact]
    public void ARayTakesTheNearestVolumeItIsAskedForAndIgnoresTheOneItStartsIn() => TestWorld.Run(world =>
    {
        world.Root.AddChild("own car").Add<BoxVolume>();
        world.Root.AddChild("masked", Ahead * 9).With<BoxVolume>().Layer = 3;
        world.Root.AddChild("wall", Ahead * 6).Add<BoxVolume>();
        world.Root.AddChild("zone", Ahead * 3).Add(new BoxVolume { IsTrigger = true });

        Assert.Equal("zone", First(Physics.AllLayers, hitsTriggers: true));
        Assert.Equal("wall", First(Physics.AllLayers, hitsTriggers: false));
        // Mask 8 admits layer 3 alone, so the ray passes the nearer zone and wall.
        Assert.Equal("masked", First(1 << 3, hitsTriggers: true));

        static string? First(int mask, bool hitsTriggers) =>
            Physics.Cast(Vector3.Zero, Ahead, out var hit, 20, mask, hitsTriggers) ? hit.Node.Name : null;
    });

    [Fact]
    public void AnOverlapFollowsTheTurnOfItsBoxAndSeesMovesAtOnce() => TestWorld.Run(world =>
    {
        var rider = world.Root.AddChild("rider", new Vector3(5, 0, 5)).With<Body>().With<CapsuleVolume>();
        world.Root.AddChild("bystander", new Vector3(5, 0, -5)).Add<CapsuleVolume>();
        // The extents are half sizes: the rider is about 7.07 along the turned box's axis, within
        // 9, while the bystander lies across it.
        List<Volume> InCar() =>
            Physics.Overlap(Vector3.Zero, new Vector3(1.3f, 1, 9), Rotations.FromEuler(new Vector3(0, 45, 0)));

        Assert.Equal(rider, Assert.Single(InCar()).Node);
        rider.Position = new Vector3(5, 2, 5);
        Assert.Empty(InCar());
    });

    [Fact]
    public void APressPassesThroughTriggersButNotWalls() => TestWorld.Run(world =>
    {
        var button = world.Root.AddChild("button", Ahead * 9).With<SphereVolume>().Add<Pressable>();
        var between = world.Root.AddChild("between", Ahead * 4).Add(new BoxVolume { IsTrigger = true });
        var camera = world.Root.AddChild("eye").Add<Camera>();
        // The count is cumulative, so the trigger comes first: its press makes 1, and the wall
        // must leave it at 1.
        foreach (var isTrigger in new[] { true, false })
        {
            between.IsTrigger = isTrigger;
            var onScreen = camera.ToScreen(button.Node.Position).AsVector2();
            InputFeed.Press(0, onScreen);
            world.Frames(2);
            InputFeed.Release(0, onScreen);
            world.Frames(2);
            Assert.Equal(1, button.Presses);
        }
    });

    private sealed class Pressable : Component, IPressable
    {
        public int Presses { get; private set; }

        public void OnPressed() => Presses++;
    }
}
