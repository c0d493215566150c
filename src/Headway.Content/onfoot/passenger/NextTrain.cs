namespace Headway.Content;

/// <summary>
/// Reckons how long a platform waits for its next train, from where the bots are now: each bot runs the rest of its
/// way at the tracks' limits and loses a fixed time at every station it calls at before.
/// </summary>
public static class NextTrain
{
    /// <summary>What braking into a platform loses, against running along it at the limit.</summary>
    private const float BrakingInSeconds = 8f;

    /// <summary>What the wait before leaving and getting up to the limit again lose.</summary>
    private const float StartingSeconds = 17f;

    private const float CallSeconds = BrakingInSeconds + AutopilotController.stationTime + StartingSeconds;

    /// <summary>Braking in, and the second before the doors open.</summary>
    private const float ArrivalSeconds = 8f;

    private const float KmhPerMetrePerSecond = 3.6f;

    /// <summary>How far short of the stop point a train may stand at a platform.</summary>
    private const float DrawnUpMetres = 10f;

    /// <summary>
    /// The seconds that a passenger at <paramref name="stop"/> waits for a train; none while one has come in there,
    /// or if none goes there. A train that has come in has arrived, whether its doors are open yet or not: the
    /// station has told its waiting passengers of it. One that has shut its doors again is leaving, and the wait is
    /// for the one after it.
    /// </summary>
    public static float? Wait(LineLayout layout, PlatformStop stop, IReadOnlyList<MainTrain> bots)
    {
        var there = bots.Where(train => IsAt(layout, stop, train)).ToList();
        if (there.Any(train => train.trainState.curentState != TrainState.State.onStationExit)) return null;
        return SecondsUntil(layout, stop, bots.Except(there));
    }

    /// <summary>
    /// The platform edge whose trains a passenger at <paramref name="position"/> waits for: the nearer one, unless its
    /// trains end their run there. Those take nobody on, and one with a passenger aboard is held until they get off.
    /// Then it is the island's other edge, a few steps away; from a side platform no train leaves at all.
    /// </summary>
    public static PlatformStop? StopFor(LineLayout layout, StationLayout plan, Vector3 position)
    {
        var (near, far) = layout.Nearest(position).Track == plan.Backward.Track
            ? (plan.Backward, plan.Forward)
            : (plan.Forward, plan.Backward);
        if (!EndsLine(layout, plan, near)) return near;
        return plan.File.Platforms == PlatformPlan.Island ? far : null;
    }

    /// <summary>The seconds until a bot opens its doors at <paramref name="stop"/>; none if none goes there.</summary>
    public static float? SecondsUntil(LineLayout layout, PlatformStop stop, IEnumerable<MainTrain> bots)
    {
        float? soonest = null;
        foreach (var bot in bots)
        {
            var place = layout.Nearest(bot.PointFront.Position, bot.Node.Forward);
            if (SecondsFrom(layout, place, stop) is not { } seconds) continue;
            seconds -= SpentOnCall(layout, bot, place);
            if (soonest is not { } best || seconds < best) soonest = seconds;
        }

        return soonest;
    }

    /// <summary>
    /// The seconds that a train running on from <paramref name="place"/> takes to open its doors at
    /// <paramref name="stop"/>; none if its way never leads there.
    /// </summary>
    public static float? SecondsFrom(LineLayout layout, TrackPlace place, PlatformStop stop)
    {
        var loop = Loop(layout, stop.Track);
        place = OnLoop(loop, place);
        var start = loop.IndexOf(place.Track);
        return start < 0 ? null : SecondsAlong(layout, loop, start, place.Distance, stop);
    }

    /// <summary>
    /// The train is running in along the platform, stands at it or is leaving it, and so is not a train still to come
    /// there.
    /// </summary>
    public static bool IsAt(LineLayout layout, PlatformStop stop, MainTrain train) =>
        train.trainState.curentState is TrainState.State.onStationEnter or TrainState.State.onStationStay
            or TrainState.State.onStationExit
        && layout.Nearest(train.PointFront.Position, train.Node.Forward) is var place
        && place.Track == stop.Track
        && place.Distance >= stop.PlatformStart
        && place.Distance < stop.StopPoint + StationLayout.HalfLength;

