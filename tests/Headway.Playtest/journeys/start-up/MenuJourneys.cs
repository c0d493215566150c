/*
 * Walks the main menu by pressing its controls and by the keyboard, and checks what can be reached
 * at each point. One journey pages through the train cards at several window shapes, one looks at
 * the settings window, and one quits by both routes. The last is made of two runs over one save,
 * the second proving that the sound muted in the first stayed off. Host.HasQuit tells whether the
 * game has really asked to close.
 */
namespace Headway.Playtest;

/// <summary>The main menu and its settings, by finger and by key.</summary>
public static class MenuJourneys
{
    public static string[] Locales => ["en-GB", "ru-RU"];

    [Journey("start-up", Cases = nameof(Locales))]
    public static void EveryTrainsCardFitsOnEveryShapeOfWindow(Player player, string locale)
    {
        player.Host.Locale = locale;
        // Long balances and a high level give the menu wide figures to fit.
        player.LaunchToMenu(() => (Stats.Silver, Stats.Gold, Stats.Level) = (999_999, 9_999, 59));
        foreach (var (width, height) in ((int, int)[])[(960, 540), (1024, 768), (3440, 1440)])
        {
            Display.Resize(width, height);
            // The button is pressed after the last card too, so paging has to wrap round for the
            // next window shape to start from the same train.
            for (var shown = 0; shown < TrainCatalogue.All.Count; shown++)
            {
                player.Sees(ContainerTrainsData.Instance!.CurrentTrainData!.ParametersTrain.NameTrain);
                player.ChecksTextFits();
                player.Press("next train");
            }
        }
    }

    [Journey("start-up")]
    public static void SettingsCoverTheMenuUntilEscape(Player player)
    {
        player.LaunchToMenu();
        player.Press("settings");
        player.Wait(0.5f);
        // Enter must not reach the menu underneath and set off on a drive.
        player.Tap(Key.Enter);
        Assert.False(player.CanPress("Drive"));

        player.Press("music");
        Assert.Equal((false, 0f), (UserSettings.MusicEnabled, UserSettings.MusicVolume));
        // Moving the slider turns music back on by itself, and the button must then be able to
        // turn it off again.
        player.DragSlider("music volume", 0.5f);
        Assert.True(UserSettings.MusicEnabled);
        player.Press("music");
        Assert.False(UserSettings.MusicEnabled);

        player.Tap(Key.Escape);
        player.Press("Drive");
        player.WaitToSee(Player.Text("map_title"), seconds: 1);
    }

    [Journey("start-up")]
    public static Action<Player>[] TheMenuAsksBeforeQuittingAndKeepsWhatWasDone() =>
    [
        player =>
        {
            // By the keys: Escape asks, Escape again stays, Escape and Enter leave.
            player.LaunchToMenu();
            player.Press("mute");
            player.Tap(Key.Escape);
            player.WaitToSee(Player.Text("quit_title"), seconds: 1);
            player.Tap(Key.Escape);
            // Half a second lets the closing window go before the menu is tried.
            player.Wait(0.5f);
            Assert.False(player.Host.HasQuit);
            Assert.True(player.CanPress("Drive"));
            player.Tap(Key.Escape);
            player.WaitToSee(Player.Text("quit_title"), seconds: 1);
            player.Tap(Key.Enter);
            Assert.True(player.Host.HasQuit);
        },
        player =>
        {
            player.LaunchToMenu();
            Assert.False(UserSettings.SoundEnabled);
            player.Press("quit");
            player.Press("quit_leave");
            Assert.True(player.Host.HasQuit);
        },
    ];
}
