namespace Headway.Playtest;

/// <summary>Watches every train of a drive, and fails on a collision, a red signal run or a deadlock.</summary>
public sealed class TrafficWatch
{
    private const float LongestStandSeconds = 180;
    private const int FramesBetweenChecks = 30;

    private readonly Dictionary<MainTrain, (double Moved, SemItem? Zone, int Zones)> seen = [];

    /// <summary>The fewest signals that any train has passed.</summary>
    public int FewestZones => seen.Values.Min(train => train.Zones);

    /// <summary>Call it every frame.</summary>
    public void Check()
    {
        if (Clock.Frame % FramesBetweenChecks != 0) return;

        foreach (var train in Scenes.FindAll<MainTrain>())
        {
            var (moved, zone, zones) = seen.GetValueOrDefault(train, (Clock.SceneTime, null, 0));
            var now = train.trainSpeedLimits.currZone;
            if (now != zone) (moved, zones) = (Clock.SceneTime, zones + 1);
            seen[train] = (moved, now, zones);

            var where = $"{train.Node.Name} at {train.Node.Position}, {Clock.SceneTime:0} s in,";
            Assert.False(train.IsWrecked, $"{where} has crashed.");
            Assert.True(Clock.SceneTime - moved < LongestStandSeconds, $"{where} is stuck.");

            // Two trains that reach the roads of a junction in the same moment do share its zones.
            if (now is { parallelNodes: [] }) Assert.False(now.IsTakenFrom(train), $"{where} ran past a signal.");
        }
    }
}
