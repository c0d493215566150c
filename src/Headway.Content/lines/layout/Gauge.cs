namespace Headway.Content;

/// <summary>The standard dimensions of the railway, in metres. Heights are above the top of the rails.</summary>
public static class Gauge
{
    public const float BetweenRails = 1.52f;
    public const float BoreRadius = 2.7f;

    /// <summary>The height of a round tunnel's axis.</summary>
    public const float BoreAxis = 1.8f;

    public const float PlatformHeight = 1.1f;
    public const float PlatformLength = 110f;

    /// <summary>From the middle of a track to the edge of its platform.</summary>
    public const float PlatformEdge = 1.45f;

    public const float SidePlatformWidth = 5.5f;

    /// <summary>From the line's centre to each track where nothing lies between them.</summary>
    public const float CloseTrackOffset = 3.2f;

    /// <summary>From the line's centre to each track beside an island platform.</summary>
    public const float IslandTrackOffset = 7f;

    /// <summary>The same where the island carries a nave between two rows of supports.</summary>
    public const float WidestTrackOffset = 8.5f;

    /// <summary>The length kept straight and level before and after a platform.</summary>
    public const float StraightApproach = 40f;

    public const float LeastRunningRadius = 500f;
    public const float LoopRadius = 100f;
    public const float SteepestGradient = 0.06f;

    /// <summary>The height of the open ground, where the rails are at level 0.</summary>
    public const float GroundLevel = -0.6f;

    public static float TrackOffset(StationEntry station) => station switch
    {
        { Platforms: PlatformPlan.Side } => CloseTrackOffset,
        { Architecture: Architecture.Pylon or Architecture.ColumnHall } => WidestTrackOffset,
        _ => IslandTrackOffset,
    };
}
