namespace Headway.Tests;

public sealed class DoorLeavesTests
{
    /// <summary>
    /// A side's shut leaves are drawn as one, the same triangles in half the draws. The sliding leaves stand in as soon
    /// as they move, whether a rule moves them in a frame or a hand sets them for a picture, and go once shut again.
    /// </summary>
    [Fact]
    public void ShutLeavesAreDrawnAsOneAndMovingOnesSlide() => TestWorld.Run(world =>
    {
        world.Host.Draws = true;
        var car = TrainModels.Wagon(TrainFiles.All.First(train => !train.Body.IsLocomotive));
        world.Root.Add(car.Root);
        var (left, right) = (car.LeftDoors, car.RightDoors);
        AssertShut(left);
        AssertShut(right);

        left.Open(0.5f);
        Assert.Equal(Sliding(left).ToHashSet(), Shown(left).ToHashSet());
        AssertShut(right);

        left.Open(0);
        AssertShut(left);

        // As a rule moves them, between frames.
        right.Forward.LocalPosition = right.Slide * 0.2f;
        world.Frames(1);
        Assert.Equal(Sliding(right).ToHashSet(), Shown(right).ToHashSet());
        right.Forward.LocalPosition = Vector3.Zero;
        world.Frames(1);
        AssertShut(right);
    });

    private static void AssertShut(DoorLeaves side)
    {
        var (shown, sliding) = (Shown(side), Sliding(side));
        Assert.DoesNotContain(shown, sliding.Contains);
        Assert.Equal(sliding.Sum(model => model.Mesh.TriangleCount), shown.Sum(model => model.Mesh.TriangleCount));
        Assert.Equal(sliding.Count, shown.Count * 2);
    }

    private static List<Model> Sliding(DoorLeaves side) =>
        [.. side.Rearward.GetAllInChildren<Model>(), .. side.Forward.GetAllInChildren<Model>()];

    private static List<Model> Shown(DoorLeaves side) =>
        [.. side.Forward.Parent!.GetAllInChildren<Model>().Where(model => model.IsRunning)];
}
