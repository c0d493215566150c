namespace Headway.Content;

/// <summary>Divides a line into zones and works out which can be seen from which.</summary>
internal sealed class ZoneMap
{
    /// <summary>No opening shows from further back in a tunnel than this.</summary>
    private const float SightMetres = 200f;

    /// <summary>How far from its opening a zone can be seen into, from the side that looks in the furthest.</summary>
    public const float FarthestSightMetres = 2f * SightMetres;

    /// <summary>Openings this close together are in the same wall, and one cannot be seen through the other.</summary>
    private const float SameWallMetres = 30f;

    /// <summary>
    /// How near an eye the openings on the far side of a zone it sees into must be for the zones beyond them to be
    /// seen too, through a station's hall to the tunnels at its other end.
    /// </summary>
    private const float ThroughStationMetres = 240f;

    private readonly LineLayout layout;
    private readonly Dictionary<TrackSpan, SceneryZone> zones = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<(Track, TrackSpan, int), BoreMouth> mouths = [];
    private readonly SceneryZone[] stations;

    /// <summary>
    /// Each station's ways out, side by side: every eye that moves is tried against all of them, and reaching each
    /// through the station's plan and its list of exits waited on memory at every station.
    /// </summary>
    private readonly WayOut[] wayOuts;

    private (Vector3 Place, SceneryZone? Zone) lastAsked;
    private (Vector3 Place, TrackPlace? Nearest) lastNearest;

    public ZoneMap(LineLayout layout)
    {
        this.layout = layout;
        stations =
        [
            .. layout.Stations.Select(station =>
                station.File.Setting == StretchKind.Tunnel ? new SceneryZone(station.File.Id) : Outdoors),
        ];
        foreach (var station in layout.Stations)
            foreach (var stop in new[] { station.Forward, station.Backward })
                zones[stop.Track.SpanAt(stop.StopBoard)] = stations[station.Index];
        foreach (var track in layout.Tracks) Divide(track);
        foreach (var track in layout.Tracks) Connect(track);
        All = [.. zones.Values.Distinct()];
        wayOuts = [.. layout.Stations.Select(station => new WayOut(station))];
        Halls = [.. layout.Stations.Where(station => IsHall(stations[station.Index]))
            .Select(station => new HallBox(stations[station.Index], station))];
    }

    public SceneryZone Outdoors { get; } = new("outdoors");
    public IReadOnlyList<SceneryZone> All { get; }

    /// <summary>The room that lies surely within each underground station's hall.</summary>
    public IReadOnlyList<HallBox> Halls { get; }

    public SceneryZone Of(TrackSpan span) => zones[span];

    public SceneryZone Of(StationLayout station) => stations[station.Index];

    /// <summary>Whether a zone is an underground station's hall.</summary>
    public bool IsHall(SceneryZone zone) => zone != Outdoors && Array.IndexOf(stations, zone) >= 0;

    /// <summary>
    /// The zone that a place is in. The culler and the air ask it of the same eye in a frame, and a standing camera
    /// asks it of the same place frame after frame, so the last answer is kept for its place.
    /// </summary>
    public SceneryZone At(Vector3 position)
    {
        if (position.Y > Gauge.GroundLevel) return Outdoors;
        if (position == lastAsked.Place && lastAsked.Zone is { } known) return known;
        var zone = Below(position);
        lastAsked = (position, zone);
        return zone;
    }

    private SceneryZone Below(Vector3 position)
    {
        for (var i = 0; i < wayOuts.Length; i++)
            if (wayOuts[i].Holds(position)) return stations[i];
        var place = NearestTo(position);
        return zones[place.Track.SpanAt(place.Distance)];
    }

    /// <summary>The place on the rails nearest to a place, kept as <see cref="At"/> keeps its zone.</summary>
    public TrackPlace NearestTo(Vector3 position)
    {
        if (position == lastNearest.Place && lastNearest.Nearest is { } known) return known;
        var place = layout.Nearest(position);
        lastNearest = (position, place);
        return place;
    }

