namespace Headway.Content;

/// <summary>One track's call at a station, as distances along that track.</summary>
/// <param name="WaitingArea">The strip of platform beside it, in the station's frame, clear of furniture.</param>
public sealed record PlatformStop(Track Track, float PlatformStart, float PlatformEnd, Patch WaitingArea)
{
    /// <summary>Ends at the stop point. The gauge on the cab screen covers its second half.</summary>
    public const float StopZoneMetres = 60f;

    private const float BoardToPlatformEnd = 5f;

    /// <summary>The middle of the band in which a stop is judged good.</summary>
    private const float GoodStopShortBy = 2.7f;

    /// <summary>Where the front of a well-driven train comes to rest.</summary>
    public float StopBoard => PlatformEnd - BoardToPlatformEnd;

    /// <summary>The point that stops are measured from.</summary>
    public float StopPoint => StopBoard + GoodStopShortBy;
}
