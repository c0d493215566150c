namespace Headway.Content;

/// <summary>Places a depot's rules: where a train starts, where its trip ends, and the buffer stop.</summary>
public static class DepotPlacer
{
    /// <summary>From the middle of the head car to the first point it heads for; that is beyond its front.</summary>
    private const float FirstPointMetres = 22f;

    /// <summary>Returns the spawner that puts a train on the depot's way out.</summary>
    public static TrainSpawner Place(Node holder, DepotCourses depot, DrivingLine line)
    {
        var spawner = AddSpawner(holder, depot, line);
        var arrival = depot.Arriving.PointAt(depot.Layout.In, depot.Layout.ArrivalDistance);
        arrival.AddAction(new ItemPlayerTrainEvent { eventByPlayer = line.Game.CheckDepoWithPass });
        arrival.AddAction(new ItemChangeCabine { spawner = spawner, EndGameHere = true, isDeadEnd = true });
        arrival.AddAction(new StopIntervalPoint());
        depot.Arriving.End.AddAction(new BufferStop());

        // A change of cab lifts the train out of the last zone, whose signal its tail therefore never releases.
        depot.Leaving.FirstSignal.pointToClear = depot.Arriving.LastSignal;
        return spawner;
    }

    private static TrainSpawner AddSpawner(Node holder, DepotCourses depot, DrivingLine line)
    {
        var (road, course) = (depot.Layout.Out, depot.Leaving);
        var start = road.PoseAt(depot.Layout.StartDistance);
        var node = holder.AddChild("depot start", start.Position);
        node.Rotation = start.Rotation;

        var firstPoint = course.PointAt(road, depot.Layout.StartDistance + FirstPointMetres);
        return node.Add(new TrainSpawner
        {
            forward = course.IsForward,
            spawnPoint = node,
            firstRoute = course.Route,
            firstRoutePoint = firstPoint,
            FirstStation = course.IsForward ? line.Stations[0] : line.Stations[^1],
            EventCustom = () => BeginRun(course.FirstSignal),
        });
    }

    /// <summary>Until the train passes its first signal, nothing on the route tells it where it is.</summary>
    private static void BeginRun(SemItem firstSignal)
    {
        if (SemaphoreController.Instance != null) SemaphoreController.Instance.SetTarget(firstSignal);
        if (Train.player != null)
        {
            Train.player.trainSpeedLimits.currZone = null;
            Train.player.trainSpeedLimits.SetNewLimit(DepotLayout.LimitKmh, Stats.GetKilometersToUniMetersMultiplier());
        }

        itemSkybox.ShowSky(true);
        EventAgregator.Invoke("WeatherStatus", true);
    }
}
