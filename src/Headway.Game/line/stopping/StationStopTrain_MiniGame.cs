/*
 * Grades how precisely the player's train halts at a platform and pays for it. SetTransform sets
 * the zone and, if the train is near enough, calls StartMiniGame, which runs Measure and waits for
 * the "OpenDoors" event. Each fixed step Measure stores the result of Distance, which also moves
 * the gauge, latches a spoiled stop and keeps stopScore up to date. StopMiniGame ends the loop,
 * and ScoresForStop turns the last distance and stopScore into a result, sound, mood change and
 * coins. Views follow through the handler events, which start with empty delegates and so can be
 * raised without a null check.
 */
using System.Globalization;

namespace Headway.Game;

/// <summary>Measures how near the stop point the player halts, and scores it when the doors open.</summary>
public sealed class StationStopTrain_MiniGame : Component
{
    public const float DefaultRedZone = 10f;
    public const float DefaultSpoilMetres = 0.8f;
    public const float DefaultGreenZone1 = 3.059153f;
    public const float DefaultGreenZone2 = 2.324879f;

    /// <summary>The middle of the Good band, in metres short of the stop point.</summary>
    public const float BestStopMetres = (DefaultGreenZone1 + DefaultGreenZone2) / 2;

    private const string SwitchKey = "PlatformMode";
    private const float ArmingMetres = 200f;
    private const float RestingSpeed = 0.1f;
    private const int StopCoins = 10;
    private const float ResultVolume = 0.7f;
    private const float CashierVolume = 0.8f;
    private const float PayoutSeconds = 2f;

    public static StationStopTrain_MiniGame? Instance;

    public StateStop stopScore;

    /// <summary>Further from the stop point than this, in metres, a stop is Bad.</summary>
    public float RedZone = DefaultRedZone;

    public float GreenZone1 = DefaultGreenZone1;
    public float GreenZone2 = DefaultGreenZone2;

    /// <summary>The game is active within this distance: half the stop zone.</summary>
    public float startDistance = 5;

    public float distanceStation;

    /// <summary>Coming this near the stop point spoils the stop.</summary>
    public float EndMiniGameNumber = DefaultSpoilMetres;

    /// <summary>
    /// Measure stops when this becomes null.
    /// </summary>
    public Node? stopPoint;
    public float distance;
    public bool isPlaying;
    public MainTrain? train;

    /// <summary>The stop is spoiled.</summary>
    public bool disable;

    private Routine? measuring;

    /// <summary>
    /// Static, so a subscriber stays attached when the scene's component goes and must remove
    /// itself.
    /// </summary>
    public static event Action WrongStopHandler = () => { };

    public static event Action<int> onSilverAdded = _ => { };

    public event Action<bool> windowMiniGameHandler = _ => { };

    public event Action<bool> resultPopUpWindowHandler = _ => { };

    public event Action<StateStop> colorIcnResultHandler = _ => { };

    public event Action<StateStop> colorIcnSliderHandler = _ => { };

    public event Action<string> setTextResultHandler = _ => { };

    public event Action<string> setMoneyViewHandler = _ => { };

    public event Action<float> sliderValueHandler = _ => { };

    public enum StateStop
    {
        /// <summary>
        /// The first member is the default, so stopScore reads Good until something has been
        /// graded; ScoresForStop overrides it when the zone was not reached.
        /// </summary>
        Good,
        Norm,
        Bad,
        VeryBad,
    }

    public bool isActiveMiniGame => !disable;

    /// <summary>
    /// Whether the doors opening now would score a bad stop: the front came within the spoil distance of the stop
    /// point, and the train still stands in the zone that is scored.
    /// </summary>
    public bool IsSpoiled => isPlaying && disable && distance <= startDistance;

    public float trainSliderValue
    {
        get;
        // Raises the event on each assignment, even when the value is unchanged.
        set
        {
            field = value;
            sliderValueHandler(value);
        }
    }

    /// <summary>
    /// No player counts as standing still, so ScoresForStop tests for the player separately.
    /// </summary>
    private static bool IsPlayerMoving => Train.player != null && Train.player.trainController.speed >= RestingSpeed;

    /// <summary>Arms the game for a station that the player's train is entering.</summary>
    public void SetTransform(Node zoneStart, Node stop, MainTrain head)
    {
        train = head;
        stopPoint = stop;
        distanceStation = GroundDistance(zoneStart.Position, stop.Position);
        // A zone start 120 m from the stop point gives 60: the gauge stays full and nothing is
        // graded until the front is nearer than that.
        startDistance = distanceStation / 2;
        // This test uses the full 3D distance, while the zone and the score ignore height. A train
        // further off leaves the stop point set but starts no game.
        if (Vector3.Distance(head.PointFront.Position, stop.Position) < ArmingMetres) StartMiniGame(head);
    }

    public void StartMiniGame(object? candidate)
    {
        // Returning here leaves a measurement that is already running untouched.
        if (MiniGameCrashController.isPlaing || !LocalPrefsHelper.GetBool(SwitchKey)) return;
        if (candidate is not MainTrain head)
        {
            Log.Error("StartMiniGame object is not Train!");
            return;
        }

        isPlaying = true;
        // Two routines would both write distance and the spoiled latch, so the old one ends first.
        measuring?.Stop();
        measuring = Run(Measure(head));
        // Removing before adding keeps a single subscription when the game is armed again before
        // the doors open; otherwise one opening would score and pay twice.
        EventAgregator.RemoveListener("OpenDoors", StopMiniGame);
        EventAgregator.AddListener("OpenDoors", StopMiniGame);
    }

