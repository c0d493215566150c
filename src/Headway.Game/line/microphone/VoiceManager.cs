namespace Headway.Game;

/// <summary>Records the driver's own announcement at a platform, and plays it back to hurry the passengers.</summary>
public sealed class VoiceManager : Component
{
    /// <summary>A recording no longer than this is dropped.</summary>
    private const float ShortestSeconds = 2f;

    private const float HideSeconds = 1f;

    public static VoiceManager? Instance;

    /// <summary>Played forward while recording.</summary>
    public Tween[] tweenAlpha = [];

    /// <summary>Played forward, it shows <see cref="MicObj"/>.</summary>
    public required Tween mainTween;

    public required Node MicObj;
    public required Speaker voice;
    public StateRec stateStatus = StateRec.rec;

    /// <summary>The train stands at a station with its doors open.</summary>
    public bool isStation;

    private Recording? take;
    private float timeRec;
    private bool isAnnouncing;

    public delegate void StartPanic();

    public delegate void OffPanic();

    public static event StartPanic startEvent = () => { };

    public static event OffPanic endEvent = () => { };

    /// <summary>What the next press does: nothing, record, or play.</summary>
    public enum StateRec
    {
        wait,
        rec,
        listen,
    }

    public bool recording => take != null;

    /// <summary>There is no microphone, or it would not start, since the doors opened.</summary>
    public bool IsDeaf { get; private set; }

    public void ClickRecord()
    {
        AnalyticsGame.ControlMic();
        if (!isStation) return;

        if (stateStatus == StateRec.listen) ListenMethod();
        else if (stateStatus == StateRec.rec) RecMethod();
    }

    public void RecMethod()
    {
        Stop();
        take = Recording.Begin();
        IsDeaf = take == null;
        if (IsDeaf) return;

        stateStatus = StateRec.wait;
        timeRec = 0f;
        foreach (var tween in tweenAlpha) tween.PlayForward();
        After(Recording.LongestSeconds, ListenAuto);
    }

    public void ListenMethod()
    {
        CancelCalls(ListenAuto);
        if (!PlayBack()) return;

        AnalyticsGame.ControlMicRec();
        EventAgregator.Invoke("MicMission");
    }

    /// <summary>An announcement that the time limit cuts off is played, but counts for no task.</summary>
    public void ListenAuto() => PlayBack();

    /// <summary>The recording's pop-up is in view, so the next press may end the recording.</summary>
    public void PopUpEnd()
    {
        if (stateStatus == StateRec.wait) stateStatus = StateRec.listen;
    }

    public void Stop()
    {
        CancelCalls(Stop);
        if (!isAnnouncing) return;

        isAnnouncing = false;
        voice.Clip = null;
        endEvent();
    }

    public void Reset() => stateStatus = StateRec.rec;

    public void VoiceButtonStatus()
    {
        CancelCalls(Disable);
        mainTween.Play(isStation);
        if (isStation) (MicObj.Active, IsDeaf) = (true, Device.Microphone == null);
        else After(HideSeconds, Disable);
    }

    public void Disable() => MicObj.Active = false;

    protected override void Wake() => Instance = this;

    protected override void OnDestroyed()
    {
        // Otherwise the static would keep the whole closed scene alive.
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    protected override void Update()
    {
        if (recording) timeRec += Clock.Delta;
    }

    protected override void OnDisabled()
    {
        // The microphone must not stay open once its button has gone.
        CancelCalls(ListenAuto);
        EndTake();
        Stop();
    }

    private SoundClip? EndTake()
    {
        var clip = take?.End();
        take = null;
        Reset();
        foreach (var tween in tweenAlpha) tween.PlayReverse();
        return clip;
    }

    private bool PlayBack()
    {
        if (EndTake() is not { } clip || timeRec <= ShortestSeconds) return false;

        (voice.Clip, voice.Volume, voice.Muted) = (clip, UserSettings.SoundVolume, !UserSettings.SoundEnabled);
        voice.Play();
        if (VoiceRecFile.Instance != null) VoiceRecFile.Instance.Keep(clip);
        isAnnouncing = true;
        startEvent();
        After(timeRec, Stop);
        return true;
    }
}