    private static bool EndsLine(LineLayout layout, StationLayout plan, PlatformStop stop) =>
        !layout.File.IsCircle
        && ((stop == plan.Backward && plan.Index == 0) || (stop == plan.Forward && plan == layout.Stations[^1]));

    private static bool IsCalling(MainTrain train) =>
        train.trainState.curentState is TrainState.State.onStationStay or TrainState.State.onStationExit;

    /// <summary>
    /// A train draws up a little short of the stop point, so the call that it is making still lies ahead of it; what
    /// it has spent there already comes off.
    /// </summary>
    private static float SpentOnCall(LineLayout layout, MainTrain train, TrackPlace place)
    {
        if (!IsCalling(train) || !HasStopJustAhead(layout, place)) return 0f;
        var dwellLeft = train.trainState.curentState == TrainState.State.onStationStay
            && train.Node.Get<AutopilotController>() is { } pilot
                ? MathF.Max(0f, pilot.timeOnStation)
                : 0f;
        return BrakingInSeconds + AutopilotController.stationTime - dwellLeft;
    }

    private static bool HasStopJustAhead(LineLayout layout, TrackPlace place) =>
        Calls(layout, place.Track, place.Distance, place.Distance + DrawnUpMetres) > 0;

    /// <summary>Where the way to a depot leaves the line, the nearest rails may be the depot's.</summary>
    private static TrackPlace OnLoop(List<Track> loop, TrackPlace place) =>
        loop.Contains(place.Track) ? place
        : loop.FirstOrDefault(track => track.Joins?.Track == place.Track) is { } before ? new(before, before.Length)
        : place;

    private static IEnumerable<PlatformStop> Stops(LineLayout layout) =>
        layout.Stations.SelectMany(station => new[] { station.Forward, station.Backward });

    /// <summary>The tracks that a bot runs in turn, back to the one it started on.</summary>
    private static List<Track> Loop(LineLayout layout, Track track) =>
        layout is { TurnBack: { } turnBack, YardLoop: { } yardLoop }
            ? [layout.Forward, turnBack, layout.Backward, yardLoop]
            : [track];

    private static float SecondsAlong(LineLayout layout, List<Track> loop, int index, float from, PlatformStop stop)
    {
        var seconds = ArrivalSeconds;
        for (var legs = 0; legs <= loop.Count; legs++)
        {
            var track = loop[(index + legs) % loop.Count];
            var isLast = track == stop.Track && (legs > 0 || from <= stop.StopPoint);
            var to = isLast ? stop.StopPoint : track.Length;
            seconds += Running(track, from, to) + CallSeconds * Calls(layout, track, from, to);
            if (isLast) return seconds;
            from = 0f;
        }

        return seconds;
    }

    /// <summary>At the limit that each signal gives as far as the next one.</summary>
    private static float Running(Track track, float from, float to)
    {
        var (seconds, at, kmh) = (0f, from, LimitAt(track, from));
        foreach (var signal in track.Signals.Where(signal => signal.Distance > from && signal.Distance < to))
        {
            seconds += (signal.Distance - at) / kmh * KmhPerMetrePerSecond;
            (at, kmh) = (signal.Distance, signal.LimitKmh);
        }

        return seconds + (to - at) / kmh * KmhPerMetrePerSecond;
    }

    private static int LimitAt(Track track, float distance) => track.Signals
        .LastOrDefault(signal => signal.Distance <= distance)?.LimitKmh ?? track.SpanAt(distance).LimitKmh;

    /// <summary>The stations that a train calls at on a stretch of track, short of its end.</summary>
    private static int Calls(LineLayout layout, Track track, float from, float to) =>
        Stops(layout).Count(call => call.Track == track && call.StopPoint >= from && call.StopPoint < to);
}
