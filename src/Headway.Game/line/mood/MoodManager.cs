/*
 * Start waits for the player's train and then subscribes to its phases and to the static fault
 * events. SetMood switches the mood on or off as the train fills or empties, and faults and
 * station stops change it through ChangeActiveMood. A change runs as the routine LerpMood, which
 * sends progress to the views and records the value it reaches. The busy flag lets one change run
 * at a time, and SetFinalNumber turns the record into the trip's mean.
 */
namespace Headway.Game;

/// <summary>The mood of the passengers in the player's train, 0 to 100, and its mean over the trip.</summary>
public sealed class MoodManager : Component
{
    public const float MiddleMoodBelow = 60;
    public const float BadMoodBelow = 40;

    private const string SwitchKey = "MoodMode";
    private const float FullMood = 100;
    private const float TrainPollSeconds = 0.4f;

    public static MoodManager? Instance;

    /// <summary>Every value the mood has reached on this trip.</summary>
    public List<float> NumbersMood = [];

    public Colour GoodMood;
    public Colour MiddleMood;
    public Colour BadMood;
    public Colour CurColor;
    /// <summary>
    /// Holds the starting value while a change is being shown, and takes the new one only when the
    /// change is complete.
    /// </summary>
    public float MoodPercent;
    public float DurationLerp = 1;

    /// <summary>A change is being shown; any other asked for meanwhile is dropped.</summary>
    public bool busy;

    public State MoodState;

    /// <summary>
    /// Kept so that OnDisabled unsubscribes from the very object Subscribe used, whatever
    /// Train.player is by then.
    /// </summary>
    private TrainState? watchedPhase;

    public static event Action<float> GetAverageMood = _ => { };

    public event Action<float> UpdateMoodHandler = _ => { };

    public event Action<Colour, float> UpdateColorMoodHandler = (_, _) => { };

    public event Action<float, float> UpdateFillAmountHandler = (_, _) => { };

    public event Action<bool> IsTrainEmptyhandler = _ => { };

    public enum State
    {
        Activated,
        Deactivated,
    }

    /// <summary>Whether there are passengers aboard to be pleased or upset.</summary>
    public static bool IsActive => Instance != null && Instance.MoodState == State.Activated;

    /// <summary>
    /// The bounds belong to the better band: 39.9 is bad, 40 is middle and 60 is good.
    /// </summary>
    public Colour ColourOf(float mood) => mood switch
    {
        < BadMoodBelow => BadMood,
        < MiddleMoodBelow => MiddleMood,
        _ => GoodMood,
    };

    public void ChangeMood(float delta)
    {
        // A second routine would start from the same MoodPercent, and whichever finished last
        // would overwrite the other's result.
        if (!busy) Run(LerpMood(delta));
    }

    /// <summary>Changes the mood only while passengers are aboard.</summary>
    public void ChangeActiveMood(float delta)
    {
        if (MoodState == State.Activated) ChangeMood(delta);
    }

    public void SetMood(bool isTrainEmpty)
    {
        if (busy || !LocalPrefsHelper.GetBool(SwitchKey)) return;
        MoodState = isTrainEmpty ? State.Deactivated : State.Activated;
        IsTrainEmptyhandler(isTrainEmpty);
        // A filling train starts from 0 and climbs to 100, so 100 is the first value recorded for
        // it.
        MoodPercent = 0;
        if (!isTrainEmpty) ChangeMood(FullMood);
    }

    public void ActionOnStation(TrainState.State state)
    {
        // The "or" belongs to the pattern, so the null test covers both states.
        if (state is TrainState.State.onStationStay or TrainState.State.onStationExit && VoiceManager.Instance != null)
        {
            // VoiceButtonStatus reads isStation to decide between showing and hiding, so the flag
            // has to be set first.
            VoiceManager.Instance.isStation = state == TrainState.State.onStationStay;
            VoiceManager.Instance.VoiceButtonStatus();
        }

        // A running stop game is about to give its own verdict, which a bonus here would crowd out.
        var game = StationStopTrain_MiniGame.Instance;
        if (state == TrainState.State.onStationStay && game != null && !game.isPlaying) ChangeActiveMood(+30);
    }

