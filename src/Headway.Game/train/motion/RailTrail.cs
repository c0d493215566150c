namespace Headway.Game;

/// <summary>The centre line of the track under a train, drawn through the route points it has headed for.</summary>
public sealed class RailTrail
{
    private const float SmallestSpanMetres = 0.5f;

    /// <summary>A longer span is a jump to a distant point, and the bend before it says nothing of its shape.</summary>
    private const float LongestBentSpanMetres = 25f;

    private const float StartSpanMetres = 10f;

    private readonly List<(Vector3 Point, float Metres)> marks = new(64);

    /// <summary>Starts afresh with straight track that ends at <paramref name="end"/>.</summary>
    public void Reset(Vector3 end, Vector3 direction)
    {
        marks.Clear();
        marks.Add((end - direction * StartSpanMetres, 0f));
        marks.Add((end, StartSpanMetres));
    }

    public void Extend(Vector3 point)
    {
        var (last, metres) = marks[^1];
        var span = Vector3.Distance(last, point);
        if (span >= SmallestSpanMetres) marks.Add((point, metres + span));
    }

    /// <summary>Takes back the newest point, which the train will not reach after all.</summary>
    public void Retract()
    {
        if (marks.Count > 2) marks.RemoveAt(marks.Count - 1);
    }

    /// <summary>
    /// Forgets what lies before a distance, and says whether there was any. Distances measured earlier then no longer
    /// hold.
    /// </summary>
    public bool ForgetBefore(float metres)
    {
        // The span in use bends by the point before it, so that one stays.
        var stale = SpanAt(metres) - 1;
        if (stale <= 0) return false;
        marks.RemoveRange(0, stale);
        var start = marks[0].Metres;
        for (var i = 0; i < marks.Count; i++) marks[i] = (marks[i].Point, marks[i].Metres - start);
        return true;
    }

    /// <summary>Whether <see cref="ForgetBefore"/> would forget anything.</summary>
    public bool Forgets(float metres) => SpanAt(metres) > 1;

    /// <summary>How far along the trail a position near its newer end lies.</summary>
    public float MetresTo(Vector3 position)
    {
        var span = marks.Count - 2;
        while (span > 0 && MetresInto(span, position) < 0f) span--;
        var metres = marks[span].Metres + MetresInto(span, position);

        // Measuring along chords jumps a little at every point; one step along the curve itself smooths that out.
        return metres + Vector3.Dot(position - PointAt(metres), DirectionAt(metres));
    }

    /// <summary>Runs on straight beyond both ends.</summary>
    public Vector3 PointAt(float metres)
    {
        var span = SpanAt(metres);
        var (from, to) = (marks[span], marks[span + 1]);
        var length = to.Metres - from.Metres;
        var heading = (to.Point - from.Point) / length;
        var along = metres - from.Metres;
        if (span == 0 || along > length || length > LongestBentSpanMetres) return from.Point + heading * along;

        // A parabola through this span and the point before it follows a curve without knowing what comes next.
        var before = marks[span - 1];
        var headingBefore = (from.Point - before.Point) / (from.Metres - before.Metres);
        var bend = (heading - headingBefore) / (to.Metres - before.Metres);
        return from.Point + (heading + bend * (along - length)) * along;
    }

    public Vector3 DirectionAt(float metres) => (PointAt(metres + 1f) - PointAt(metres - 1f)).Normalised();

    private float MetresInto(int span, Vector3 position) =>
        Vector3.Dot(position - marks[span].Point, (marks[span + 1].Point - marks[span].Point).Normalised());

    private int SpanAt(float metres)
    {
        var span = marks.Count - 2;
        while (span > 0 && marks[span].Metres > metres) span--;
        return span;
    }
}
