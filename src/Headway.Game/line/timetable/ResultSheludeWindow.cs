namespace Headway.Game;

/// <summary>Collects how a run kept to its timetable, gives the verdict, and starts the next run.</summary>
public sealed class ResultSheludeWindow : TimetableRows
{
    public const string WindowId = "ResultShelude";

    private const int ExcellentUpToSeconds = 20;
    private const int SatisfactoryUpToSeconds = 50;

    /// <summary>The player chose to end, so no new timetable starts.</summary>
    public static bool EndGame;

    [AllowNull] public static Action<List<CheckPoint>> ResultCheckPointHandler = _ => { };

    /// <summary>The timetable was put back. The rows ignore it: the runner has already allowed for the wait.</summary>
    [AllowNull] public static Action<List<CheckPoint>> ChangeResultHandler = _ => { };

    /// <summary>The dwell, the zone's index, the seconds remaining, and whether the train stopped at all.</summary>
    [AllowNull] public static Action<string, int, int, bool> StationCheckPointHandler = (_, _, _, _) => { };

    /// <summary>The zone's index, the seconds it took and the seconds remaining.</summary>
    [AllowNull] public static Action<int, int, int> ZoneCheckpointHandler = (_, _, _) => { };

    [AllowNull] public static Action<bool> ResultWindowOpenHandler = _ => { };
    [AllowNull] public static Action StopTimersShelude = () => { };

    /// <summary>Its four cells of time must hold durations.</summary>
    public required Blueprint<ItemInterfaceInterval> BlueprintItemInterval;

    public readonly List<ItemInterfaceInterval> ResultCheckPoints = [];
    public int PenaltySeconds;

    /// <summary>On a circle line, the timetable of a round that does not start in the depot.</summary>
    public CheckpointManager? AdvancedCircleManager;

    /// <summary>The next run follows the last without a visit to the depot.</summary>
    public bool runsOn;

    public static void SetEndGame(bool ends) => EndGame = ends;

    public static int GetSecondsDiff(string first, string second) =>
        Math.Abs(TimeText.Seconds(first) - TimeText.Seconds(second));

    public void OnDecisionAdminHandler(Label penalty, Label verdict)
    {
        CalculatePenaltyTime();
        penalty.Text = TimeText.Duration(PenaltySeconds);
        (verdict.Text, verdict.Colour) = PenaltySeconds switch
        {
            <= ExcellentUpToSeconds => (Localizator.GetString("tavrel_Excellent"), GoodColor),
            <= SatisfactoryUpToSeconds => (Localizator.GetString("tavrel_Satisfactory"), NotEnoughColor),
            _ => (Localizator.GetString("tavrel_unsatisfactory"), BadColor),
        };
        StopTimersShelude();
        SoundPlayer.TryPlay("StampBad", 1f);
    }

    public void CloseResultWindow()
    {
        if (EndGame) return;
        if (CheckpointInterface.CurLauncher == null)
        {
            Log.Error("EmptyCurLauncher");
            return;
        }

        var staysOnRing = runsOn && StationsManager.Instance is { CircleLine: true };
        if (staysOnRing) CheckpointInterface.CurLauncher = AdvancedCircleManager;
        CheckpointInterface.StartNewShelude();
    }

    protected override void OnEnabled()
    {
        if (!Stats.GetIntervals()) return;

        // The choice to end belongs to the drive that it was made in.
        EndGame = false;
        ResultCheckPointHandler += OnResultCheckPointHandler;
        StationCheckPointHandler += OnStationCheckPointHandler;
        ZoneCheckpointHandler += OnZoneCheckpointHandler;
        ResultWindowOpenHandler += OnResultWindowOpenHandler;
    }

    protected override void OnDisabled()
    {
        ResultCheckPointHandler -= OnResultCheckPointHandler;
        StationCheckPointHandler -= OnStationCheckPointHandler;
        ZoneCheckpointHandler -= OnZoneCheckpointHandler;
        ResultWindowOpenHandler -= OnResultWindowOpenHandler;
    }

    private static void OnResultWindowOpenHandler(bool opens)
    {
        if (opens && Stats.GetIntervals()) WindowAgregator.SetWindowHandler(WindowId);
    }

    private void CalculatePenaltyTime() => PenaltySeconds = ResultCheckPoints.Sum(row =>
        GetSecondsDiff(row.ActualTimeZone.Text, row.GraphicTimeZone.Text)
        + GetSecondsDiff(row.ActualTimeStation.Text, row.GraphicTimeStation.Text));

    private void OnResultCheckPointHandler(List<CheckPoint> schedule)
    {
        PenaltySeconds = 0;
        Rebuild(ResultCheckPoints, BlueprintItemInterval, schedule.Count);

        var last = runsOn ? StationsManager.Instance?.playerLastStation : null;
        var from = last != null ? last.NameStation : Localizator.GetString("depot");
        foreach (var (row, zone) in ResultCheckPoints.Zip(schedule))
        {
            var to = Localizator.GetString(zone.Destination);
            row.NameZone.Text = $"{from} - {to}";
            row.GraphicTimeZone.Text = TimeText.Duration(zone.TimeRemain);
            row.GraphicTimeStation.Text = TimeText.Duration(zone.StationStopSeconds);
            from = to;
        }
    }

    private void OnZoneCheckpointHandler(int index, int secondsTaken, int secondsRemain)
    {
        ResultCheckPoints[index].ActualTimeZone.Text = TimeText.Duration(secondsTaken);
        SetColorText(secondsRemain, ResultCheckPoints[index].ActualTimeZone);
    }

    private void OnStationCheckPointHandler(string dwell, int index, int secondsRemain, bool stayed) =>
        ShowDwell(ResultCheckPoints[index].ActualTimeStation, dwell, secondsRemain, stayed);
}
