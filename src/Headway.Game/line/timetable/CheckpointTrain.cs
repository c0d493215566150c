/*
 * Follows the player's train through its timetable, zone by zone. SetCheckpoints resets the state
 * and announces the schedule; StartTimerFromDepo then counts down the departure delay, and
 * StartShelude begins the run. From there TickTime lowers SecondsRemain each second, while
 * OnTrainStateChange reports arrivals and stops and moves curIndex on. CheckpointManager sets
 * DepartureTime and ArrivalTime before it calls SetCheckpoints, which displays them.
 */
namespace Headway.Game;

/// <summary>Counts down to each planned arrival and departure of the player's train, and reports them.</summary>
public sealed class CheckpointTrain : Component
{
    /// <summary>The manager's own list.</summary>
    public List<CheckPoint> CheckPoints = [];

    /// <summary>Until the planned arrival or, during a stop, the planned departure. Negative when late.</summary>
    public int SecondsRemain;

    public int DepartureDelay;
    public int curIndex;
    public DateTime DepartureTime;
    public DateTime ArrivalTime;

    /// <summary>The train has departed, and has zones left.</summary>
    public bool Working;

    private MainTrain? train;
    /// <summary>
    /// Set at the first stop in a zone and cleared in the tunnel, whereas isDwelling ends as soon
    /// as the train leaves the station.
    /// </summary>
    private bool stationStayed;
    private bool isDwelling;

    /// <summary>
    /// Throws once curIndex has passed the last zone; Working is false by then, which keeps state
    /// changes from reading it.
    /// </summary>
    private CheckPoint Zone => CheckPoints[curIndex];

    /// <summary>
    /// Negative once the planned arrival has passed.
    /// </summary>
    private int SecondsToArrival => (int)(Zone.TimeArrive - GameTimer.Now).TotalSeconds;

    public void SetCheckpoints(List<CheckPoint> schedule, int departureDelay)
    {
        // Comes first, as it sets curIndex to 0 and Zone is read below. The schedule must hold at
        // least one zone.
        StopTimers();
        (CheckPoints, DepartureDelay) = (schedule, departureDelay);
        stationStayed = isDwelling = false;
        SecondsRemain = Zone.TimeRemain;
        CheckpointInterface.WindowStartSheludeHandler(true);
        CheckpointInterface.CheckPointsHandler(CheckPoints);
        SetTimetable();
    }

    public void SetTimetable()
    {
        var (departure, arrival) = (TimeText.OfDay(DepartureTime), TimeText.OfDay(ArrivalTime));
        var station = Localizator.GetString(CheckPoints[^1].Destination);
        CheckpointInterface.initStartSheludeView(departure, arrival, station);
        StartIntervalsView.onStartIntervalsView(departure, arrival, station);
    }

    public void StartTimerFromDepo()
    {
        SecondsRemain = DepartureDelay;
        Every(0, 1, TickDelayTime);
        After(DepartureDelay, StartShelude);
    }

    public void StopTimers()
    {
        curIndex = 0;
        Working = false;
        CancelCalls();
    }

    protected override void OnEnabled()
    {
        if (Node.Get<MainTrain>() is not { isPlayer: true } head)
        {
            Log.Error("Контролер поезда не найден.");
            Destroy();
            return;
        }

        train = head;
        train.trainState.onStateChange += OnTrainStateChange;
        CheckpointInterface.StartTimerShelude += StartTimerFromDepo;
        ResultSheludeWindow.StopTimersShelude += StopTimers;
    }

    protected override void OnDisabled()
    {
        if (train != null) train.trainState.onStateChange -= OnTrainStateChange;
        CheckpointInterface.StartTimerShelude -= StartTimerFromDepo;
        ResultSheludeWindow.StopTimersShelude -= StopTimers;
    }

    private static void DelayMoveCommand() => NotificationManager.NotificationHandler("command_move");

    /// <summary>
    /// Stops at zero on screen; with a delay of 10 the first tick shows 9 seconds.
    /// </summary>
    private void TickDelayTime() =>
        NotificationManager.changeDelayTimer(TimeText.Duration(Math.Max(0, --SecondsRemain)));

    /// <summary>
    /// Not held at zero, because a negative countdown is how lateness is shown.
    /// </summary>
    private void TickTime() => CheckpointInterface.TimerHandler(TimeText.Duration(--SecondsRemain));

    private void StartShelude()
    {
        // Ends the departure countdown, which would otherwise lower SecondsRemain alongside
        // TickTime. It must precede the new calls or it would cancel them too.
        CancelCalls();
        // Taken from the clock, not from TimeRemain, so time lost before departure counts: with
        // arrival planned for 09:05:00 and the clock at 09:03:10, 110 seconds remain.
        SecondsRemain = SecondsToArrival;
        Every(0, 1, TickTime);
        Working = true;
        IntervalsRectChange.SetWindowHandler(true);
        ResultSheludeWindow.ResultCheckPointHandler(CheckPoints);
        After(1, DelayMoveCommand);
    }

    private void OnTrainStateChange(TrainState.State phase)
    {
        if (!Working) return;

        // Doors that are opened a second time at a station must not use up the next zone.
        switch (phase)
        {
            case TrainState.State.onStationStay when !stationStayed:
                stationStayed = isDwelling = true;
                // Sent before SecondsRemain is replaced by the dwell, since the report needs the
                // seconds left to the arrival.
                SendActualTimeZone();
                SecondsRemain = Zone.StationStopSeconds;
                break;
            case TrainState.State.onStationExit when isDwelling:
                isDwelling = false;
                SendActualTimeStation(stayed: true);
                TrySetNextInterval();
                break;
            case TrainState.State.inTunnel when stationStayed:
                // The zone was already closed on leaving the station, so this only readies the
                // next stop.
                stationStayed = false;
                break;
            case TrainState.State.inTunnel:
                // Reaching the tunnel without a stop means the station was passed: both reports go
                // out, the dwell as zero, and the zone is used up.
                SendActualTimeZone();
                SendActualTimeStation(stayed: false);
                TrySetNextInterval();
                break;
        }
    }

    private void SendActualTimeZone()
    {
        CheckpointInterface.ZoneCheckpointHandler(GameTimer.GetTextGameTime(), curIndex, SecondsRemain);
        // The middle value is the time taken: 120 planned with 20 left gives 100, and 15 seconds
        // late gives 120 + 15 = 135.
        ResultSheludeWindow.ZoneCheckpointHandler(curIndex, Math.Abs(Zone.TimeRemain - SecondsRemain), SecondsRemain);
    }

    private void SendActualTimeStation(bool stayed)
    {
        // A planned 30 seconds with 5 left gives a dwell of 25, and 5 seconds over gives 35.
        var dwell = TimeText.Duration(stayed ? Math.Abs(Zone.StationStopSeconds - SecondsRemain) : 0);
        CheckpointInterface.StationCheckPointHandler(dwell, curIndex, SecondsRemain, stayed);
        ResultSheludeWindow.StationCheckPointHandler(dwell, curIndex, SecondsRemain, stayed);
    }

    private void TrySetNextInterval()
    {
        if (++curIndex < CheckPoints.Count)
        {
            // Measured against the clock again, so a delay carries over into the next zone.
            SecondsRemain = SecondsToArrival;
            return;
        }

        TickTime();
        // Cancels only the countdown and leaves other pending calls of this component alone.
        CancelCalls(TickTime);
        IntervalsRectChange.SetWindowHandler(false);
        Working = false;
    }
}
