namespace Headway.Engine;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it. It keeps time by frames, whatever the time scale, so
/// the rules see the same with or without a sound device. Disabling it stops everything it plays.
/// </summary>
public sealed class Speaker : Component
{
    private const float PanDepth = 0.6f;

    private readonly List<Playback> oneShots = [];
    private Playback? main;
    private float startSeconds;
    private bool isPaused;

    /// <summary>Changing it stops the clip that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value) StopMain();
            field = value;
        }
    }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Muted { get; set; }

    /// <summary>Plays its clip whenever it is enabled.</summary>
    public bool PlayOnWake { get; set; }

    /// <summary>
    /// Is heard from its node's side, and fades from <see cref="NearMetres"/> to nothing at <see cref="FarMetres"/>.
    /// </summary>
    public bool IsPositional { get; set; }

    public float NearMetres { get; set; } = 5;

    public float FarMetres { get; set; } = 100;

    /// <summary>Seconds into the clip. Set while stopped, it is where the next play begins.</summary>
    public float Time
    {
        get => main?.Seconds ?? startSeconds;
        set
        {
            startSeconds = Math.Max(0, value);
            if (main is not null) BeginMain();
        }
    }

    public bool IsPlaying => !isPaused && (main is not null || oneShots.Count > 0);

    /// <summary>Plays the clip from its start, or goes on from a pause.</summary>
    public void Play()
    {
        if (!isPaused || main is null) BeginMain();
        isPaused = false;
    }

    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip is not null && IsRunning) oneShots.Add(new Playback(clip, 0, volume));
    }

    public void Pause() => isPaused = IsPlaying || isPaused;

    public void Resume() => isPaused = false;

    public void Stop()
    {
        StopMain();
        foreach (var shot in oneShots) shot.Voice?.IsStopping = true;
        oneShots.Clear();
        isPaused = false;
    }

    protected override void OnEnabled()
    {
        Mixer.Speakers.Add(this);
        if (PlayOnWake) Play();
    }

    protected override void OnDisabled()
    {
        Mixer.Speakers.Remove(this);
        Stop();
    }

    internal void Advance()
    {
        if (main is null && oneShots.Count == 0) return;
        var gain = Mixer.IsHeard ? Gain() : default;
        if (main is not null && !Advance(main, gain, Loop)) main = null;
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            if (!Advance(oneShots[i], gain, loops: false)) oneShots.RemoveAt(i);
        }
    }

    /// <summary>False once the clip has ended; the mixer, a little behind, plays out its last samples.</summary>
    private bool Advance(Playback playback, Vector2 gain, bool loops)
    {
        var isHeld = isPaused || Mixer.Paused;
        if (Mixer.IsHeard)
        {
            var voice = playback.Voice ??= Mixer.Begin(playback.Clip, playback.Seconds);
            (voice.TargetGain, voice.Pitch, voice.Loops) = (gain * playback.Volume, Pitch, loops);

            // At no pitch it would hold one sample: an offset that nobody hears, and a click when it goes.
            voice.IsHeld = isHeld || Pitch <= 0;
        }
        if (isHeld) return true;

        playback.Seconds += Clock.UnscaledDelta * Math.Max(0, Pitch);
        if (loops && playback.Clip.Length > 0) playback.Seconds %= playback.Clip.Length;
        return loops || playback.Seconds < playback.Clip.Length;
    }

    private Vector2 Gain()
    {
        var level = Muted ? 0 : Volume * Mixer.Volume;
        if (!IsPositional || Ears.Current is not { } ears) return new Vector2(level);

        var offset = Node.Position - ears.Position;
        var distance = Math.Max(offset.Length(), NearMetres);
        level *= NearMetres / distance * Maths.InverseLerp(FarMetres, NearMetres, distance);
        var pan = Vector3.Dot(offset, ears.Right) / distance * PanDepth;
        return level * new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan));
    }

    private void BeginMain()
    {
        StopMain();
        if (Clip is not null && IsRunning) main = new Playback(Clip, startSeconds, 1);
        startSeconds = 0;
    }

    private void StopMain()
    {
        main?.Voice?.IsStopping = true;
        main = null;
    }

    private sealed class Playback(SoundClip clip, float seconds, float volume)
    {
        public SoundClip Clip { get; } = clip;

        public float Volume { get; } = volume;

        public float Seconds { get; set; } = seconds;

        public Voice? Voice { get; set; }
    }
}
