namespace Headway.Game;

/// <summary>One music track: it fades in and out, waits while music is off, and removes itself when it ends.</summary>
public sealed class CustomMusicSource : Component
{
    public SoundClip? Clip;
    public bool DebugMode;
    public bool Fade = true;
    public bool DestroyOnEnd = true;
    public float MaxVolume = 1f;
    public float FadeTime = 1.5f;

    private Speaker source = null!;
    private AudioFader? fader;
    private float wait_time;
    private float playedSeconds;
    private bool stop;

    /// <summary>Whether the music switch is holding the track.</summary>
    public bool Wait { get; private set; }

    public bool IsPlaying => source.IsPlaying;

    private float FadeSeconds => Fade ? FadeTime : 0f;

    // A finished fader is kept for its last value, so `is` is meant here, not the test for a destroyed one.
    private float Share => fader is null ? 1f : fader.Share;

    /// <summary>Ends the track, after a fade.</summary>
    public void Stop()
    {
        Trace("CMS: Stop");
        Wait = false;
        stop = true;
        FadeOut();
    }

    protected override void Wake() => source = Node.Require<Speaker>();

    /// <summary>A pause switches the music's node off. The track then goes on from where it was.</summary>
    protected override void OnEnabled()
    {
        if (source.Clip is null || Wait || stop) return;
        source.Time = playedSeconds;
        source.Play();
    }

    protected override void Start()
    {
        source.Clip = Clip;
        UserSettings.MusicChanged += OnMusicChanged;
        UserSettings.MusicVolumeChanged += ApplyVolume;
        if (MusicPlayer.Instance != null && MusicPlayer.Instance.OnEndStop) SafeAnalytics.EndEvent += OnLevelEnd;
        if (stop) return;

        Wait = !UserSettings.MusicEnabled;
        if (Wait) return;
        StartFade(0f, 1f);
        ApplyVolume();
        source.Play();
    }

    protected override void Update()
    {
        ApplyVolume();
        if (Wait) return;
        playedSeconds = source.Time;
        if (!stop && Clip is not null && source.Time > Clip.Length - FadeSeconds) Stop();
        if (source.IsPlaying) return;

        Enabled = false;
        if (MusicPlayer.Instance != null) MusicPlayer.Instance.OnTrackEnd(this);
        if (DestroyOnEnd) Node.Destroy();
    }

    protected override void OnDestroyed()
    {
        UserSettings.MusicChanged -= OnMusicChanged;
        UserSettings.MusicVolumeChanged -= ApplyVolume;
        SafeAnalytics.EndEvent -= OnLevelEnd;
    }

    private void OnLevelEnd()
    {
        if (GameActivity.GameRunning) Stop();
    }

    private void OnMusicChanged()
    {
        if (stop) return;
        if (UserSettings.MusicEnabled && Wait) Resume();
        else if (!UserSettings.MusicEnabled && !Wait) Pause();
    }

    private void Pause()
    {
        Trace("CMS: Pause");
        // The track plays on while it fades, and resumes from where the fade leaves it.
        wait_time = playedSeconds + FadeSeconds;
        Wait = true;
        FadeOut();
    }

    private void Resume()
    {
        Trace("CMS: Resume");
        DropFader();
        Wait = false;
        ApplyVolume();
        source.Stop();
        source.Time = wait_time;
        source.Play();
    }

    private void FadeOut()
    {
        if (Fade) StartFade(Share, 0f);
        else source.Stop();
    }

    private void StartFade(float from, float to)
    {
        if (!Fade) return;
        DropFader();
        fader = Node.Add(new AudioFader { From = from, To = to, FadeTime = FadeTime, StopOnEnd = to == 0f });
    }

    private void DropFader()
    {
        if (fader != null)
        {
            fader.Enabled = false;
            fader.Destroy();
        }

        fader = null;
    }

    private void ApplyVolume()
    {
        if (MusicPlayer.Instance != null) MaxVolume = UserSettings.MusicVolume * MusicPlayer.Instance.Volume;
        source.Volume = MaxVolume * Share;
    }

    private void Trace(string step)
    {
        if (DebugMode) CDebug.Log(step, this);
    }
}
