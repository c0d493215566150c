using System.Globalization;

namespace Headway.Content;

/// <summary>A length of one track, as part of a course.</summary>
public readonly record struct Leg(Track Track, float From, float To)
{
    public static implicit operator Leg(Track whole) => new(whole, 0f, whole.Length);

    public bool Covers(Track track, float distance) => track == Track && distance >= From && distance < To;
}

/// <summary>A route laid along consecutive tracks, with the signals that stand on them.</summary>
public sealed class Course
{
    private const float PointSpacingMetres = 10f;

    /// <summary>A car cuts the corner between two points, so tight curves get more of them.</summary>
    private const float TightSpacingMetres = 5f;

    private const float TightRadiusMetres = 300f;

    private readonly Leg[] legs;
    private readonly List<(Leg Leg, float Start)> starts = [];
    private readonly List<(float Metres, itemRoute Point)> stops = [];

    /// <param name="isForward">Trains on it call at the stations in the line's order.</param>
    /// <param name="legs">In the order that trains drive them.</param>
    public Course(Node parent, string name, bool isForward, params Leg[] legs)
    {
        this.legs = legs;
        IsForward = isForward;
        Route = parent.AddChild(name).Add<Route>();
        LayPoints();
        Signals = PutUpSignals(parent.AddChild(name + " signals"));
    }

    public Route Route { get; }
    public bool IsForward { get; }

    /// <summary>In running order.</summary>
    public IReadOnlyList<(TrackPlace Place, SemItem Signal)> Signals { get; }

    public SemItem FirstSignal => Signals[0].Signal;
    public SemItem LastSignal => Signals[^1].Signal;

    /// <summary>The point that trains pass first, whichever end of the route's list that is.</summary>
    public itemRoute Start => stops[0].Point;

    public itemRoute End => stops[^1].Point;

    public IEnumerable<(Track Track, Portal Portal)> Portals =>
        from leg in legs
        from portal in leg.Track.Portals
        where leg.Covers(leg.Track, portal.Distance)
        select (leg.Track, portal);

    /// <summary>The point nearest to a place, which may lie beyond the track's ends.</summary>
    public itemRoute PointAt(Track track, float distance)
    {
        var metres = MetresTo(track, track.IsClosed ? Maths.Repeat(distance, track.Length) : distance);
        return stops.MinBy(stop => MathF.Abs(stop.Metres - metres)).Point;
    }

    /// <summary>Like <see cref="SignalBefore"/>, it wraps round the course's end, as a ring does.</summary>
    public SemItem SignalAfter(TrackPlace place) =>
        Signals.FirstOrDefault(each => MetresTo(each.Place) >= MetresTo(place), Signals[0]).Signal;

    public SemItem SignalBefore(TrackPlace place) =>
        Signals.LastOrDefault(each => MetresTo(each.Place) < MetresTo(place), Signals[^1]).Signal;

    /// <summary>Sends every train that reaches this course's end on along another.</summary>
    public void RunOnInto(Course next, itemRoute entry) =>
        End.AddAction(new ItemChangeRoute { newRoute = next.Route, newItemPoint = entry, forward = next.IsForward });

    /// <summary>Distances along a leg: one at each signal, and evenly spread between them.</summary>
    private static IEnumerable<float> PointDistances(Leg leg)
    {
        var signals = leg.Track.Signals.Select(site => site.Distance).Where(at => at > leg.From && at < leg.To);
        float[] marks = [leg.From, .. signals, leg.To];
        foreach (var (from, to) in marks.Zip(marks.Skip(1)))
        {
            var count = Math.Max(1, (int)MathF.Round((to - from) / Spacing(leg.Track, from, to)));
            for (var i = 0; i < count; i++) yield return float.Lerp(from, to, (float)i / count);
        }
    }

    private static float Spacing(Track track, float from, float to)
    {
        for (var at = from; at < to; at += PointSpacingMetres)
        {
            var curvature = MathF.Abs(track.CurvatureBetween(at, at + PointSpacingMetres));
            if (curvature > 1f / TightRadiusMetres) return TightSpacingMetres;
        }

        return PointSpacingMetres;
    }

    private float MetresTo(TrackPlace place) => MetresTo(place.Track, place.Distance);

    private float MetresTo(Track track, float distance)
    {
        var (leg, start) = starts.First(each => each.Leg.Track == track);
        return start + distance - leg.From;
    }

    private void LayPoints()
    {
        var metres = 0f;
        foreach (var leg in legs)
        {
            starts.Add((leg, metres));
            foreach (var distance in PointDistances(leg)) AddPoint(leg.Track, distance, metres + distance - leg.From);
            metres += leg.To - leg.From;
        }

        AddPoint(legs[^1].Track, legs[^1].To, metres);
        Route.GetPoints();

        // The stations, the passengers and the signals tell the directions apart by the way the list is walked.
        if (!IsForward) Route.ReversePoints();
    }

    private void AddPoint(Track track, float distance, float metres)
    {
        var node = Route.Node.AddChild(stops.Count.ToString(CultureInfo.InvariantCulture));
        node.Position = track.PoseAt(distance).Position;
        stops.Add((metres, node.Add<itemRoute>()));
    }

    private List<(TrackPlace, SemItem)> PutUpSignals(Node holder)
    {
        List<(TrackPlace Place, SemItem Signal)> signals =
        [
            .. from leg in legs
               from site in leg.Track.Signals
               where leg.Covers(leg.Track, site.Distance)
               select (new TrackPlace(leg.Track, site.Distance), PutUp(holder, site)),
        ];
        SemItem[] chain = [.. signals.Select(each => each.Signal)];
        holder.Add(new SemaphoreRoute { route = Route, forward = IsForward, Items = chain }).UpdateSemaphorePoints();
        return signals;
    }

    private static SemItem PutUp(Node holder, SignalSite site)
    {
        var model = SignalModel.Build(site);
        return holder.Add(model.Node).Add(new SemItem
        {
            Green = model.Green,
            Orange = model.Orange,
            Red = model.Red,
            WarningSpeed = site.LimitKmh,
        });
    }
}
