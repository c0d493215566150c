namespace Headway.Content;

/// <summary>A depot: a shed with a road to leave by and a road to come back on, sidings and an office.</summary>
public sealed class DepotLayout
{
    public const int LimitKmh = 40;
    public const float ShedHalfLength = 62f;
    public const float ShedHalfWidth = 14f;
    public const float RoadSpacing = 2f * Gauge.CloseTrackOffset;

    /// <summary>The shed's floor and the paths around it are level with the sleepers.</summary>
    public const float FloorLevel = -0.16f;

    /// <summary>Between two trusses, and level with the cab of a waiting train.</summary>
    public const float OfficeDoorZ = 42.6f;

    private const float BufferToShedEnd = 4f;
    private const float BufferZ = ShedHalfLength - BufferToShedEnd;
    private const float SignalToShed = 18f;
    private const float ThroatToShedMiddle = 170f;
    private const float RingToShedMiddle = 26f;
    private const float BesideRingMetres = 400f;

    private DepotLayout(TrackPose frame, List<Vector3> departure, List<Vector3> arrival, bool hasSidingPoints)
    {
        Frame = frame;
        Out = new Track("depot out", departure).Throughout(StretchKind.Open, LimitKmh);
        In = new Track("depot in", arrival).Throughout(StretchKind.Open, LimitKmh);
        Out.Signals = SignalSite.Along(Out, BufferZ + ShedHalfLength + SignalToShed, Out.Length);
        In.Signals = SignalSite.Along(In, In.Length - BufferZ - ShedHalfLength - SignalToShed, In.Length);
        Sidings = [Siding(1f, hasSidingPoints), Siding(-1f, hasSidingPoints)];
    }

    /// <summary>The straight that a circle line starts with, which has a depot on either side.</summary>
    internal static Stretch StretchBesideRing { get; } =
        new() { Field = "(depot)", Kind = StretchKind.Open, Metres = BesideRingMetres, LimitKmh = 60 };

    /// <summary>In the middle of the shed at rail level, facing the way trains leave.</summary>
    public TrackPose Frame { get; }

    /// <summary>From a buffer stop, through the shed, to the running line.</summary>
    public Track Out { get; }

    /// <summary>From the running line, into the shed, to a buffer stop.</summary>
    public Track In { get; }

    /// <summary>Roads that no train of the game drives on. Each ends at a buffer stop.</summary>
    public IReadOnlyList<Track> Sidings { get; }

    /// <summary>Where on <see cref="Out"/> the middle of a head car stands, with room for four cars behind.</summary>
    public float StartDistance => 95f;

    /// <summary>Where on <see cref="In"/> an arriving train's front is far enough in to end the trip.</summary>
    public float ArrivalDistance => BufferDistance - 70f;

    /// <summary>Where on <see cref="In"/> an arriving train's front should come to rest.</summary>
    public float StopDistance => BufferDistance - 20f;

    /// <summary>The face of the buffer stop at the end of <see cref="In"/>.</summary>
    public float BufferDistance => In.Length;

    /// <summary>The office, built against the shed's right-hand wall, in the depot's frame.</summary>
    public Patch Office => new(ShedHalfWidth, 34f, ShedHalfWidth + 9f, 58f);

    /// <summary>On the shed's floor in front of the office's door, in the depot's frame.</summary>
    public Vector3 OfficeDoor => new(ShedHalfWidth - 1f, FloorLevel, OfficeDoorZ);

    /// <summary>A depot straight behind the start of the line.</summary>
    internal static DepotLayout AtEndOf(Track forward, Track backward)
    {
        var frame = TrackPose.Origin.Moved(0f, 0f, -ThroatToShedMiddle);
        var depot = new DepotLayout(frame,
            new List<Vector3> { frame.At(Gauge.CloseTrackOffset, 0f, -BufferZ) }.StraightOnTo(forward.Points[0]),
            new List<Vector3> { backward.Points[^1] }.StraightOnTo(frame.At(-Gauge.CloseTrackOffset, 0f, -BufferZ)),
            hasSidingPoints: true);
        depot.Out.Joins = new TrackPlace(forward, 0f);
        depot.In.Leaves = new TrackPlace(backward, backward.Length);
        return depot;
    }

    /// <summary>A depot to the right of a ring, along the straight that starts at the given distance.</summary>
    internal static DepotLayout Beside(Track ring, float from)
    {
        const float PointsToEnd = 10f;
        var leaves = new TrackPlace(ring, from + PointsToEnd);
        var joins = new TrackPlace(ring, from + BesideRingMetres - PointsToEnd);
        var frame = ring.PoseAt(from + BesideRingMetres / 2f).Moved(RingToShedMiddle, 0f);

        var departure = TrackShapes.Shift(joins.Pose.Reversed, -RingToShedMiddle - Gauge.CloseTrackOffset)
            .StraightOnTo(frame.At(Gauge.CloseTrackOffset, 0f, -BufferZ));
        departure.Reverse();
        var arrival = TrackShapes.Shift(leaves.Pose, RingToShedMiddle - Gauge.CloseTrackOffset)
            .StraightOnTo(frame.At(-Gauge.CloseTrackOffset, 0f, BufferZ));

        var depot = new DepotLayout(frame, departure, arrival, hasSidingPoints: false);
        depot.Out.Joins = joins;
        depot.In.Leaves = leaves;
        ring.Signals = [.. ring.Signals.Select(ClearOfTheRoads)];
        return depot;

        // Where the depot's roads run close beside the ring, a mast would stand on them.
        SignalSite ClearOfTheRoads(SignalSite site)
        {
            const float BesideRoadMetres = 40f;
            foreach (var start in (ReadOnlySpan<float>)[leaves.Distance, joins.Distance - BesideRoadMetres])
                if (site.Distance > start && site.Distance < start + BesideRoadMetres)
                    return site with { Distance = start - 2f, Pose = ring.PoseAt(start - 2f) };
            return site;
        }
    }

    private Track Siding(float side, bool hasPoints)
    {
        var x = side * (Gauge.CloseTrackOffset + RoadSpacing);
        var points = hasPoints
            ? TrackShapes.Shift(
                Frame.Moved(side * Gauge.CloseTrackOffset, 0f, ThroatToShedMiddle - 24f).Reversed, -side * RoadSpacing)
            : [Frame.At(x, 0f, ShedHalfLength)];
        return new Track("siding", points.StraightOnTo(Frame.At(x, 0f, -BufferZ)))
            .Throughout(StretchKind.Open, LimitKmh);
    }
}
