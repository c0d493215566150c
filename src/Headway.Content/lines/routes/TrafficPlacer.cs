namespace Headway.Content;

/// <summary>
/// Spreads the bots' spawners evenly over both directions of a line, one to a signal zone; for a passenger, evenly in
/// the time that their trains take to come to the passenger's platform.
/// </summary>
public static class TrafficPlacer
{
    private const int SpawnerCount = 9;

    /// <summary>From a zone's signal to the head car's middle; the longest train's tail is then inside too.</summary>
    private const float HeadMetres = 100f;

    /// <summary>From the head car's middle to the signal that ends its zone, at the least.</summary>
    private const float ClearAheadMetres = 30f;

    private const float FirstPointMetres = 22f;
    private const float ShortestZoneMetres = HeadMetres + ClearAheadMetres;

    /// <summary>Between the places in a zone that are tried for a passenger's trains.</summary>
    private const float SpacingStepMetres = 20f;

    private const float TrailStepMetres = 10f;

    public static BotsSpawnManager Place(Node root, DrivingLine line)
    {
        // From the end, so that the bot which is always there comes towards a driver who leaves the depot.
        var zones = OpenZones(line.Routes.Forward, line.Layout).Concat(OpenZones(line.Routes.Backward, line.Layout))
            .Reverse().ToList();
        var count = Math.Min(SpawnerCount, zones.Count);
        List<Zone> starts = SelectModeController.IsPassangerModeActivated
            ? SpacedForPassenger(zones, line.Layout, count)
            : [.. Enumerable.Range(0, count).Select(i => zones[i * zones.Count / count])];
        var holder = root.AddChild("traffic");
        return holder.Add(new BotsSpawnManager
        {
            botsSpawners = [.. starts.Select(zone => Spawner(holder, zone))],
            defaultSpawner = Spawner(holder, starts[0]),
            SpawnBotTrainPoint = holder.AddChild("bots"),
        });
    }

    /// <summary>
    /// Starts trains so that they come to the passenger's platform at even intervals, the first one soonest. A circle's
    /// two rings never meet, so each gets its share of the trains, spaced for its own side of that station.
    /// </summary>
    private static List<Zone> SpacedForPassenger(List<Zone> zones, LineLayout layout, int count)
    {
        var (station, onward) = PassengerMode.Start(layout);
        var sides = zones.GroupBy(zone => zone.Track == station.Backward.Track && layout.File.IsCircle
                ? station.Backward
                : onward)
            .OrderBy(side => side.Key != onward).ToList();
        var starts = new List<Zone>();
        foreach (var side in sides)
        {
            var share = side.Key == onward
                ? count - sides.Skip(1).Sum(other => Share(other.Count()))
                : Share(side.Count());
            starts.AddRange(Spaced([.. side], layout, side.Key, share));
        }

        return starts;

        int Share(int zonesOnSide) => (int)MathF.Round((float)count * zonesOnSide / zones.Count);
    }

    private static IEnumerable<Zone> Spaced(List<Zone> zones, LineLayout layout, PlatformStop stop, int count)
    {
        if (count <= 0) yield break;

        // Anywhere along a zone will do, so that the intervals need not follow the signals' spacing.
        var timed = (
            from zone in zones
            from step in Enumerable.Range(0, 1 + (int)(zone.Room / SpacingStepMetres))
            let place = zone with { Head = zone.Head + step * SpacingStepMetres }
            let seconds = NextTrain.SecondsFrom(layout, place.Place, stop)
            where seconds != null
            orderby seconds
            select (Zone: place, Seconds: seconds!.Value)).ToList();
        if (timed.Count == 0) yield break;

        var round = NextTrain.SecondsFrom(layout, new TrackPlace(stop.Track, stop.PlatformEnd), stop) ?? 0f;
        var first = timed[0].Seconds;
        for (var i = 0; i < count && timed.Count > 0; i++)
        {
            var wanted = first + i * round / count;
            var nearest = timed.MinBy(place => MathF.Abs(place.Seconds - wanted));

            // One train to a zone.
            timed.RemoveAll(place => place.Zone.Signal == nearest.Zone.Signal);
            yield return nearest.Zone;
        }
    }

    /// <summary>The zones that take a whole train, clear of platforms, depots and junctions.</summary>
    private static IEnumerable<Zone> OpenZones(Course course, LineLayout layout) =>
        from pair in course.Signals.Zip(course.Signals.Skip(1))
        let start = pair.First.Place
        let end = pair.Second.Place
        where start.Track == end.Track && end.Distance - start.Distance >= ShortestZoneMetres
        where start.Track == layout.Forward || start.Track == layout.Backward || start.Track == layout.TurnBack
        where !start.Track.SpanAt(start.Distance).IsPlatform && !end.Track.SpanAt(end.Distance).IsPlatform
        where pair.First.Signal is { parallelNodes: [], pointToClear: null }
        select new Zone(course, start.Track, start.Distance + HeadMetres, pair.First.Signal)
        {
            Room = end.Distance - start.Distance - ShortestZoneMetres,
        };

    private static TrainSpawner Spawner(Node holder, Zone zone)
    {
        var head = zone.Track.PoseAt(zone.Head);
        var node = holder.AddChild("bot start", head.Position);
        node.Rotation = head.Rotation;
        var spawner = node.Add(new TrainSpawner
        {
            forward = zone.Course.IsForward,
            spawnPoint = node,
            firstRoute = zone.Course.Route,
            firstRoutePoint = zone.Course.PointAt(zone.Track, zone.Head + FirstPointMetres),
            spawnBots = true,
            onBotBuilt = bot => PutInto(zone, bot),
        });
        spawner.SetFirstStationSpawner();
        return spawner;
    }

    /// <summary>Bends a new train to the track, and leaves the signals as if it had driven here.</summary>
    private static void PutInto(Zone zone, MainTrain bot)
    {
        var distance = zone.Head;
        Train inFront = bot;
        foreach (var wagon in bot.vagons)
        {
            distance += inFront.vagonLink.LocalPosition.Z;
            var pose = zone.Track.PoseAt(distance);
            wagon.Node.Require<Body>().Teleport(pose.Position, pose.Rotation);
            inFront = wagon;
        }

        var steps = (int)(HeadMetres / TrailStepMetres);
        var trail = Enumerable.Range(-steps, steps + 1).Select(step => zone.Head + step * TrailStepMetres);
        bot.Node.Require<RailRider>().Rerail([.. trail.Select(at => zone.Track.PoseAt(at).Position)]);
        zone.Signal.EnterZone(bot);
        zone.Signal.ExitZone(bot);
    }

    /// <param name="Head">Where on the track the middle of a new bot's head car goes.</param>
    private sealed record Zone(Course Course, Track Track, float Head, SemItem Signal)
    {
        /// <summary>How much further on the head car could stand and still be clear of the zone's end.</summary>
        public float Room { get; init; }

        public TrackPlace Place => new(Track, Head);
    }
}
