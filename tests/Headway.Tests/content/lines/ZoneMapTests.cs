namespace Headway.Tests;

public sealed class ZoneMapTests
{
    public static TheoryData<string> Lines => SampleLines.Names;

    /// <summary>The passages to the stairs run beside the tunnels, so only their hall's zone may show from them.</summary>
    [Theory, MemberData(nameof(Lines))]
    public void TheFarCornersOfEveryStationsPassagesBelongToItsHall(string name)
    {
        const float Inside = 0.05f;
        var layout = SampleLines.Layout(name);
        var map = new ZoneMap(layout);
        foreach (var station in layout.Stations)
        {
            var across = MathF.Abs(station.Exits[0].X) + Stairways.HalfWidth - Inside;
            var along = StationLayout.HalfLength + Stairways.BackZ - Inside;
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(across, along), (-across, along), (across, -along)])
                Assert.Same(map.Of(station), map.At(station.Frame.At(x, 0f, z)));
        }
    }
}
