namespace Headway.Tests;

public sealed class FigureTests
{
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.3f, 0)]
    [InlineData(1.3f, 1.5f)]
    [InlineData(4f, 0)]
    public void APlantedFootStaysPutAndTheFeetComeTogetherAfterAStop(float speed, float radiansPerSecond)
    {
        const float Frame = 1f / 60;
        var gait = new Gait();
        var (position, yaw, plantedFrames) = (Vector3.Zero, 0f, 0);
        Vector3 InWorld(Vector3 way) => Vector3.Transform(way, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw));

        for (var frame = 0; frame < 300; frame++)
        {
            var before = position + InWorld(gait.Foot(1));
            yaw += radiansPerSecond * Frame;
            position += InWorld(Vector3.UnitZ * speed * Frame);
            gait.Advance(Vector3.UnitZ * speed, radiansPerSecond * Frame, Frame);

            var after = position + InWorld(gait.Foot(1));
            if (frame < 60 || before.Y != 0 || after.Y != 0) continue;
            Assert.InRange(Vector3.Distance(before, after), 0, 0.001f);
            plantedFrames++;
        }
        Assert.InRange(plantedFrames, 40, 160);

        for (var frame = 0; frame < 120; frame++) gait.Advance(Vector3.Zero, 0, Frame);
        Assert.Equal((0f, 0f), (gait.Foot(1).Y, gait.Foot(-1).Y));
        Assert.InRange(Vector3.Distance(gait.Foot(1), gait.Foot(-1)), 0.1f, 0.3f);
    }

    [Fact]
    public void EveryLookKeepsToItsTriangleBudget()
    {
        Look[] named = [Wardrobe.Driver, Wardrobe.Mascot, Wardrobe.DepotWorker, Wardrobe.Zombie, Wardrobe.Squid];
        (Fineness Fineness, int Most)[] budgets = [(Fineness.Near, 2300), (Fineness.Middle, 900), (Fineness.Far, 400)];
        foreach (var (fineness, most) in budgets)
        {
            var meshes = Wardrobe.Public.Concat(named).Select(look => BodyModel.Build(look, fineness));
            Assert.All(meshes, mesh => Assert.InRange(mesh.TriangleCount, 100, most));
        }
    }
}
