/*
 * Plays two launches on one save, the first under the given locale and the second with the clock
 * set back 365 days. Each case returns its steps as an array, and the second step relies on the
 * trip, the silver and the sound volume that the first one leaves. Both walk through the same menu
 * screens and then start a drive.
 */
namespace Headway.Playtest;

/// <summary>Odd machines: other number and date formats, and a clock that goes back.</summary>
public static class SturdinessJourneys
{
    private static readonly string[] Screens =
        ["garage_trains", "menu_missions", "daily", "awards", "statistics", "shop_title", "settings"];

    public static IEnumerable<string> Locales => ["de-DE", "tr-TR"];

    /// <summary>Plays under one locale, then under another a year earlier, on the same save.</summary>
    [Journey("sturdiness", Cases = nameof(Locales))]
    public static Action<Player>[] AnotherLocaleAndAClockSetBackBreakNothing(string locale) =>
    [
        player =>
        {
            player.Host.Locale = locale;
            player.LaunchToMenu(() => UserSettings.SetSoundVolume(0.25f));
            VisitScreens(player);
            player.EnterDrive();
            player.SkipStart();
            player.SwitchAutopilot();
            player.RideToResults();
            player.Press("trip_menu");
            player.WaitForScene("menu");
        },
        player =>
        {
            player.Host.Now -= TimeSpan.FromDays(365);
            player.LaunchToMenu();
            // The volume has a fraction on purpose: written with a decimal comma and read back
            // with a point, it would no longer be 0.25.
            Assert.Equal((1, 0.25f), (Stats.Trips, UserSettings.SoundVolume));
            Assert.True(Stats.Silver >= 100);
            VisitScreens(player);
            player.EnterDrive();
        },
    ];

    private static void VisitScreens(Player player)
    {
        foreach (var screen in Screens)
        {
            player.WaitToPress(screen);
            player.Wait(2);
            // Escape is tapped at most three times, and not once if "drive" can already be
            // pressed.
            for (var tries = 0; tries < 3 && !player.CanPress("drive"); tries++)
            {
                player.Tap(Key.Escape);
                player.Wait(1);
            }
        }
    }
}
