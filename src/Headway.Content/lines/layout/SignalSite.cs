namespace Headway.Content;

/// <summary>Where a signal stands. The pose is on the track beside it, facing the way trains drive.</summary>
/// <param name="LimitKmh">The speed allowed from here to the next signal.</param>
/// <param name="ChangesLimit">The limit differs from the previous signal's, so a board shows it.</param>
public sealed record SignalSite(float Distance, TrackPose Pose, int LimitKmh, bool ChangesLimit, bool IsInTunnel)
{
    private const float BeforePlatformMetres = 70f;
    private const float AfterPlatformMetres = 14f;
    private const float LongestBlockMetres = 210f;

    /// <summary>The highest speed from which the full brake does not throw the passengers about.</summary>
    private const int PlatformLimitKmh = 45;

    /// <summary>Signals for a track: one before and one after each platform, and evenly spaced between.</summary>
    /// <param name="first">The first signal's distance.</param>
    /// <param name="end">Where the next track's first signal is, measured along this one.</param>
    /// <param name="withPoints">A span where roads branch off to the right, which leaves no room for a mast.</param>
    internal static List<SignalSite> Along(Track track, float first, float end, TrackSpan? withPoints = null)
    {
        var distances = new List<float>();
        var from = first;
        foreach (var platform in track.Spans.Where(span => span.IsPlatform))
        {
            var home = platform.From - BeforePlatformMetres;
            if (home > from) distances.AddRange([.. Spread(from, home), home]);
            from = platform.To + AfterPlatformMetres;
        }
        if (from < track.Length) distances.AddRange(Spread(from, end).Where(distance => distance < track.Length));
        if (withPoints != null) distances.RemoveAll(distance => distance > withPoints.From && distance < withPoints.To);

        var sites = new List<SignalSite>();
        for (var i = 0; i < distances.Count; i++)
        {
            var distance = distances[i];
            var middle = track.SpanAt((distance + (i + 1 < distances.Count ? distances[i + 1] : end)) / 2f);
            var limit = middle.IsPlatform ? Math.Min(middle.LimitKmh, PlatformLimitKmh) : middle.LimitKmh;
            sites.Add(new SignalSite(distance, track.PoseAt(distance), limit, i == 0 || sites[^1].LimitKmh != limit,
                track.SpanAt(distance).Kind == StretchKind.Tunnel));
        }
        return sites;
    }

    private static IEnumerable<float> Spread(float from, float to)
    {
        var blocks = Math.Max(1, (int)MathF.Ceiling((to - from) / LongestBlockMetres));
        return Enumerable.Range(0, blocks).Select(block => float.Lerp(from, to, (float)block / blocks));
    }
}
