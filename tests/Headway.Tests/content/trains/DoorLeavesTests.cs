using System.Globalization;

namespace Headway.Tests;

public sealed class DoorLeavesTests
{
    /// <summary>
    /// A car's leaves that stand still, shut or wide open, are drawn as one set for both sides: the same faces in the
    /// same places in a quarter of the draws. A side's sliding leaves stand in as soon as they move, whether their
    /// doors move them or a hand sets them for a picture, and go once they stand still again.
    /// </summary>
    [Fact]
    public void StillLeavesAreDrawnAsOneAndMovingOnesSlide() => TestWorld.Run(world =>
    {
        world.Host.Draws = true;
        var car = TrainModels.Wagon(TrainFiles.All.First(train => !train.Body.IsLocomotive));
        world.Root.Add(car.Root);
        var (left, right) = (car.LeftDoors, car.RightDoors);
        AssertStill(car);

        // A set first shown after the car is repainted has the new paint too.
        var asBuilt = car.Paint;
        car.Repaint(asBuilt.Copy());

        foreach (var (moved, still) in new[] { (left, right), (right, left) })
        {
            moved.Open(0.5f);
            AssertSliding(car, moved, still);
            moved.Open(1);
            AssertStill(car);
            right.Open(1);
            AssertStill(car);
            right.Open(0);
            moved.Open(0);
            AssertStill(car);
        }

        // As the rules move them, and on a turned car, whose doors hand their leaves to the other side.
        var (leftDoors, rightDoors) = (TrainBlueprints.Side(left), TrainBlueprints.Side(right));
        OpenAndShut(rightDoors, right, left);
        OpenAndShut(leftDoors, left, right);
        leftDoors.ExchangeLeaves(rightDoors);
        OpenAndShut(leftDoors, right, left);
        Assert.DoesNotContain(car.Root.GetAllInChildren<Model>(includeInactive: true), model => model.Material == asBuilt);

        void OpenAndShut(Doors doors, DoorLeaves moved, DoorLeaves still)
        {
            doors.MoveDoors(0.5f, open: true);
            AssertSliding(car, moved, still);
            doors.MoveDoors(1.2f, open: true);
            AssertStill(car);
            doors.MoveDoors(0, open: false);
            AssertStill(car);
        }
    });

    /// <summary>No sliding leaf is shown, and what is shown draws them all where they stand, in a quarter of the draws.
    /// </summary>
    private static void AssertStill(CarModel car)
    {
        var (shown, sliding) = (Shown(car), Sliding(car.LeftDoors).Concat(Sliding(car.RightDoors)).ToList());
        Assert.DoesNotContain(shown, sliding.Contains);
        Assert.Equal(Corners(sliding), Corners(shown));
        Assert.Equal(sliding.Count, shown.Count * 4);
    }

    /// <summary>The moving side's sliding leaves are shown, and beside them the other side's still leaves.</summary>
    private static void AssertSliding(CarModel car, DoorLeaves moving, DoorLeaves still)
    {
        var shown = Shown(car);
        Assert.Superset(Sliding(moving).ToHashSet(), shown.ToHashSet());
        Assert.DoesNotContain(shown, Sliding(still).Contains);
        Assert.Equal(Corners([.. Sliding(moving), .. Sliding(still)]), Corners(shown));
    }

    private static List<Model> Sliding(DoorLeaves side) =>
        [.. side.Rearward.GetAllInChildren<Model>(), .. side.Forward.GetAllInChildren<Model>()];

    private static List<Model> Shown(CarModel car) =>
        [.. car.Body.GetAllInChildren<Model>().Where(model => model.IsRunning && IsLeaf(model, car))];

    private static bool IsLeaf(Model model, CarModel car)
    {
        for (var node = model.Node; node != car.Body && node != null; node = node.Parent)
        {
            if (node.Name is "still leaves" or "left doors" or "right doors") return true;
        }

        return false;
    }

    /// <summary>Every corner of the models' faces where it stands, to the millimetre, by material, in one order.</summary>
    private static List<string> Corners(IEnumerable<Model> models) =>
    [
        .. from model in models
        from index in model.Mesh.Indices
        let corner = Vector3.Transform(model.Mesh.Vertices[index].Position, model.Node.World) * 1000
        let key = string.Create(CultureInfo.InvariantCulture,
            $"{model.Material.Name} {model.FarthestMetres} {(int)MathF.Round(corner.X)} {(int)MathF.Round(corner.Y)} {(int)MathF.Round(corner.Z)}")
        orderby key
        select key,
    ];
}
