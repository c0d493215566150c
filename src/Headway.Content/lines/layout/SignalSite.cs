namespace Headway.Content;

/// <summary>Where a signal stands. The pose is on the track beside it, facing the way trains drive.</summary>
/// <param name="LimitKmh">The speed allowed from here to the next signal.</param>
/// <param name="ChangesLimit">The limit differs from the previous signal's, so a board shows it.</param>
public sealed record SignalSite(float Distance, TrackPose Pose, int LimitKmh, bool ChangesLimit, bool IsInTunnel)
{
    private const float BeforePlatformMetres = 70f;
    private const float AfterPlatformMetres = 14f;

    /// <summary>Less than the shortest car behind the stop board.</summary>
    private const float WithinPlatformEndMetres = 13f;

    private const float LongestBlockMetres = 210f;

    /// <summary>The highest speed from which the full brake does not throw the passengers about.</summary>
    private const int PlatformLimitKmh = 45;

    /// <summary>The mast stands on the track's left, because a platform is on its right.</summary>
    public bool IsOnLeft { get; init; }

    /// <summary>
    /// Signals for a track: one before each platform, one that a train standing there straddles and so holds at red,
    /// one after it, and more evenly spaced between.
    /// </summary>
    /// <param name="first">The first signal's distance.</param>
    /// <param name="end">Where the next track's first signal is, measured along this one.</param>
    /// <param name="withPoints">
    /// A span where roads branch off to the right. There is room for a mast only at its middle and its end, and these
    /// two guard the points where a road joins.
    /// </param>
    internal static List<SignalSite> Along(Track track, float first, float end, TrackSpan? withPoints = null)
    {
        float[] guards = withPoints == null ? [] : [(withPoints.From + withPoints.To) / 2f, withPoints.To];
        var wanted = track.Spans.Where(span => span.IsPlatform).SelectMany(AroundPlatform).Concat(guards);
        float[] marks = [first, .. wanted.Where(at => at > first && at < track.Length - 1f).Order(), end];
        List<float> distances = [.. marks.Zip(marks.Skip(1), Spread).SelectMany(block => block)];
        distances.RemoveAll(at => at >= track.Length
            || (withPoints != null && at > withPoints.From && at < withPoints.To && !guards.Contains(at)));

        var sites = new List<SignalSite>();
        for (var i = 0; i < distances.Count; i++)
        {
            var distance = distances[i];
            var middle = track.SpanAt((distance + (i + 1 < distances.Count ? distances[i + 1] : end)) / 2f);

            // A signal within a platform keeps the platform's limit: there is no room there for a board.
            var ruling = track.SpanAt(distance) is { IsPlatform: true } platform ? platform : middle;
            var limit = ruling.IsPlatform ? Math.Min(ruling.LimitKmh, PlatformLimitKmh) : ruling.LimitKmh;
            sites.Add(new SignalSite(distance, track.PoseAt(distance), limit, i == 0 || sites[^1].LimitKmh != limit,
                track.SpanAt(distance).Kind == StretchKind.Tunnel));
        }
        return sites;
    }

    private static IEnumerable<float> AroundPlatform(TrackSpan platform) =>
    [
        platform.From - BeforePlatformMetres,
        platform.To - WithinPlatformEndMetres,
        platform.To + AfterPlatformMetres,
    ];

    private static IEnumerable<float> Spread(float from, float to)
    {
        var blocks = Math.Max(1, (int)MathF.Ceiling((to - from) / LongestBlockMetres));
        return Enumerable.Range(0, blocks).Select(block => float.Lerp(from, to, (float)block / blocks));
    }
}
