/*
 * Checks the news window, the links that launch the game, the pages with configured addresses and
 * the log console. A journey that returns an array has one step per launch, and what the first
 * leaves in the user's folder is what the second starts from. The host stands for the system: it
 * hands over the launch link and records the addresses opened.
 */
namespace Headway.Playtest;

/// <summary>News, links, and the buttons that depend on a configured address.</summary>
public static class NoticeJourneys
{
    /// <summary>
    /// The first two begin with the news address and must open the window, the second in spite of
    /// its further parts. The last has the right word but no scheme, so it must open nothing.
    /// </summary>
    public static string[] Links => ["headway://news", "headway://news/more/parts", "headway://other", "news"];

    private static bool ShowsNewsDot => Scenes.FindNamed("news dot") != null;

    [Journey("menus")]
    public static Action<Player>[] TheNewsDotClearsForGood() =>
    [
        player =>
        {
            player.LaunchToMenu();
            Assert.True(ShowsNewsDot);
            player.Press("news");
            player.WaitToSee(Player.Text(MenuNotices.ShippedNews().enHeader), seconds: 1);
            player.Tap(Key.Escape);
            Assert.False(ShowsNewsDot);
        },
        player =>
        {
            player.LaunchToMenu();
            // The dot went out in the first launch, so here it has to be gone from the start,
            // without the news being opened again.
            Assert.False(ShowsNewsDot);
        },
    ];

    [Journey("menus", Cases = nameof(Links))]
    public static void ALinkOpensItsWindowOnce(Player player, string link)
    {
        player.Host.LaunchUrl = link;
        player.LaunchToMenu(() => Stats.Trips = 1);
        var header = Player.Text(MenuNotices.ShippedNews().enHeader);
        player.Wait(1);
        Assert.Equal(link.StartsWith("headway://news", StringComparison.Ordinal), player.CanSee(header));
        // The other links opened nothing, so there is no window whose return could be checked.
        if (!player.CanSee(header)) return;

        player.Tap(Key.Escape);
        player.EnterDrive();
        player.SkipStart();
        player.Tap(Key.Escape);
        player.WaitToPress("pause_to_menu");
        player.WaitForScene("menu");
        // Coming back from a trip loads the menu anew while the launch link is still set. The wait
        // gives the window time to appear wrongly a second time.
        player.Wait(2);
        player.DoesNotSee(header);
    }

    [Journey("menus")]
    public static Action<Player>[] PagesAreOfferedOnlyOnceTheyHaveAnAddress() =>
    [
        player =>
        {
            player.LaunchToMenu();
            OpenGeneralSettings(player);
            Assert.DoesNotContain((string[])["settings_privacy", "settings_terms", "settings_social"], player.CanPress);
            // Written for the second launch. The last value is no address, so its button can be
            // pressed but must end in an alert.
            Folder.UserData.Write("services.json",
                """{ "storePage": "https://s.example", "privacyPage": "https://p.example", "termsPage": "x" }""");
        },
        player =>
        {
            player.LaunchToMenu();
            player.Press("rating_yes");
            OpenGeneralSettings(player);
            player.Press("settings_privacy");
            player.Press("settings_terms");
            player.WaitToSee(Player.Text("alert_text"), seconds: 1);
            player.Tap(Key.Escape);
            player.WaitToPress("settings_done", seconds: 1);
            // Store and privacy page, in the order of the presses. A third entry would mean that
            // the bad address was opened too.
            Assert.Equal(["s.example", "p.example"], player.Host.OpenedAddresses.Select(address => address.Host));
        },
    ];

    [Journey("menus")]
    public static void SixTapsAndTheCodeOpenTheLogConsoleOverTheMap(Player player)
    {
        player.LaunchToMenu();
        player.Press("drive");
        StartUpJourneys.AskForConsole(player, Services.Get("logConsoleCode"));
        player.WaitToSee(Player.Text("console_title"), seconds: 1);
        player.Tap(Key.Escape);
        player.WaitUntil(() => player.CanPress("map_choose"), 1, "the map");
        player.DoesNotSee(Player.Text("console_title"));
    }

    private static void OpenGeneralSettings(Player player)
    {
        player.WaitToPress("settings");
        player.WaitToPress("settings_tab_general");
        player.Frames(2);
    }
}
