namespace Headway.Game;

/// <summary>The timetable of one run along a line: works it out from the route, and starts the player on it.</summary>
public sealed class CheckpointManager : Component
{
    /// <summary>Metres per second in a zone without signals.</summary>
    private const float UnsignalledSpeed = 22.222223f;

    /// <summary>Where the run starts.</summary>
    public TrainSpawner? SpawnerTrain;

    /// <summary>The direction in which the run calls at its stations.</summary>
    public bool ForwardDirection;

    /// <summary>Seconds of dwell for each zone.</summary>
    public List<int> StationsStopTime = [];

    /// <summary>Seconds for each zone beyond its length over its speed.</summary>
    public List<int> AdditionalTime = [];

    public int DepartureDelay = 10;

    /// <summary>The run starts when the driver first enters the cab.</summary>
    public bool sheludeOnStartGame;

    public readonly List<CheckPoint> CheckPoints = [];
    public string FinalShelude = "Не расчитано";
    public int AllTimeSeconds;
    public float AllDistance;
    public DateTime departureTime;
    public DateTime arrivalTime;

    private readonly List<string> allNamesStations = [];
    private float averageSpeedZone;
    private float distanceZone;
    private int numSemaphorsZone;

    /// <summary>Builds the zones from the spawner to the first <see cref="StopIntervalPoint"/>.</summary>
    public void CreateCheckpointsOnEditor()
    {
        ResetData();
        if (SpawnerTrain == null)
        {
            Log.Error("Не занесен Spawner!");
            return;
        }

        var way = Walk(SpawnerTrain).ToList();
        for (var i = 0; i < way.Count; i++) CheckRouteItem(way[i].Node, way[Math.Min(i + 1, way.Count - 1)].Node);
        CalculateAllTime();
        SetNamesStations();
    }

    /// <summary>Lays the timetable on the clock, from now.</summary>
    public void CheckTime()
    {
        departureTime = GameTimer.Now.AddSeconds(DepartureDelay);
        arrivalTime = departureTime.AddSeconds(AllTimeSeconds);
        FinalShelude = TimeText.Duration(AllTimeSeconds);

        var cursor = departureTime;
        foreach (var zone in CheckPoints)
        {
            var dwell = zone == CheckPoints[0] ? 0 : zone.StationStopSeconds;
            zone.TimeArrive = cursor = cursor.AddSeconds(dwell + zone.TimeRemain);
        }
    }

    /// <summary>Makes this the timetable of the next run.</summary>
    public void SetCheckpointsTrain()
    {
        if (Stats.GetIntervals()) CheckpointInterface.CurLauncher = this;
    }

    public void StartSheludeTrain()
    {
        if (Train.player == null) return;

        CheckTime();
        var car = Train.player.Node;
        var runner = car.Get<CheckpointTrain>() ?? car.Add<CheckpointTrain>();
        if (car.Get<TrainSheludeChanger>() == null) car.Add<TrainSheludeChanger>();
        (runner.DepartureTime, runner.ArrivalTime) = (departureTime, arrivalTime);
        runner.SetCheckpoints(CheckPoints, DepartureDelay);
    }

    protected override void Wake() => DriverPositionController.onDriverEnterTrain += OnDriverEnterTrain;

    protected override void OnDestroyed() => DriverPositionController.onDriverEnterTrain -= OnDriverEnterTrain;

    /// <summary>The points that a train from the spawner passes, over any changes of route.</summary>
    private static IEnumerable<itemRoute> Walk(TrainSpawner start)
    {
        var (route, forward) = (start.firstRoute, start.forward);
        var passed = new HashSet<itemRoute>();
        var first = route.points.IndexOf(start.firstRoutePoint);
        for (var i = first; i >= 0 && i < route.points.Count; i += forward ? 1 : -1)
        {
            var point = route.points[i];
            if (!passed.Add(point)) yield break;

            yield return point;
            if (point.Node.Get<StopIntervalPoint>() != null) yield break;
            if (point.Node.Get<ItemChangeRoute>() is not { } change) continue;

            (route, forward) = (change.newRoute, change.forward);
            i = route.points.IndexOf(change.newItemPoint);
        }
    }

    private void OnDriverEnterTrain()
    {
        if (!sheludeOnStartGame || !Stats.GetIntervals()) return;

        sheludeOnStartGame = false;
        StartSheludeTrain();
    }

    private void ResetData()
    {
        CheckPoints.Clear();
        allNamesStations.Clear();
        (AllTimeSeconds, AllDistance) = (0, 0f);
        (averageSpeedZone, distanceZone, numSemaphorsZone) = (0f, 0f, 0);
    }

    private void CheckRouteItem(Node point, Node next)
    {
        if (point.Get<itemStation>() is { se: var entry } && entry.enter == ForwardDirection)
            allNamesStations.Add(entry.station.DataStation?.keyLocNameStation ?? "");

        // A stop point closes its zone; a signal there, like the track beyond it, belongs to the next.
        if (point.Get<StopIntervalPoint>() != null || point.Get<StationStopPoint>() != null) SetCheckpointOnEditor();
        if (point.Get<SemaphorPoint>() is { } signal)
        {
            averageSpeedZone += signal.semItem.WarningSpeed;
            numSemaphorsZone++;
        }

        distanceZone += Vector3.Distance(point.Position, next.Position);
    }

    private void SetCheckpointOnEditor()
    {
        var zone = new CheckPoint { Distance = distanceZone, averageSpeed = UnsignalledSpeed };
        if (numSemaphorsZone > 0) zone.AverageSpeed = averageSpeedZone / numSemaphorsZone;
        zone.TimeRemain = (int)(zone.Distance / zone.averageSpeed);
        CheckPoints.Add(zone);
        (averageSpeedZone, distanceZone, numSemaphorsZone) = (0f, 0f, 0);
    }

    private void CalculateAllTime()
    {
        for (var i = 0; i < CheckPoints.Count; i++)
        {
            var zone = CheckPoints[i];
            zone.TimeRemain += AdditionalTime[i];
            zone.StationStopSeconds += StationsStopTime[i];
            AllTimeSeconds += zone.TimeRemain + zone.StationStopSeconds;
            AllDistance += zone.Distance;
        }

        FinalShelude = TimeText.Duration(AllTimeSeconds);
    }

    private void SetNamesStations()
    {
        if (allNamesStations.Count == 0) Log.Error("Названия станций не получены. Проверь Direction.");
        foreach (var (zone, name) in CheckPoints.Zip(allNamesStations)) zone.Destination = name;
    }
}
