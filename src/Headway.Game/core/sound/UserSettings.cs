namespace Headway.Game;

/// <summary>The saved sound and music switches and volumes (0 to 1).</summary>
public static class UserSettings
{
    public delegate void ChangeSettingsEvent();

    public static event ChangeSettingsEvent SoundChanged = () => { };
    public static event ChangeSettingsEvent MusicChanged = () => { };
    public static event ChangeSettingsEvent SoundVolumeChanged = () => { };
    public static event ChangeSettingsEvent MusicVolumeChanged = () => { };

    public static bool SoundEnabled
    {
        get => LocalPrefsHelper.GetInt("sound", 1) > 0;
        set
        {
            LocalPrefsHelper.SetBool("sound", value);
            SoundChanged();
        }
    }

    public static bool MusicEnabled
    {
        get => LocalPrefsHelper.GetInt("music", 1) > 0;
        set
        {
            LocalPrefsHelper.SetBool("music", value);
            MusicChanged();
        }
    }

    public static float SoundVolume
    {
        get => LocalPrefsHelper.GetFloat("sound_vol", 1f);
        set
        {
            LocalPrefsHelper.SetFloat("sound_vol", value);
            SoundVolumeChanged();
        }
    }

    public static float MusicVolume
    {
        get => LocalPrefsHelper.GetFloat("music_vol", 1f);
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
}