    /// <summary>
    /// Adds the zones that an eye may see into, whichever way it looks: the one it is in, those whose openings it is
    /// within sight of, and those beyond them that it is near enough to see through a station to. Not all the zones
    /// beyond, which from the open air on the way into the garden line's last station held the tunnel's station left
    /// behind.
    /// </summary>
    /// <param name="look">
    /// Which of the openings within sight the eye looks through now, asked of each with its distance from the eye, as a
    /// camera sees through none outside its picture; what lies beyond the others is left out. All of them if none is
    /// given, so that the zones found hold all that a camera there could be shown.
    /// </param>
    /// <returns>The zone that the eye is in.</returns>
    public SceneryZone AddZonesInSight(
        Vector3 eye, HashSet<SceneryZone> inSight, NarrowedLook? look = null)
    {
        var here = At(eye);
        inSight.Add(here);
        foreach (var view in here.Views)
        {
            var metres = Vector3.Distance(eye, view.Opening);
            if (metres > view.WithinMetres || look?.LooksThrough(view, metres) == false) continue;
            inSight.Add(view.Zone);
            // Not through another opening in the same wall as the one looked through, whichever way the eye looks:
            // no camera is shown what lies beyond one, so the zones that hold all it could be shown need not hold it,
            // as the other track's tunnel beside the one that the eye looks into a station from.
            foreach (var onward in view.Zone.Views)
                if (Vector3.Distance(view.Opening, onward.Opening) > SameWallMetres
                    && Vector3.Distance(eye, onward.Opening) < ThroughStationMetres)
                    inSight.Add(onward.Zone);
        }

        return here;
    }

    /// <summary>
    /// Adds the zone that an eye is in, those it could see into from within a lead of where it is, and all the ones
    /// beyond those: <see cref="AddZonesInSight"/> looks no further than those and the ones beyond them.
    /// </summary>
    public void AddZonesNear(Vector3 eye, float leadMetres, HashSet<SceneryZone> near)
    {
        var here = At(eye);
        near.Add(here);
        foreach (var view in here.Views)
        {
            if (Vector3.Distance(eye, view.Opening) > view.WithinMetres + leadMetres) continue;
            near.Add(view.Zone);
            foreach (var onward in view.Zone.Views) near.Add(onward.Zone);
        }
    }

    /// <summary>The span that a train comes from (-1) or goes on to (1), which may be on another track.</summary>
    public static TrackSpan? Neighbour(Track track, int index, int step)
    {
        index += step;
        if (track.IsClosed) index = (index + track.Spans.Count) % track.Spans.Count;
        if (index >= 0 && index < track.Spans.Count) return track.Spans[index];
        return (step < 0 ? track.Leaves : track.Joins) is { } place ? place.Track.SpanAt(place.Distance) : null;
    }

    private static bool IsBore(TrackSpan span) => span is { Kind: StretchKind.Tunnel, IsPlatform: false };

    private void Divide(Track track)
    {
        SceneryZone? tunnel = null;
        foreach (var span in track.Spans)
        {
            tunnel = IsBore(span) ? tunnel ?? new SceneryZone("tunnel") : null;
            zones.TryAdd(span, tunnel ?? Outdoors);
        }
    }

    private void Connect(Track track)
    {
        for (var i = 0; i < track.Spans.Count; i++)
            foreach (var step in (ReadOnlySpan<int>)[-1, 1])
            {
                var span = track.Spans[i];
                if (Neighbour(track, i, step) is not { } next || zones[next] == zones[span]) continue;
                var pose = track.PoseAt(step < 0 ? span.From : span.To);
                var onTrack = track.IsClosed || (i + step >= 0 && i + step < track.Spans.Count);
                var intoNext = IsBore(next) && onTrack ? MouthOf(track, next, step) : null;
                var intoSpan = IsBore(span) ? MouthOf(track, span, -step) : null;
                zones[span].Views.Add(
                    new(zones[next], pose.Position, pose.Forward, SightMetres, IsBore(span), intoNext));
                zones[next].Views.Add(
                    new(zones[span], pose.Position, pose.Forward, FarthestSightMetres, IsBore(next), intoSpan));
            }
    }

    /// <summary>
    /// One mouth for each end of a bore, though both the hall's span and the bore's own name it: a look into the hall
    /// then takes each bore once.
    /// </summary>
    private BoreMouth MouthOf(Track track, TrackSpan span, int inward)
    {
        if (!mouths.TryGetValue((track, span, inward), out var mouth))
            mouths.Add((track, span, inward), mouth = new BoreMouth(track, span, inward));
        return mouth;
    }

    /// <summary>
    /// The passages to a station's stairs, which lie beside the tunnels but belong to the hall. The side and the
    /// distance along are measured as the station's frame measures them, to the bit.
    /// </summary>
    private readonly struct WayOut(StationLayout station)
    {
        private readonly Vector3 middle = station.Frame.Position;
        private readonly Vector3 right = station.Frame.Right;
        private readonly Vector3 forward = station.Frame.Forward;
        private readonly float exitAside = MathF.Abs(station.Exits[0].X);

        public bool Holds(Vector3 position)
        {
            var offset = position - middle;
            return MathF.Abs(Vector3.Dot(offset, forward)) < StationLayout.HalfLength + Stairways.BackZ
                && MathF.Abs(MathF.Abs(Vector3.Dot(offset, right)) - exitAside) < Stairways.HalfWidth;
        }
    }
}
