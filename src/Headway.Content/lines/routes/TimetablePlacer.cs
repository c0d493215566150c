namespace Headway.Content;

/// <summary>
/// Gives a line a timetable for every way that a run along it can begin: from a depot, back from the far terminus, and
/// round again. Where one run leads into the next, the first one's results come up.
/// </summary>
public static class TimetablePlacer
{
    private const int DwellSeconds = 13;

    /// <summary>What starting and stopping add to a zone, for a train of middling power.</summary>
    private const int StartAndStopSeconds = 31;

    /// <summary>The same for a zone that the train enters on the move.</summary>
    private const int StopSeconds = 23;

    /// <summary>Far enough past a stop point for the train to have left the station.</summary>
    private const float ClearOfStationMetres = 50f;

    private const float PastPointsMetres = 40f;

    public static void Place(Node root, DrivingLine line)
    {
        var (layout, routes) = (line.Layout, line.Routes);
        var holder = root.AddChild("timetable").With<GameTimer>().With(TimetableTable.Running());
        var results = holder.Add(TimetableTable.Results());
        MarkLastStop(routes.Forward, layout.Stations[^1].Forward);
        MarkLastStop(routes.Backward, layout.Stations[0].Backward);

        foreach (var spawner in line.Spawners)
        {
            var fromDepot = Timetable(spawner, spawner.forward, isRolling: false);
            fromDepot.sheludeOnStartGame = spawner == line.Spawners[0];
            spawner.EventCustom += fromDepot.SetCheckpointsTrain;
            spawner.EventCustom += () => results.runsOn = false;
        }

        if (layout.YardLoop is { } yardLoop)
        {
            var terminus = layout.Stations[^1].Forward;
            var yard = routes.All.First(course => course.Signals[0].Place.Track == yardLoop);
            Changeover(routes.Forward, terminus.Track, terminus.StopPoint + ClearOfStationMetres, callsForward: false);
            Changeover(yard, yardLoop, PastPointsMetres, callsForward: true);
        }
        else
        {
            foreach (var (ring, depot) in new[] { routes.Forward, routes.Backward }.Zip(layout.Depots))
            {
                var points = depot.In.Leaves!.Value;
                Changeover(ring, points.Track, points.Distance + PastPointsMetres, ring.IsForward);
            }
        }

        void Changeover(Course course, Track track, float distance, bool callsForward)
        {
            var point = course.PointAt(track, distance);
            var start = holder.Add(new TrainSpawner
            {
                forward = course.IsForward,
                spawnPoint = point.Node,
                firstRoute = course.Route,
                firstRoutePoint = point,
            });
            var next = Timetable(start, callsForward, isRolling: true);
            point.AddAction(new ItemPlayerTrainEvent { eventByPlayer = () => EndRunBefore(next, results) });
        }

        CheckpointManager Timetable(TrainSpawner start, bool callsForward, bool isRolling)
        {
            var manager = holder.Add(new CheckpointManager
            {
                SpawnerTrain = start,
                ForwardDirection = callsForward,
                StationsStopTime = [.. layout.Stations.Select(_ => DwellSeconds)],
                AdditionalTime = [.. layout.Stations.Select(_ => StartAndStopSeconds)],
            });
            if (isRolling) (manager.DepartureDelay, manager.AdditionalTime[0]) = (1, StopSeconds);
            manager.CreateCheckpointsOnEditor();
            return manager;
        }
    }

    private static void MarkLastStop(Course course, PlatformStop stop) =>
        course.PointAt(stop.Track, stop.StopBoard).AddAction(new StopIntervalPoint());

    private static void EndRunBefore(CheckpointManager next, ResultSheludeWindow results)
    {
        next.SetCheckpointsTrain();
        (results.runsOn, results.AdvancedCircleManager) = (true, next);
        ResultSheludeWindow.ResultWindowOpenHandler(true);
    }
}