    /// <summary>
    /// Also subscribed to hard braking and wrong doors, so changing this number changes the cost of
    /// all three.
    /// </summary>
    public void OnWrongSpeedHandler() => ChangeActiveMood(-20);

    public void OnTrainGoingToDepoWithPass() => ChangeActiveMood(-30);

    public void OnWrongStopEvent() => ChangeActiveMood(-10);

    /// <summary>Saves and returns the trip's mean mood and starts a new record; 0 when nobody was carried.</summary>
    public float SetFinalNumber()
    {
        // Avoids dividing by zero, and leaves the saved mean untouched with no event raised.
        if (NumbersMood.Count == 0) return 0;
        // Each recorded value weighs the same, however long it lasted: 100, 80 and 60 give 80.
        var mean = NumbersMood.Sum() / NumbersMood.Count;
        Stats.MainPassMood = mean;
        GetAverageMood(mean);
        NumbersMood.Clear();
        return mean;
    }

    public void Subscribe(MainTrain train)
    {
        watchedPhase = train.trainState;
        watchedPhase.onStateChange += ActionOnStation;
        TrainSpeedControlManager.WrongEventSpeedHandler += OnWrongSpeedHandler;
        GameController.WrongPassangersHandler += OnTrainGoingToDepoWithPass;
        TrainPassangerMood.HardBreakHandler += OnWrongSpeedHandler;
        PassangersCountController.isTrainEmptyHandler += SetMood;
        DoorsWait.WrongDoorsHandler += OnWrongSpeedHandler;
        MoodSetter.onGameEnded += SetFinalNumber;
    }

    protected override void Start()
    {
        Instance = this;
        if (Stats.CharacterMode == 1) return;
        MoodPercent = 0;
        IsTrainEmptyhandler(true);
        MoodState = State.Deactivated;
        // The mood is on by default; a choice already stored is kept.
        if (!LocalPrefsHelper.HasKey(SwitchKey)) LocalPrefsHelper.SetBool(SwitchKey, true);
        Run(AwaitTrain());
    }

    /// <summary>
    /// Handlers are removed even if the train never came and Subscribe never ran; removing an
    /// absent one does nothing.
    /// </summary>
    protected override void OnDisabled()
    {
        if (watchedPhase != null) watchedPhase.onStateChange -= ActionOnStation;
        TrainSpeedControlManager.WrongEventSpeedHandler -= OnWrongSpeedHandler;
        GameController.WrongPassangersHandler -= OnTrainGoingToDepoWithPass;
        TrainPassangerMood.HardBreakHandler -= OnWrongSpeedHandler;
        PassangersCountController.isTrainEmptyHandler -= SetMood;
        DoorsWait.WrongDoorsHandler -= OnWrongSpeedHandler;
        MoodSetter.onGameEnded -= SetFinalNumber;
    }

    private IEnumerable<Wait> AwaitTrain()
    {
        while (Train.player == null) yield return Wait.RealSeconds(TrainPollSeconds);
        // Faults and passenger changes have no effect on the mood before this point, since nothing
        // is subscribed yet.
        Subscribe(Train.player);
    }

    private IEnumerable<Wait> LerpMood(float delta)
    {
        busy = true;
        // At 90 a bonus of 30 ends at 100, and the record gets 100, not 120.
        var result = Math.Clamp(MoodPercent + delta, 0, FullMood);
        var end = Clock.RealTime + DurationLerp;
        // The colour is that of the final value from the first frame on: falling from 50 to 30
        // sends BadMood throughout.
        CurColor = ColourOf(result);
        while (Clock.RealTime < end)
        {
            // With 0.25 s left of 1 s, progress is 0.75. A DurationLerp of 0 skips the loop, so it
            // is never the divisor.
            var progress = 1 - (float)(end - Clock.RealTime) / DurationLerp;
            UpdateFillAmountHandler(result / FullMood, progress);
            UpdateColorMoodHandler(CurColor, progress);
            UpdateMoodHandler(Maths.Lerp(MoodPercent, result, Maths.Clamp01(progress)));
            yield return Wait.Frame;
        }

        MoodPercent = result;
        NumbersMood.Add(result);
        // The loop's last frame usually falls short of the end, so the exact value is sent once
        // more.
        UpdateMoodHandler(MoodPercent);
        busy = false;
    }
}
