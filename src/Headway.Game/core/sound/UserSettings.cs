namespace Headway.Game;

/// <summary>The saved sound and music switches and volumes (0 to 1).</summary>
public static class UserSettings
{
    public delegate void ChangeSettingsEvent();

    public static event ChangeSettingsEvent SoundChanged = () => { };
    public static event ChangeSettingsEvent MusicChanged = () => { };
    public static event ChangeSettingsEvent SoundVolumeChanged = () => { };
    public static event ChangeSettingsEvent MusicVolumeChanged = () => { };

    /// <summary>
    /// Each value as last read, with the store's version then. The drive's sounds read them every frame, and finding
    /// a saved value by its key was most of what those sounds cost the rules.
    /// </summary>
    private static (int Version, bool On) soundRead = (-1, false), musicRead = (-1, false);

    private static (int Version, float Volume) soundVolumeRead = (-1, 0f), musicVolumeRead = (-1, 0f);

    public static bool SoundEnabled
    {
        get => Kept(ref soundRead, static () => LocalPrefsHelper.GetInt("sound", 1) > 0);
        set
        {
            LocalPrefsHelper.SetBool("sound", value);
            SoundChanged();
        }
    }

    public static bool MusicEnabled
    {
        get => Kept(ref musicRead, static () => LocalPrefsHelper.GetInt("music", 1) > 0);
        set
        {
            LocalPrefsHelper.SetBool("music", value);
            MusicChanged();
        }
    }

    public static float SoundVolume
    {
        get => Kept(ref soundVolumeRead, static () => LocalPrefsHelper.GetFloat("sound_vol", 1f));
        set
        {
            LocalPrefsHelper.SetFloat("sound_vol", value);
            SoundVolumeChanged();
        }
    }

    public static float MusicVolume
    {
        get => Kept(ref musicVolumeRead, static () => LocalPrefsHelper.GetFloat("music_vol", 1f));
        set
        {
            LocalPrefsHelper.SetFloat("music_vol", value);
            MusicVolumeChanged();
        }
    }

    /// <summary>Whether the sounds of a drive are to be heard now: sound is on and the game is not paused.</summary>
    public static bool IsDriveHeard => GameActivity.GameRunning && SoundEnabled;

    public static void SetSoundEnabled(bool on) => SoundEnabled = on;

    public static void SetMusicEnabled(bool on) => MusicEnabled = on;

    public static void SetSoundVolume(float volume) => SoundVolume = volume;

    public static void SetMusicVolume(float volume) => MusicVolume = volume;

    private static T Kept<T>(ref (int Version, T Value) kept, Func<T> read)
    {
        if (kept.Version == Preferences.Version) return kept.Value;
        var value = read();
        kept = (Preferences.Version, value);
        return value;
    }
}
