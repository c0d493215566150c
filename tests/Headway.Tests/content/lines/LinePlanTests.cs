namespace Headway.Tests;

/// <summary>What the line builder works out for the traffic and the timetables, on every line.</summary>
public sealed class LinePlanTests
{
    public static TheoryData<string> Lines => SampleLines.Names;

    [Theory]
    [MemberData(nameof(Lines))]
    public void EveryRunCallsAtEveryStationAndBotsRunBothWays(string name) => TestWorld.Run(world =>
    {
        var line = Open(world, name);
        var keys = line.Layout.File.Stations.Select(station => station.NameKey).ToList();

        // From the depot, back from the far terminus and round again; a circle is timed round again both ways.
        var expected = line.Layout.YardLoop is null ? 4 : 3;
        Assert.Equal(expected, Scenes.FindAll<CheckpointManager>().Count);
        foreach (var timetable in Scenes.FindAll<CheckpointManager>())
        {
            var calls = timetable.CheckPoints.Select(zone => zone.Destination);
            Assert.Equal(keys, timetable.ForwardDirection ? calls : calls.Reverse());
            Assert.All(timetable.CheckPoints, zone => Assert.InRange(zone.Distance / zone.TimeRemain, 3, 20));
        }

        Assert.Equal(9, line.Traffic.botsSpawners.Count);
        Assert.InRange(line.Traffic.botsSpawners.Count(spawner => spawner.forward), 3, 6);
    });

    private static DrivingLine Open(TestWorld world, string name)
    {
        HeadwayGame.Install();
        Scenes.Load(DrivingScene.SourceOf(name, SampleLines.Text(name)));
        world.WaitUntil(() => StartCutScene.Instance != null);
        return Scenes.Find<DrivingLine>()!;
    }
}
