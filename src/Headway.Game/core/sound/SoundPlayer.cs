namespace Headway.Game;

/// <summary>Plays short effects by name, at the player's sound volume. Each scene has one, beside a speaker.</summary>
public sealed class SoundPlayer : Component
{
    private static Dictionary<string, SoundClip>? sounds;

    public float ClickVolume = 1f;

    private Speaker source = null!;
    private int clickFrame = -1;

    public static SoundPlayer? Instance { get; private set; }

    /// <summary>Plays through the scene's player, if the scene has one.</summary>
    public static void TryPlay(string name, float volume = 1f)
    {
        if (Instance != null) Instance.Play(name, volume);
    }

    /// <inheritdoc cref="TryPlay"/>
    public static void TryPlayClick()
    {
        if (Instance != null) Instance.PlayClick();
    }

    public void Play(SoundClip clip, float volume = 1f)
    {
        if (UserSettings.SoundEnabled) source.PlayOnce(clip, UserSettings.SoundVolume * volume);
    }

    /// <summary>Plays the clip of that name, or else any one whose name contains it, or else nothing.</summary>
    public void Play(string name, float volume = 1f)
    {
        if (Choose(name) is { } clip) Play(clip, volume);
    }

    /// <summary>A button and what it does may both ask for the click of one press; it is played once.</summary>
    public void PlayClick()
    {
        if (clickFrame == Clock.Frame) return;
        clickFrame = Clock.Frame;
        Play("click", ClickVolume);
    }

    protected override void Wake()
    {
        Instance = this;
        source = Node.Get<Speaker>() ?? Node.Add<Speaker>();
        source.IsPositional = false;
    }

    private static SoundClip? Choose(string name)
    {
        sounds ??= Registry.All<SoundClip>("Sounds").DistinctBy(clip => clip.Name).ToDictionary(clip => clip.Name);
        if (sounds.TryGetValue(name, out var exact)) return exact;
        var variants = sounds.Values.Where(clip => clip.Name.Contains(name, StringComparison.Ordinal)).ToList();
        return variants.Count > 0 ? variants[Dice.Range(0, variants.Count)] : null;
    }
}
