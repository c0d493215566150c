namespace Headway.Content;

/// <summary>A station as a walker meets it, in the station's frame.</summary>
internal static class StationSolids
{
    public const float PitLevel = -0.2f;

    /// <summary>Whatever crosses a track ends here, so that the people in the trains pass over it.</summary>
    public const float PitTop = 0.8f;

    /// <summary>How far a walker can get into the tunnels, and into the ways out.</summary>
    public const float TunnelDepth = 12f, PassageDepth = 2.3f;

    private const float Top = 4.5f;
    private const float End = StationLayout.HalfLength;
    private const float EndWall = End - EndWalls.Inset;

    /// <summary>From a track's middle to whatever lines it.</summary>
    private const float TrackHalfWidth = 1.9f;

    public static Node Build(StationLayout plan)
    {
        var solids = Blocks.Group("solids");
        var halfWidth = MathF.Max(plan.TrackOffset + TrackHalfWidth, plan.Platforms[0].MaxX);
        solids.Pen(Patch.Around(0f, 0f, 2f * halfWidth, 2f * (End + TunnelDepth)), PitLevel, Top, PitTop);
        foreach (var platform in plan.Platforms) solids.Solid(platform, PitLevel, Gauge.PlatformHeight);
        foreach (var piece in plan.Furniture) solids.Solid(piece.Footprint, PitLevel, Top);
        foreach (var exit in plan.Exits)
            AddEnd(solids, plan.Platforms.First(platform => platform.Contains(exit)), exit);
        return solids;
    }

    /// <summary>The wall across a platform's end, and the passage through it as far as the stairs.</summary>
    private static void AddEnd(Node solids, Patch platform, Vector3 exit)
    {
        var (left, right) = (exit.X - Stairways.HalfWidth, exit.X + Stairways.HalfWidth);
        Block(platform.MinX, left, EndWall, Top);
        Block(right, platform.MaxX, EndWall, Top);
        Block(left, right, End, Gauge.PlatformHeight);
        Block(left, right, End + PassageDepth, Top);

        void Block(float fromX, float toX, float fromZ, float top) => solids.Solid(
            new(fromX, PitLevel, MathF.CopySign(fromZ, exit.Z)),
            new(toX, top, MathF.CopySign(End + TunnelDepth, exit.Z)));
    }
}
