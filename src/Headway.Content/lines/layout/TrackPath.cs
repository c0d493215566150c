namespace Headway.Content;

/// <summary>A smooth curve through points a couple of metres apart, measured by the distance along it.</summary>
public class TrackPath
{
    private readonly Vector3[] points;
    private readonly Vector3[] directions;
    private readonly float[] distances;

    /// <param name="points">On a closed path the last point is the first again.</param>
    public TrackPath(IEnumerable<Vector3> points, bool isClosed = false)
    {
        this.points = [.. points];
        IsClosed = isClosed;
        var last = this.points.Length - 1;
        directions = new Vector3[last + 1];
        distances = new float[last + 1];
        var travelled = 0.0;
        for (var i = 0; i <= last; i++)
        {
            var before = i > 0 ? i - 1 : isClosed ? last - 1 : 0;
            var after = i < last ? i + 1 : isClosed ? 1 : last;
            directions[i] = Vector3.Normalize(this.points[after] - this.points[before]);
            if (i > 0) travelled += Vector3.Distance(this.points[i - 1], this.points[i]);
            distances[i] = (float)travelled;
        }
    }

    public bool IsClosed { get; }
    public float Length => distances[^1];
    public IReadOnlyList<Vector3> Points => points;

    public float DistanceOf(int point) => distances[point];

    /// <summary>A closed path wraps round; an open one goes straight on beyond its ends.</summary>
    public TrackPose PoseAt(float distance)
    {
        if (IsClosed) distance -= MathF.Floor(distance / Length) * Length;
        return PoseIn(SegmentOf(distance), distance);
    }

    /// <summary>The distance at which the path passes a position, given a guess within some tens of metres.</summary>
    public float DistanceNear(Vector3 position, float guess)
    {
        var segment = -1;
        return PlaceNear(position, guess, ref segment).Distance;
    }

    /// <summary>
    /// <see cref="DistanceNear"/> with the pose there. Each guess lies near the one before, so the points that it falls
    /// between are looked for from the last ones first, and by halves only if not within some tens of points of them.
    /// </summary>
    /// <param name="segment">Where a look near this one found its points, or -1; left where this one found them.</param>
    public (float Distance, TrackPose Pose) PlaceNear(Vector3 position, float guess, ref int segment)
    {
        const int Refinements = 3;
        for (var i = 0; i < Refinements; i++)
        {
            var pose = PoseNear(guess, ref segment);
            guess += Vector3.Dot(position - pose.Position, pose.Forward);
        }
        var distance = IsClosed ? guess - MathF.Floor(guess / Length) * Length : Math.Clamp(guess, 0f, Length);
        return (distance, PoseNear(distance, ref segment));
    }

    /// <summary>One over the radius, averaged between two distances; positive where the path turns right.</summary>
    public float CurvatureBetween(float from, float to) =>
        MathF.Asin(Vector3.Dot(PoseAt(to).Forward, PoseAt(from).Right)) / (to - from);

    /// <summary>The first of the two points that a distance, wrapped already, lies between.</summary>
    private int SegmentOf(float distance)
    {
        var found = Array.BinarySearch(distances, distance);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, points.Length - 2);
    }

    /// <summary>
    /// Walks from the points last found toward a distance: the steps of some tens of points lie in a few lines of
    /// memory, where a search by halves along a whole track reaches a dozen. Only a distance strictly between two
    /// points is taken so, where the search by halves could find no others, so that the pose is the same to the bit.
    /// </summary>
    private TrackPose PoseNear(float distance, ref int segment)
    {
        const int NearSteps = 32;
        if (IsClosed) distance -= MathF.Floor(distance / Length) * Length;
        var i = segment;
        if (i >= 0 && i < points.Length - 1)
        {
            for (var step = 0; step < NearSteps && i < points.Length - 2 && distance >= distances[i + 1]; step++) i++;
            for (var step = 0; step < NearSteps && i > 0 && distance <= distances[i]; step++) i--;
        }
        if (!Holds(i, distance)) i = SegmentOf(distance);
        segment = i;
        return PoseIn(i, distance);
    }

    private bool Holds(int segment, float distance) =>
        segment >= 0 && segment < points.Length - 1 && distances[segment] < distance && distance < distances[segment + 1];

    private TrackPose PoseIn(int i, float distance)
    {
        var fraction = (distance - distances[i]) / (distances[i + 1] - distances[i]);
        var forward = Vector3.Lerp(directions[i], directions[i + 1], Math.Clamp(fraction, 0f, 1f));
        return new TrackPose(points[i] + (points[i + 1] - points[i]) * fraction, Vector3.Normalize(forward));
    }
}
