using static Headway.Content.Skeleton;

namespace Headway.Tests;

public sealed class PersonMotionTests
{
    /// <summary>
    /// Two alike walk side by side for seconds; pictures show only the first. When the second is drawn at last, its
    /// feet are under it as the first one's are, not left behind or thrown out ahead by the steps nobody saw.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.8f)]
    public void AFigureComingIntoSightInMidStrideHasItsFeetUnderIt(float radiansPerSecond) => TestWorld.Run(world =>
    {
        world.Host.Draws = true;
        var (seen, unseen) = (Person(world), Person(world));
        for (var frame = 0; frame < 400; frame++)
        {
            var seconds = frame / 60f;
            foreach (var node in new[] { seen.Node, unseen.Node })
            {
                node.LocalPosition = new Vector3(0, 0, 1.3f * seconds);
                node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, radiansPerSecond * seconds);
            }
            world.Frames();
            GameLoop.Picture(0, () => _ = seen.Motion.Bones.Current);
        }
        Assert.True(unseen.Motion.Bones.IsOutOfSight);

        Assert.InRange(FarthestFoot(seen.Motion.Bones.Current), 0.15f, 0.4f);
        Assert.InRange(FarthestFoot(unseen.Motion.Bones.Current), 0.15f, 0.4f);
    });

    /// <summary>
    /// Scenery is built on several threads at once. Two depot workers built in either order, the second on another
    /// thread while the first is built or before it, stand and glance alike once the scene holds them in one order.
    /// </summary>
    [Fact]
    public void HowPeopleWaitDoesNotHangOnWhichThreadBuiltThemFirst()
    {
        var poses = new List<Matrix4x4[]>();
        foreach (var isLaterBuiltFirst in new[] { false, true })
        {
            TestWorld.Run(world =>
            {
                world.Host.Draws = true;
                Node first, second;
                if (isLaterBuiltFirst)
                {
                    second = Task.Run(People.DepotWorker).GetAwaiter().GetResult();
                    first = People.DepotWorker();
                }
                else
                {
                    first = People.DepotWorker();
                    second = Task.Run(People.DepotWorker).GetAwaiter().GetResult();
                }
                world.Root.Add(first);
                world.Root.Add(second).LocalPosition = Vector3.UnitX * 3;
                world.Wait(2);
                foreach (var person in new[] { first, second })
                    poses.Add([.. ((PersonMotion)person.Get<MotionPlayer>()!.Motion!).Bones.Current]);
            });
        }
        Assert.Equal(4, poses.Count);
        Assert.NotEqual(poses[0], poses[1]);
        Assert.Equal(poses[0], poses[2]);
        Assert.Equal(poses[1], poses[3]);
    }

    /// <summary>How far from the hips, along the ground, the ankle is that strays the farthest.</summary>
    private static float FarthestFoot(Matrix4x4[] joints)
    {
        var hips = Vector3.Transform(Vector3.UnitY * HipHeight, joints[(int)Joint.Pelvis]);
        return new[] { 1f, -1f }.Max(side =>
        {
            var ankle = Vector3.Transform(new Vector3(side * HipOffset, AnkleHeight, 0), joints[(int)Joint.Foot.On(side)]);
            return new Vector2(ankle.X - hips.X, ankle.Z - hips.Z).Length();
        });
    }

    private static (Node Node, PersonMotion Motion) Person(TestWorld world)
    {
        var motion = new PersonMotion(Wardrobe.DepotWorker, new Manner(Wardrobe.DepotWorker) { Seed = 3 });
        motion.Rewind();
        var node = world.Root.AddChild("person").With(new MotionPlayer { Motion = motion });
        return (node, motion);
    }
}
