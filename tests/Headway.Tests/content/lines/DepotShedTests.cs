namespace Headway.Tests;

public sealed class DepotShedTests
{
    /// <summary>
    /// The far shell stands in for the near one from one distance on, so it must fill the same box, and it is there
    /// to be lighter. What shows of the inside through the doors must still catch the lamps' light as near by.
    /// </summary>
    [Fact]
    public void TheFarShellHasTheNearOnesOutlineAndInsideInFewerTriangles()
    {
        var line = LineFileReader.Read(SampleLines.Text("riverside"), "riverside.json");
        var (near, far) = (Shape.Of(mesh => DepotShed.Build(mesh, line)),
            Shape.Of(mesh => DepotShed.Build(mesh, line, isFar: true)));

        Assert.Equal(near.Bounds, far.Bounds);
        Assert.InRange(far.TriangleCount, 1, near.TriangleCount * 2 / 3);
        foreach (var inside in new[] { "shed floor", "painted brick", "shed daylight" })
            Assert.Equal(TrianglesOf(near, inside), TrianglesOf(far, inside));
    }

    private static int TrianglesOf(Shape shape, string material) =>
        shape.Pieces.Where(piece => piece.Material.Name == material).Sum(piece => piece.Mesh.TriangleCount);
}
