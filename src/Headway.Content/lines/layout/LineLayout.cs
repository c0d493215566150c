namespace Headway.Content;

/// <summary>
/// Where everything on a line is: the one source for its routes, signals and scenery. Trains keep to the right and
/// never reverse. An ordinary line has a balloon loop at its far end and another round the depot; a circle line is
/// two rings, each with a depot beside it.
/// </summary>
public sealed class LineLayout
{
    private const int LoopLimitKmh = 40;
    private const float FirstSignalMetres = 14f;

    private readonly RailFinder rails;

    /// <exception cref="LineFileException">The file's curves, gradients or ring cannot be built.</exception>
    public LineLayout(LineFile file)
    {
        File = file;
        Centre = CentreLine.Survey(file);
        Forward = RunningTrack("forward", isForward: true);
        Backward = RunningTrack("backward", isForward: false);
        Stations = [.. Centre.Sections.Where(section => section.Station != null).Select(StationAt)];

        if (file.IsCircle)
        {
            Depots = [DepotLayout.Beside(Forward, 0f), DepotLayout.Beside(Backward, Backward.Spans[^1].From)];
        }
        else
        {
            var last = file.Stations[^1].Approach[^1];
            TurnBack = Loop("turn-back", Forward, Backward, Gauge.StraightApproach, last.Kind, last.Lining);
            YardLoop = Loop("yard loop", Backward, Forward, 0f, StretchKind.Open, Lining.Iron);
            Depots = [DepotLayout.AtEndOf(Forward, Backward)];
            Forward.Joins = new TrackPlace(TurnBack, 0f);
            Backward.Joins = new TrackPlace(Depot.In, 0f);
        }

        Track?[] tracks = [Forward, TurnBack, Backward, YardLoop, .. Depots.SelectMany(d => new[] { d.Out, d.In })];
        Tracks = [.. tracks.OfType<Track>()];
        rails = new RailFinder(Tracks);
    }

    public LineFile File { get; }
    public CentreLine Centre { get; }

    /// <summary>Calls at the stations in the order of the file.</summary>
    public Track Forward { get; }

    /// <summary>Calls at the stations from the last to the first.</summary>
    public Track Backward { get; }

    /// <summary>From the end of the forward track to the start of the backward one; none on a circle line.</summary>
    public Track? TurnBack { get; }

    /// <summary>From the end of the backward track to the start of the forward one; none on a circle line.</summary>
    public Track? YardLoop { get; }

    /// <summary>The forward track's depot and, on a circle line, then the backward track's.</summary>
    public IReadOnlyList<DepotLayout> Depots { get; }

    public DepotLayout Depot => Depots[0];
    public IReadOnlyList<StationLayout> Stations { get; }

    /// <summary>Every track that trains drive on.</summary>
    public IReadOnlyList<Track> Tracks { get; }

    /// <summary>The place on the rails nearest to a position. A unit heading picks the right way at a switch.</summary>
    public TrackPlace Nearest(Vector3 position, Vector3 heading = default) => rails.Nearest(position, heading);

    private Track RunningTrack(string name, bool isForward)
    {
        var path = Centre.Path;
        var points = Centre.TrackOffsets.Select((offset, i) =>
            path.PoseAt(path.DistanceOf(i)).At(isForward ? offset : -offset, 0f));
        var track = new Track(name, isForward ? points : points.Reverse(), File.IsCircle);

        var lastPoint = path.Points.Count - 1;
        track.Spans =
        [
            .. from section in isForward ? Centre.Sections : Centre.Sections.Reverse()
               select new TrackSpan(
                   track.DistanceOf(isForward ? section.First : lastPoint - section.Last),
                   track.DistanceOf(isForward ? section.Last : lastPoint - section.First),
                   section.Stretch.Kind, section.Stretch.Lining, section.Stretch.LimitKmh, section.Station != null),
        ];
        var besideDepot = File.IsCircle ? track.Spans[isForward ? 0 : ^1] : null;
        var sites = SignalSite.Along(track, FirstSignalMetres, track.Length + FirstSignalMetres, besideDepot);
        var sidePlatforms = track.Spans.Zip(isForward ? Centre.Sections : Centre.Sections.Reverse())
            .Where(pair => pair.Second.Station is { Platforms: not PlatformPlan.Island })
            .Select(pair => pair.First);
        track.Signals =
            [.. sites.Select(site => site with { IsOnLeft = sidePlatforms.Contains(track.SpanAt(site.Distance)) })];
        return track;
    }

    private StationLayout StationAt(CentreLine.Section section, int index)
    {
        static TrackPlace Middle(Track track, Index platform)
        {
            var span = track.Spans.Where(span => span.IsPlatform).ElementAt(platform);
            return new TrackPlace(track, (span.From + span.To) / 2f);
        }

        var frame = Centre.Path.PoseAt(Centre.Path.DistanceOf(section.First) + StationLayout.HalfLength);
        return new StationLayout(index, section.Station!, frame, Middle(Forward, index),
            Middle(Backward, ^(index + 1)));
    }

    private static Track Loop(string name, Track from, Track to, float leadMetres, StretchKind kind, Lining lining)
    {
        var spacing = Vector3.Distance(from.Points[^1], to.Points[0]);
        var points = TrackShapes.Balloon(from.PoseAt(from.Length), spacing, leadMetres);
        points[^1] = to.Points[0];

        var loop = new Track(name, points).Throughout(kind, LoopLimitKmh, lining);
        loop.Leaves = new TrackPlace(from, from.Length);
        loop.Joins = new TrackPlace(to, 0f);

        // Without a straight lead the loop starts at a switch, and its signal stands clear of the other road.
        loop.Signals = SignalSite.Along(loop, leadMetres > 0f ? FirstSignalMetres : 60f, loop.Length);
        return loop;
    }
}