    public void StopMiniGame()
    {
        // Ends the loop in Measure, while distance and stopScore keep their last values for
        // scoring. IsSpoiled turns false here, so it has to be read earlier.
        isPlaying = false;
        windowMiniGameHandler(false);
        ScoresForStop();
        EventAgregator.RemoveListener("OpenDoors", StopMiniGame);
    }

    /// <summary>One measuring step. The slider and the grade use the previous step's distance.</summary>
    public float Distance(Vector3 stop, Vector3 front)
    {
        var dist = GroundDistance(stop, front);
        // With a startDistance of 60, a train 30 m away gives 0.5 and one at 60 m or more gives 1.
        // The zero test avoids a division by zero.
        trainSliderValue = startDistance == 0 ? 0 : Maths.Clamp01(distance / startDistance);
        if (dist >= startDistance) return dist;

        // The latch: once distance has been 0.8 or less under the default, disable stays set until
        // Measure starts again. Distance has no sign, so without it a train that overran would
        // score again as it drew away.
        var isOpen = distance > EndMiniGameNumber && !disable;
        windowMiniGameHandler(isOpen);
        disable = !isOpen;
        // Must follow the update of disable, which Grade reads first.
        stopScore = Grade();
        if (!disable) colorIcnSliderHandler(stopScore);
        return dist;
    }

    protected override void Wake()
    {
        Instance = this;
        // Turns the game on for a player with no stored choice, and leaves a stored one alone.
        if (!LocalPrefsHelper.HasKey(SwitchKey)) LocalPrefsHelper.SetBool(SwitchKey, true);
    }

    protected override void OnDisabled() => EventAgregator.RemoveListener("OpenDoors", StopMiniGame);

    private static float GroundDistance(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    private static void React(string sound, float moodChange)
    {
        SoundPlayer.TryPlay(sound, ResultVolume);
        if (MoodManager.Instance != null) MoodManager.Instance.ChangeActiveMood(moodChange);
    }

    private IEnumerable<Wait> Measure(MainTrain head)
    {
        disable = false;
        while (isPlaying && stopPoint != null && head != null)
        {
            distance = Distance(stopPoint.Position, head.PointFront.Position);
            yield return Wait.FixedStep;
        }
    }

    private StateStop Grade()
    {
        // While the train rolls the grade is VeryBad, and it settles only at a halt. With the
        // default limits 2.7 m is Good, 2 m and 5 m are Norm, and 12 m is Bad. A distance exactly
        // on a green limit matches neither test and keeps the previous grade.
        if (disable) return StateStop.Bad;
        if (IsPlayerMoving) return StateStop.VeryBad;
        if (distance > RedZone) return StateStop.Bad;
        if (distance > GreenZone1 || distance < GreenZone2) return StateStop.Norm;
        return distance > GreenZone2 && distance < GreenZone1 ? StateStop.Good : stopScore;
    }

    private void ScoresForStop()
    {
        // Doors opened on the move, or under the autopilot, end the game without any result.
        if (Train.player == null || IsPlayerMoving) return;
        if (Train.player.controlManager.controlsType == ControlManager.ControlsType.Autopilot) return;

        var reachedZone = distance <= startDistance;
        // Replaces a grade that may be left from an earlier station, as Distance grades only
        // inside the zone.
        if (!reachedZone) stopScore = StateStop.VeryBad;
        // Goes out before the text and the payout because StationStopView resets the coin figure
        // on this event.
        resultPopUpWindowHandler(reachedZone);
        if (reachedZone) colorIcnResultHandler(stopScore);

        switch (stopScore)
        {
            case StateStop.Good:
                setTextResultHandler(Localizator.GetString("GoodStop"));
                Run(PayOut(StopCoins));
                React("DailyMission", +30);
                EventAgregator.Invoke("MiniGameStop_Good");
                break;
            case StateStop.Norm:
                setTextResultHandler(Localizator.GetString("NotBadTryAgain"));
                AnalyticsGame.BonusNormStop();
                // Norm pays the same coins as Good but lowers the mood.
                Run(PayOut(StopCoins));
                React("speed_ticket", -15);
                EventAgregator.Invoke("MiniGameStop_Normal");
                break;
            case StateStop.Bad:
                setTextResultHandler(Localizator.GetString("NotBadTryAgain"));
                React("ticket_negative", -30);
                WrongStopHandler();
                EventAgregator.Invoke("MiniGameStop_Bad");
                break;
            default:
                EventAgregator.Invoke("MiniGameStop_VeryBad");
                break;
        }
    }

    /// <summary>The coins are saved at once; only the figure on screen counts up.</summary>
    private IEnumerable<Wait> PayOut(int coins)
    {
        onSilverAdded(coins);
        Stats.Silver += coins;
        SoundPlayer.TryPlay("cashier", CashierVolume);

        var end = Clock.RealTime + PayoutSeconds;
        var shown = -1;
        while (Clock.RealTime < end)
        {
            // For 10 coins over 2 seconds, 0.5 seconds in gives 0.25 * 10 = 2.5, cut to "+2".
            // Starting shown at -1 makes the first pass send "+0".
            var counted = (int)(Maths.Clamp01(1 - (float)(end - Clock.RealTime) / PayoutSeconds) * coins);
            if (counted != shown) setMoneyViewHandler("+" + counted.ToString(CultureInfo.InvariantCulture));
            shown = counted;
            yield return Wait.Frame;
        }

        // The loop ends before the count is sure to reach the total, so the full sum is sent here,
        // without the plus sign.
        setMoneyViewHandler(coins.ToString(CultureInfo.InvariantCulture));
    }
}
