using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The sound and music settings.</summary>
public static class SettingsScreen
{
    private const float Width = 520;

    /// <summary>Rows that other features add to the pages of the settings.</summary>
    public static readonly Slot SoundRows = new(), DrivingRows = new(), GraphicsRows = new(), GeneralRows = new();

    public static void Register() => WindowCatalogue.Add(WindowIds.Settings, WindowScope.Everywhere, Build);

    private static Node Build() =>
        Dialog(Width,
            ClosableHeading("settings"),
            Volume("settings_sound", Icons.Volume2,
                SliderBar("sound volume").With<SoundVolumeBar>(),
                SwitchFor("sound", () => UserSettings.SoundEnabled, UserSettings.SetSoundEnabled)),
            Volume("settings_music", Icons.Music,
                SliderBar("music volume").With<MusicVolumeBar>(),
                SwitchFor("music", () => UserSettings.MusicEnabled, UserSettings.SetMusicEnabled)),
            Actions(Spacer(), PrimaryButton("settings_done", Icons.Check).Closes()));

    private static Node SwitchFor(string name, Func<bool> read, Action<bool> write) =>
        Switch(name).With(new SettingSwitch { read = read, write = write });

    private static Node Volume(string key, Sprite icon, Node bar, Node onOff) =>
        Card(Row(Icon(icon).Tint(Theme.Muted), Text(key).Grow(), onOff).Gap(Theme.WideGap), bar).Gap(0)
            .Pad(20, Theme.Gap);
}
