namespace Headway.Tests;

public sealed class DoorLeavesTests
{
    /// <summary>
    /// A side's shut leaves are drawn as one, the same triangles in half the draws. The sliding leaves stand in as soon
    /// as they move, whether their doors move them or a hand sets them for a picture, and go once shut again.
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

        // As the rules move them, and on a turned car, whose doors hand their leaves to the other side.
        var (leftDoors, rightDoors) = (TrainBlueprints.Side(left), TrainBlueprints.Side(right));
        foreach (var (doors, moved, still) in new[] { (rightDoors, right, left), (leftDoors, left, right) })
        {
            doors.MoveDoors(0.2f, open: true);
            Assert.Equal(Sliding(moved).ToHashSet(), Shown(moved).ToHashSet());
            AssertShut(still);
            doors.MoveDoors(0, open: false);
            AssertShut(moved);
        }

        leftDoors.ExchangeLeaves(rightDoors);
        leftDoors.MoveDoors(0.5f, open: true);
        Assert.Equal(Sliding(right).ToHashSet(), Shown(right).ToHashSet());
        AssertShut(left);
        leftDoors.MoveDoors(0, open: false);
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
