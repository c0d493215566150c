using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The menu's one press for silence. The settings switch sound and music apart.</summary>
internal static class MuteButton
{
    /// <summary>For a slider that the settings left at zero when they switched it off.</summary>
    private const float RestoredVolume = 0.5f;

    public static Node Build()
    {
        var mute = IconButton("mute", Icons.Volume2).OnClick(() => Switch(on: false));
        var unmute = IconButton("unmute", Icons.VolumeX).OnClick(() => Switch(on: true));
        (mute.Active, unmute.Active) = (UserSettings.SoundEnabled, !UserSettings.SoundEnabled);

        // Its own click comes while sound is still off.
        unmute.OnClick(unmute.Add(new PlaySound { NameSound = "notification" }).PlayClick);
        return Row(mute, unmute).With(new MenuButtonSounds { EnableBtn = mute, DisableBtn = unmute });
    }

    private static void Switch(bool on)
    {
        UserSettings.SoundEnabled = on;
        UserSettings.MusicEnabled = on;
        if (on && UserSettings.SoundVolume == 0f) UserSettings.SoundVolume = RestoredVolume;
        if (on && UserSettings.MusicVolume == 0f) UserSettings.MusicVolume = RestoredVolume;
    }
}
