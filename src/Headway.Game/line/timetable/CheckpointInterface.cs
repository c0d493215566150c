/*
 * Links the running timetable to its on-screen rows and windows through static delegates.
 * CheckpointTrain raises them as the countdown, arrivals and stops happen; an enabled instance
 * listens and writes to the row with the same index as the zone. CheckPointsHandler has to come
 * first, because it builds the rows that later reports index. StartNewShelude goes the other way
 * and starts the run held in CurLauncher.
 */
namespace Headway.Game;

/// <summary>Keeps the rows of the timetable that the driver can call up, and opens the timetable's windows.</summary>
public sealed class CheckpointInterface : TimetableRows
{
    public const string StartWindow = "StartShelude";
    public const string GameWindow = "GameShelude";

    private const float OpeningDelaySeconds = 0.5f;

    /// <summary>The timetable of the next run.</summary>
    public static CheckpointManager? CurLauncher;

    /// <summary>The departure, the arrival and the last station.</summary>
    [AllowNull] public static Action<string, string, string> initStartSheludeView = (_, _, _) => { };

    /// <summary>The countdown, as a duration.</summary>
    [AllowNull] public static Action<string> TimerHandler = _ => { };

    /// <summary>The dwell, the zone's index, the seconds remaining, and whether the train stopped at all.</summary>
    [AllowNull] public static Action<string, int, int, bool> StationCheckPointHandler = (_, _, _, _) => { };

    /// <summary>The time of arrival, the zone's index and the seconds remaining.</summary>
    [AllowNull] public static Action<string, int, int> ZoneCheckpointHandler = (_, _, _) => { };

    /// <summary>
    /// Rebuilds the rows for a new schedule, while ChangeSheludeHandler only rewrites the planned
    /// arrivals in the existing ones.
    /// </summary>
    [AllowNull] public static Action<List<CheckPoint>> CheckPointsHandler = _ => { };
    [AllowNull] public static Action<List<CheckPoint>> ChangeSheludeHandler = _ => { };
    [AllowNull] public static Action<bool> WindowStartSheludeHandler = _ => { };
    [AllowNull] public static Action<bool> WindowSheludeHandler = _ => { };
    /// <summary>
    /// CheckpointTrain subscribes to this to begin its countdown to departure.
    /// </summary>
    [AllowNull] public static Action StartTimerShelude = () => { };
    [AllowNull] public static Action AnimateTimerHandler = () => { };

    public required Blueprint<ItemInterfaceInterval> BlueprintIntervals;
    /// <summary>
    /// These are rows, not zones: row i shows zone i of the schedule.
    /// </summary>
    public readonly List<ItemInterfaceInterval> CheckPoints = [];

    /// <summary>The timetable mode was on when the drive began.</summary>
    public bool ActivateMode;

    /// <summary>
    /// Ids of the windows waiting to open.
    /// </summary>
    private readonly HashSet<string> opening = [];

    public static void StartNewShelude()
    {
        if (CurLauncher != null) CurLauncher.StartSheludeTrain();
    }

    protected override void OnEnabled()
    {
        // Read once per enabling, so a later change of the setting does not attach or detach the
        // handlers until the next one.
        ActivateMode = Stats.GetIntervals();
        if (!ActivateMode) return;

        TimerHandler += OnTimerHandler;
        StationCheckPointHandler += OnStationCheckPointHandler;
        ZoneCheckpointHandler += OnZoneCheckpointHandler;
        CheckPointsHandler += OnCheckPointsHandler;
        ChangeSheludeHandler += OnChangeSheludeHandler;
        WindowSheludeHandler += OnWindowSheludeHandler;
        WindowStartSheludeHandler += OnWindowStartSheludeHandler;
        AnimateTimerHandler += PulseTimer;
    }

    /// <summary>
    /// Runs even if the mode was off, since removing a handler that was never added does nothing.
    /// </summary>
    protected override void OnDisabled()
    {
        TimerHandler -= OnTimerHandler;
        StationCheckPointHandler -= OnStationCheckPointHandler;
        ZoneCheckpointHandler -= OnZoneCheckpointHandler;
        CheckPointsHandler -= OnCheckPointsHandler;
        ChangeSheludeHandler -= OnChangeSheludeHandler;
        WindowSheludeHandler -= OnWindowSheludeHandler;
        WindowStartSheludeHandler -= OnWindowStartSheludeHandler;
        AnimateTimerHandler -= PulseTimer;
    }

    /// <summary>
    /// A named method, so that OnDisabled removes the very handler that OnEnabled added; two
    /// identical lambdas would not match.
    /// </summary>
    private static void PulseTimer() => IntervalsTimerView.onTweenTimerHandler();

    /// <summary>
    /// The sign is read back from the text, so the countdown must stay in a form that
    /// TimeText.Seconds can parse. A late train, below zero, gets BadColor.
    /// </summary>
    private void OnTimerHandler(string countdown) =>
        IntervalsTimerView.onUpdateTimerHandler(countdown, TimeText.Seconds(countdown) < 0 ? BadColor : Colour.White);

    /// <summary>
    /// The index must lie within the rows built for the current schedule, or the lookup throws.
    /// </summary>
    private void OnZoneCheckpointHandler(string time, int index, int secondsRemain)
    {
        CheckPoints[index].ActualTimeZone.Text = time;
        SetColorText(secondsRemain, CheckPoints[index].ActualTimeZone);
    }

    private void OnStationCheckPointHandler(string dwell, int index, int secondsRemain, bool stayed) =>
        ShowDwell(CheckPoints[index].ActualTimeStation, dwell, secondsRemain, stayed);

    private void OnCheckPointsHandler(List<CheckPoint> schedule)
    {
        Rebuild(CheckPoints, BlueprintIntervals, schedule.Count);
        foreach (var (row, zone) in CheckPoints.Zip(schedule))
        {
            row.NameZone.Text = Localizator.GetString(zone.Destination);
            row.GraphicTimeStation.Text = TimeText.Duration(zone.StationStopSeconds);
        }

        // Fills the planned arrivals through the same path as a later change, so both show them
        // alike.
        OnChangeSheludeHandler(schedule);
    }

    private void OnChangeSheludeHandler(List<CheckPoint> schedule)
    {
        foreach (var (row, zone) in CheckPoints.Zip(schedule))
            row.GraphicTimeZone.Text = TimeText.OfDay(zone.TimeArrive);
    }

    /// <summary>
    /// Only true has an effect; false does not close the window.
    /// </summary>
    private void OnWindowStartSheludeHandler(bool opens)
    {
        if (opens) Run(DelayOpenWindow(StartWindow));
    }

    private void OnWindowSheludeHandler(bool opens)
    {
        if (opens) Run(DelayOpenWindow(GameWindow));
    }

    private IEnumerable<Wait> DelayOpenWindow(string id)
    {
        // A second request for a window that is still waiting is dropped, while the other window
        // can wait alongside it.
        if (!opening.Add(id)) yield break;
        yield return Wait.RealSeconds(OpeningDelaySeconds);

        // Opened over the results or the pause, it would set the game going beneath them when it closed.
        while (!GameActivity.GameRunning) yield return Wait.Frame;
        // Frees the id once the wait is over, so that the same window can be requested again.
        opening.Remove(id);
        WindowAgregator.SetWindowHandler(id);
    }
}
