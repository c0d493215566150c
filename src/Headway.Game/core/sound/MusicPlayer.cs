/*
 * Picks a random clip and spawns a CustomMusicSource under its own node to play it. The track
 * reports its end to OnTrackEnd, which forgets it and, unless CustomMode is on, starts the next.
 * Play on a current track therefore only stops it and leaves the successor to that callback. Wake
 * fills the clip lists before Start asks for the first track.
 */
namespace Headway.Game;

/// <summary>Plays random music tracks one after another, through every scene of the run.</summary>
public sealed class MusicPlayer : GenericSingleton<MusicPlayer>
{
    public required Blueprint<CustomMusicSource> TrackBlueprint;
    public bool DebugMode;

    /// <summary>Tracks start only when <see cref="Play()"/> is called.</summary>
    public bool CustomMode;

    /// <summary>No music starts while the game runs, and the end of a level stops the track.</summary>
    public bool OnEndStop;

    public float Volume = 1f;
    public Mode mode = Mode.Menu;

    private List<SoundClip> all_music = [];
    private List<SoundClip> menu_music = [];
    private List<SoundClip> game_music = [];
    private CustomMusicSource? current_track;

    /// <summary>Which folder the tracks come from.</summary>
    public enum Mode
    {
        All,
        Menu,
        Game,
    }

    public static bool IsAvailable => UserSettings.MusicEnabled;

    /// <summary>Starts a track; one that is playing is faded out first.</summary>
    public void Play()
    {
        if (OnEndStop && GameActivity.GameRunning) return;
        if (current_track != null) current_track.Stop();
        else if (ChooseClip() is { } clip) Play(clip);
        else Trace("MP: Nothing to play");
    }

    public void Play(SoundClip clip)
    {
        Trace("MP: Play " + clip.Name);
        current_track = TrackBlueprint.Spawn(Node);
        current_track.Node.Name = clip.Name;
        // Must be set before the track's own Start runs, because that hands the clip to the
        // speaker.
        current_track.Clip = clip;
        // This is only a starting value: the track works it out again from Volume and the saved
        // setting each time it applies its volume.
        current_track.MaxVolume = Volume * UserSettings.MusicVolume;
        current_track.DebugMode = DebugMode;
    }

    public void OnTrackEnd(CustomMusicSource source)
    {
        Trace("MP: Track End Event");
        // A track replaced through Play(clip) still reports its end, which must not clear the
        // newer one or start another beside it.
        if (source != current_track) return;
        current_track = null;
        if (!CustomMode) Play();
    }

    protected override void Wake()
    {
        base.Wake();
        // A later copy is already being destroyed here, so it must neither load clips nor
        // subscribe.
        if (Instance != this) return;
        all_music = Playable("Music");
        menu_music = Playable("Music/Menu");
        game_music = Playable("Music/Game");
        SafeAnalytics.StartEvent += OnLevelStart;
    }

    protected override void Start()
    {
        if (!CustomMode) Play();
    }

    protected override void OnDestroyed() => SafeAnalytics.StartEvent -= OnLevelStart;

    /// <summary>
    /// A clip of no length would end as soon as it began, so such clips are left out.
    /// </summary>
    private static List<SoundClip> Playable(string folder) =>
        Registry.All<SoundClip>(folder).FindAll(clip => clip.Length > 0);

    private void OnLevelStart()
    {
        if (current_track == null || !current_track.IsPlaying) Play();
    }

    private SoundClip? ChooseClip()
    {
        // One clip in either subfolder is enough to count as sorted; if only Music/Game has clips,
        // Menu mode gets null and not a clip from all_music.
        var isSorted = menu_music.Count + game_music.Count > 0;
        var clips = mode switch
        {
            Mode.Menu when isSorted => menu_music,
            Mode.Game when isSorted => game_music,
            _ => all_music,
        };
        return clips.Count > 0 ? clips[Dice.Range(0, clips.Count)] : null;
    }

    private void Trace(string step)
    {
        if (DebugMode) CDebug.Log(step, this);
    }
}
