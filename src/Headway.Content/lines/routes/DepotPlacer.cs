namespace Headway.Content;

/// <summary>Places a depot's rules: where a train starts, where its trip ends, and the buffer stop.</summary>
public static class DepotPlacer
{
    /// <summary>From the middle of the head car to the first point it heads for; that is beyond its front.</summary>
    private const float FirstPointMetres = 22f;

    /// <summary>
    /// Returns the spawners that put a train on each depot's way out. A run that ends in one of a ring's two depots
    /// goes on from the other, so that a driver takes the two directions in turn, and may end the trip between them.
    /// </summary>
    public static TrainSpawner[] Place(Node holder, DrivingLine line)
    {
        var depots = line.Routes.Depots;
        TrainSpawner[] spawners = [.. depots.Select(depot => AddSpawner(holder, depot, line))];
        foreach (var (index, depot) in depots.Index())
        {
            holder.Add(DepotWorker.Floor(depot.Layout));
            holder.Add(DepotYard.Containers(depot.Layout));
            var buffer = AddBufferStop(depot);
            spawners[index].EventCustom += () => BeginRun(line.Game, depot.Leaving.FirstSignal, buffer);
            var next = (index + 1) % spawners.Length;
            AddArrival(depot, spawners[next], line, endsTrip: next == 0);
        }
        return spawners;
    }

    private static void AddArrival(DepotCourses depot, TrainSpawner spawner, DrivingLine line, bool endsTrip)
    {
        depot.Arriving.PointAt(depot.Layout.In, 0f)
            .AddAction(new ItemCmdTupik { ForwardDirection = depot.Arriving.IsForward });

        var arrival = depot.Arriving.PointAt(depot.Layout.In, depot.Layout.ArrivalDistance);
        arrival.AddAction(new ItemPlayerTrainEvent { eventByPlayer = () => EndRun(line.Game) });
        arrival.AddAction(new ItemChangeCabine { spawner = spawner, EndGameHere = endsTrip, isDeadEnd = true });

        // A change of cab lifts the train out of the last zones, whose signals its tail therefore never releases.
        spawner.EventCustom += () => depot.Arriving.LastSignal.ReleaseFor(Train.player!);
    }

    /// <summary>The buffer counts as the road's last signal, so that the cab screen gives the distance to it.</summary>
    private static SemItem AddBufferStop(DepotCourses depot)
    {
        var end = depot.Arriving.End;
        end.AddAction(new BufferStop());
        return depot.Arriving.LastSignal.nextNode = end.Node.Add(new SemItem { WarningSpeed = DepotLayout.LimitKmh });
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
        });
    }

    /// <summary>Until the train passes its first signal, nothing on the route tells it where it is.</summary>
    private static void BeginRun(GameController game, SemItem firstSignal, SemItem buffer)
    {
        buffer.ChangeState(SemItem.State.Orange);
        if (SemaphoreController.Instance != null) SemaphoreController.Instance.SetTarget(firstSignal);
        if (Train.player != null)
        {
            Train.player.trainSpeedLimits.currZone = null;
            Train.player.trainSpeedLimits.SetNewLimit(DepotLayout.LimitKmh, Stats.GetKilometersToUniMetersMultiplier());
        }

        itemSkybox.ShowSky(true);
        EventAgregator.Invoke("WeatherStatus", true);
        SetLeverHint(game, true);
    }

    private static void EndRun(GameController game)
    {
        game.CheckDepoWithPass();
        SetLeverHint(game, false);
    }

    private static void SetLeverHint(GameController game, bool isWanted)
    {
        game.activateHelp = isWanted;
        game.SetHelpSpeed();
    }
}
