namespace Headway.Content;

/// <summary>Spreads the bots' spawners evenly over both directions of a line, one to a signal zone.</summary>
public static class TrafficPlacer
{
    private const int SpawnerCount = 9;

    /// <summary>From a zone's signal to the head car's middle; the longest train's tail is then inside too.</summary>
    private const float HeadMetres = 100f;

    private const float FirstPointMetres = 22f;
    private const float ShortestZoneMetres = HeadMetres + 30f;
    private const float TrailStepMetres = 10f;

    public static BotsSpawnManager Place(Node root, DrivingLine line)
    {
        // From the end, so that the bot which is always there comes towards a driver who leaves the depot.
        var zones = OpenZones(line.Routes.Forward, line.Layout).Concat(OpenZones(line.Routes.Backward, line.Layout))
            .Reverse().ToList();
        if (SelectModeController.IsPassangerModeActivated) zones = FromNearestToPassenger(zones, line.Layout);
        var count = Math.Min(SpawnerCount, zones.Count);
        var holder = root.AddChild("traffic");
        return holder.Add(new BotsSpawnManager
        {
            botsSpawners = [.. Enumerable.Range(0, count).Select(i => Spawner(holder, zones[i * zones.Count / count]))],
            defaultSpawner = Spawner(holder, zones[0]),
            SpawnBotTrainPoint = holder.AddChild("bots"),
        });
    }

    /// <summary>Starts the list with the zone whose train reaches the passenger's platform first.</summary>
    private static List<Zone> FromNearestToPassenger(List<Zone> zones, LineLayout layout)
    {
        var stop = PassengerMode.Start(layout).Stop;
        var first = zones.FindIndex(zone => zone.Track == stop.Track && zone.Head < stop.PlatformStart);
        if (first < 0) first = zones.FindIndex(zone => zone.Track == stop.Track == layout.File.IsCircle);
        return first <= 0 ? zones : [.. zones[first..], .. zones[..first]];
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
        select new Zone(course, start.Track, start.Distance + HeadMetres, pair.First.Signal);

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
    private sealed record Zone(Course Course, Track Track, float Head, SemItem Signal);
}
