namespace Headway.Content;

/// <summary>The places on a line where a token may lie.</summary>
public static class TokenAnchors
{
    /// <summary>As far as a passenger gets in the hunt's time, with some to spare for a missed train.</summary>
    private const int FarthestStops = 3;

    private static readonly float[] MetresAlongPlatform = [-41f, -22f, 22f, 41f];

    /// <summary>
    /// Along the strips where people wait, which are clear of furniture, on the platforms that the passenger's first
    /// train calls at: a side platform cannot be reached from the one opposite.
    /// </summary>
    public static IEnumerable<(StationLayout Station, Vector3 Place)> Plan(
        LineLayout layout, StationLayout start, bool isForward) =>
        from stops in Enumerable.Range(1, FarthestStops)
        let index = start.Index + (isForward ? stops : -stops)
        where layout.File.IsCircle || (index >= 0 && index < layout.Stations.Count)
        let station = layout.Stations[(index + layout.Stations.Count) % layout.Stations.Count]
        from z in MetresAlongPlatform
        let strip = (isForward ? station.Forward : station.Backward).WaitingArea
        select (station, strip.Centre(Gauge.PlatformHeight) with { Z = z });

    internal static List<Node> On(DrivingLine line)
    {
        var (start, stop) = PassengerMode.Start(line.Layout);
        return
        [
            .. Plan(line.Layout, start, isForward: stop == start.Forward)
                .Select(anchor => line.Stations[anchor.Station.Index].Node.AddChild("token anchor", anchor.Place)),
        ];
    }
}
