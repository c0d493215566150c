/*
 * Changes the settings through their window and checks that they hold, first over a restart and
 * then within a running trip. The table of changes drives both launches of the first journey: one
 * presses its controls, the other looks for its texts.
 */
namespace Headway.Playtest;

/// <summary>The settings, in the menu and during a drive.</summary>
public static class SettingsJourneys
{
    /// <summary>
    /// Controls are pressed in the first launch and Shown is read in the second. A switch without a
    /// text of its own, such as the music, is checked by its stored value at the end.
    /// </summary>
    private static readonly (string Page, string[] Controls, string[] Shown)[] Changes =
    [
        ("settings_tab_sound", ["music", "next voice"], ["Male"]),
        ("settings_tab_driving", ["previous scheme", "next unit", "PlatformMode", "MoodMode"], ["Switch", "mph"]),
        ("settings_tab_graphics", ["next quality", "next lighting", "shake"], ["High", "Dynamic"]),
    ];

    [Journey("menus")]
    public static Action<Player>[] EverySettingSurvivesARestart() =>
    [
        player =>
        {
            player.LaunchToMenu();
            player.Press("settings");
            player.Wait(0.3f);
            player.DragSlider("sound volume", 0.4f);
            foreach (var (page, controls, _) in Changes)
            {
                player.Press(page);
                foreach (var control in controls) player.Press(control);
            }

            player.Press("settings_tab_general");
            player.Press("EnterName");
            player.Type("Ada");
            // The name is typed as "Ada", but the menu shows it in capitals, so the next launch
            // looks for "ADA".
            player.Press("settings_done");
        },
        player =>
        {
            player.LaunchToMenu();
            Assert.Equal(3, Quality.Level);
            player.Sees("ADA");
            player.Press("settings");
            player.Wait(0.3f);
            foreach (var (page, _, shown) in Changes)
            {
                player.Press(page);
                foreach (var text in shown) player.Sees(text);
            }

            // The slider is dragged by hand, so the stored volume may be off by up to 0.02.
            Assert.Equal(0.4f, UserSettings.SoundVolume, tolerance: 0.02f);
            Assert.False(UserSettings.MusicEnabled || Stats.ShakeCamera);
            Assert.False(LocalPrefsHelper.GetBool("PlatformMode") || LocalPrefsHelper.GetBool("MoodMode"));
        },
    ];

    [Journey("menus")]
    public static void LeverUnitAndQualityChangeADriveFromItsPauseWindow(Player player)
    {
        player.StartTrip();
        player.Tap(Key.Escape);
        player.WaitToPress("settings");
        foreach (var control in (string[])
                 ["settings_tab_driving", "next scheme", "next unit", "settings_tab_graphics", "previous quality"])
            player.WaitToPress(control);
        player.Tap(Key.Escape);
        player.WaitToPress("pause_resume");
        player.Wait(1);

        // Checked after the trip has resumed, so the new lever, quality and unit must have reached
        // the running drive and not just the window.
        Assert.Equal(ControlManager.ControlsType.FixedSlider, Player.OwnTrain.controlManager.controlsType);
        Assert.Equal(1, Quality.Level);
        player.Sees("mph");
        player.DoesNotSee("km/h");
    }
}
