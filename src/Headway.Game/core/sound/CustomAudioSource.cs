namespace Headway.Game;

/// <summary>
/// Plays the speaker on its node once, after a delay or at intervals, following the sound settings and the pause.
/// </summary>
public sealed class CustomAudioSource : Component
{
    private const float LingerSeconds = 1f;

    /// <summary>Seconds before each play.</summary>
    public float DelayedStart;

    public bool AutoPlay;
    public bool DestroyOnEnd;

    /// <summary>
    /// Plays again every <see cref="LoopInterval"/> seconds, each time a random one of the loop sounds.
    /// </summary>
    public bool CustomLoop;

    public float LoopInterval;
    public List<SoundClip> LoopSounds = [];

    private Speaker source = null!;
    private float preferredVolume;
    private bool isScheduled;
    private bool isPaused;
    private bool needToContinue;

    public void Play()
    {
        CancelScheduled();
        if (DelayedStart > 0f) Schedule(DelayedStart, PlayNow);
        else PlayNow();
    }

    public void Stop()
    {
        CancelScheduled();
        needToContinue = false;
        source.Stop();
        if (DestroyOnEnd) Node.Destroy();
    }

    public void Pause()
    {
        // A loop that is between two clips has to go on afterwards as much as one in the middle of a clip.
        needToContinue |= source.IsPlaying || isScheduled;
        CancelScheduled();
        source.Pause();
    }

    /// <summary>Starts the interrupted clip over.</summary>
    public void Resume()
    {
        if (!needToContinue) return;
        needToContinue = false;
        PlayNow();
    }

    protected override void Wake()
    {
        if (Node.Get<Speaker>() is { } speaker) (source, preferredVolume) = (speaker, speaker.Volume);
        else Destroy();
    }

    protected override void OnEnabled()
    {
        UserSettings.SoundChanged += OnSoundChanged;
        UserSettings.SoundVolumeChanged += OnVolumeChanged;
    }

    protected override void Start()
    {
        if (!AutoPlay || DelayedStart > 0f) source.Enabled = false;
        if (AutoPlay) Play();
    }

    protected override void Update()
    {
        if (isPaused == GameActivity.GameRunning)
        {
            isPaused = !isPaused;
            if (isPaused) Pause();
            else Resume();
        }

        source.Volume = UserSettings.SoundVolume;
    }

    protected override void OnDisabled()
    {
        UserSettings.SoundChanged -= OnSoundChanged;
        UserSettings.SoundVolumeChanged -= OnVolumeChanged;
    }

    private void PlayNow()
    {
        CancelScheduled();
        source.Enabled = UserSettings.SoundEnabled;
        if (source.Enabled)
        {
            if (CustomLoop && LoopSounds.Count > 0) source.Clip = LoopSounds[Dice.Range(0, LoopSounds.Count)];
            source.Stop();
            source.Play();
        }

        CancelCalls(RemoveNode);
        if (CustomLoop) Schedule(LoopInterval, Play);
        else if (DestroyOnEnd) After((source.Clip?.Length ?? 0f) + LingerSeconds, RemoveNode);
    }

    private void Schedule(float seconds, Action play)
    {
        isScheduled = true;
        After(seconds, play);
    }

    private void CancelScheduled()
    {
        isScheduled = false;
        CancelCalls(Play);
        CancelCalls(PlayNow);
    }

    private void RemoveNode() => Node.Destroy();

    private void OnSoundChanged() => source.Enabled = UserSettings.SoundEnabled;

    private void OnVolumeChanged() => source.Volume = preferredVolume * UserSettings.SoundVolume;
}
