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

        Assert.Equal(3, Scenes.FindAll<CheckpointManager>().Count);
        foreach (var timetable in Scenes.FindAll<CheckpointManager>())
        {
            var calls = timetable.CheckPoints.Select(zone => zone.Destination);
            Assert.Equal(keys, timetable.ForwardDirection ? calls : calls.Reverse());
            Assert.All(timetable.CheckPoints, zone => Assert.InRange(zone.Distance / zone.TimeRemain, 3, 20));
        }

        Assert.Equal(9, line.Traffic.botsSpawners.Count);
        Assert.InRange(line.Traffic.botsSpawners.Count(spawner => spawner.forward), 3, 6);
    });

    /// <summary>A lone head car straddles the fewest signals, and the longest train takes up the most line.</summary>
    [Theory]
    [MemberData(nameof(Lines))]
    public void HeavyTrafficKeepsApart(string name) => TestWorld.Run(world =>
    {
        foreach (var wagons in new[] { 0, 4 })
        {
        Stats.VagonsCount = wagons;
        Stats.SetTraffic(3);
        LocalPrefsHelper.SetInt(ControlManager.AutopilotKey, 1);
        if (wagons == 0) Open(world, name); else { Scenes.Load(DrivingScene.SourceOf(name, SampleLines.Text(name))); world.Frames(5); world.WaitUntil(() => StartCutScene.Instance != null); }
        StartCutScene.Instance!.Cancel();
        var watch = new TrafficWatch();
        world.FrameEnded += watch.Check;
        while (Clock.SceneTime < 1800)
        {
            world.WaitUntil(() => !GameActivity.GameRunning || Clock.SceneTime >= 1800, seconds: 2000);
            if (GameActivity.GameRunning) break;
            if (Dice.Value < 0.5f) ChooseWayView.NextRouteBtnClick(); else ChooseWayView.DepoBtnClick();
            Scenes.Find<WindowAgregator>()!.OnRemovingWindowHandler();
            world.Frames(2);
        }
        world.FrameEnded -= watch.Check;
        }
    });

    private static DrivingLine Open(TestWorld world, string name)
    {
        HeadwayGame.Install();
        Scenes.Load(DrivingScene.SourceOf(name, SampleLines.Text(name)));
        world.WaitUntil(() => StartCutScene.Instance != null);
        return Scenes.Find<DrivingLine>()!;
    }
}
