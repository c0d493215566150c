namespace Headway.Content;

/// <summary>The slow-speed figures that join tracks to one another.</summary>
internal static class TrackShapes
{
    private const float EaseMetres = 20f;

    /// <summary>A balloon loop that comes back, heading the other way, the given distance to the left.</summary>
    public static List<Vector3> Balloon(TrackPose start, float spacing, float leadMetres)
    {
        Surveyor Walk(float swing) => new Surveyor(start)
            .Straight(leadMetres)
            .Curve(swing, Gauge.LoopRadius, EaseMetres)
            .Curve(-MathF.PI - 2f * swing, Gauge.LoopRadius, EaseMetres)
            .Curve(swing, Gauge.LoopRadius, EaseMetres)
            .Straight(leadMetres);

        return EndingAt(start, -spacing, Walk);
    }

    /// <summary>An S-curve onto a parallel road the given distance to the right, or to the left if negative.</summary>
    public static List<Vector3> Shift(TrackPose start, float right)
    {
        Surveyor Walk(float swing) => new Surveyor(start)
            .Curve(swing * Math.Sign(right), Gauge.LoopRadius, EaseMetres)
            .Curve(-swing * Math.Sign(right), Gauge.LoopRadius, EaseMetres);

        return EndingAt(start, right, Walk);
    }

    /// <summary>Goes straight on from the end of some points until level with a position.</summary>
    public static List<Vector3> StraightOnTo(this List<Vector3> points, Vector3 end)
    {
        var direction = Vector3.Normalize(end - points[^1]);
        var straight = new Surveyor(new TrackPose(points[^1], direction)).Straight(Vector3.Distance(points[^1], end));
        return [.. points, .. straight.Points.Skip(1)];
    }

    private static List<Vector3> EndingAt(TrackPose start, float right, Func<float, Surveyor> walk)
    {
        const int Halvings = 22;
        bool EndsToTheRight(float swing) => start.ToLocal(walk(swing).Pose.Position).X > right;

        var (low, high) = (0f, MathF.PI / 2f);
        var sideOfLow = EndsToTheRight(low);
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (low + high) / 2f;
            (low, high) = EndsToTheRight(middle) == sideOfLow ? (middle, high) : (low, middle);
        }
        return walk(low).Points;
    }
}
