namespace Headway.Content;

/// <summary>A station's plan. Rectangles and points are in its <see cref="Frame"/>.</summary>
public sealed class StationLayout
{
    /// <summary>From the station's middle to each end wall, where the tunnels begin.</summary>
    public const float HalfLength = Gauge.PlatformLength / 2f;

    private const float EdgeClearance = 0.9f;
    private const float WaitingWidth = 1.5f;
    private const float WaitingHalfLength = 46f;
    private const float ExitToEndWall = 1.5f;

    /// <summary>A side platform's way out is this far off its middle, so that the stairs clear the tunnel.</summary>
    private const float ExitAside = 0.5f;

    internal StationLayout(int index, StationEntry file, TrackPose frame, TrackPlace forward, TrackPlace backward)
    {
        Index = index;
        File = file;
        Frame = frame;
        TrackOffset = Gauge.TrackOffset(file);

        var edge = LeftDoors ? TrackOffset - Gauge.PlatformEdge : TrackOffset + Gauge.PlatformEdge;
        var side = new Patch(edge, -HalfLength, edge + Gauge.SidePlatformWidth, HalfLength);
        Platforms = LeftDoors ? [new Patch(-edge, -HalfLength, edge, HalfLength)] : [side, side.Mirrored()];

        var waitingX = edge + (EdgeClearance + WaitingWidth / 2f) * (LeftDoors ? -1f : 1f);
        var waiting = Patch.Around(waitingX, 0f, WaitingWidth, 2f * WaitingHalfLength);
        Forward = StopAround(forward, waiting);
        Backward = StopAround(backward, waiting.Mirrored());

        Exits =
        [
            .. from platform in Platforms
               from z in new[] { ExitToEndWall - HalfLength, HalfLength - ExitToEndWall }
               let x = platform.Centre().X
               select new Vector3(x + Math.Sign(x) * ExitAside, Gauge.PlatformHeight, z),
        ];
        Furniture = StationFurniture.Plan(file, Platforms);
    }

    public int Index { get; }
    public StationEntry File { get; }

    /// <summary>On the centre line at rail level, half-way along the platforms, facing the forward direction.</summary>
    public TrackPose Frame { get; }

    /// <summary>The forward track runs at this x, the backward one at its negative.</summary>
    public float TrackOffset { get; }

    /// <summary>Trains keep to the right, so in both directions an island is on their left.</summary>
    public bool LeftDoors => File.Platforms == PlatformPlan.Island;

    /// <summary>The island, or the forward track's platform and then the backward track's.</summary>
    public IReadOnlyList<Patch> Platforms { get; }

    public PlatformStop Forward { get; }
    public PlatformStop Backward { get; }

    /// <summary>Points on the platforms in front of the ways out, which are in the end walls.</summary>
    public IReadOnlyList<Vector3> Exits { get; }

    /// <summary>Everything on the platforms that people must walk round.</summary>
    public IReadOnlyList<StationFurniture> Furniture { get; }

    private static PlatformStop StopAround(TrackPlace middle, Patch waiting) =>
        new(middle.Track, middle.Distance - HalfLength, middle.Distance + HalfLength, waiting);
}
