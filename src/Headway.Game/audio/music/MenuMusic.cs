namespace Headway.Game;

/// <summary>The loop behind the menus. It counts as sound, not music, and starts over when a setting changes.</summary>
public sealed class MenuMusic : Component
{
    public static MenuMusic? Instance;

    private Speaker sources = null!;

    public void SetSounds(bool status)
    {
        sources.Muted = !status;
        sources.Volume = UserSettings.SoundVolume;
        sources.Play();
    }

    protected override void Wake()
    {
        sources = Node.Require<Speaker>();
        Instance = this;
    }

    protected override void OnEnabled()
    {
        FollowSettings();
        UserSettings.SoundChanged += FollowSettings;
        UserSettings.SoundVolumeChanged += FollowSettings;
    }

    protected override void OnDisabled()
    {
        UserSettings.SoundChanged -= FollowSettings;
        UserSettings.SoundVolumeChanged -= FollowSettings;
    }

    private void FollowSettings() => SetSounds(UserSettings.SoundEnabled);
}
