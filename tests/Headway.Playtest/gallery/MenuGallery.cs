/*
 * Walks through the menus by the player's own presses and taps and takes pictures on the way. The
 * gallery methods don't lean on one another: four begin with Launch, which sets the money, level
 * and experience on show, and the trip settings begin with StartTrip. Check then waits, shoots and
 * tests that the texts fit. Within a method the order matters, since a press needs the screen that
 * the step before it left open.
 */
namespace Headway.Playtest;

/// <summary>Pictures of the menus, from the depot to departure.</summary>
public static class MenuGallery
{
    [Gallery("menus")]
    public static void Depot(Player player)
    {
        // The streamlined nose is the one to show off in the depot.
        Launch(player, () => Stats.GameTrainName = "81-722");
        Check(player, "depot");
        // The picture named depot is taken before the first press, so four presses make five
        // pictures in all.
        for (var view = 1; view <= 4; view++)
        {
            player.Press("camera view");
            Check(player, $"depot-view-{view}");
        }

        player.Press("news");
        player.Press("like");
        Check(player, "news");
        player.Tap(Key.Escape);
        player.Press("settings");
        foreach (var page in (string[])["sound", "driving", "graphics", "general"])
        {
            player.Press($"settings_tab_{page}");
            Check(player, $"settings-{page}");
        }

        player.Tap(Key.Escape);
        // These windows are opened by id rather than by a press, and the id in lower case names
        // the picture.
        foreach (var id in (string[])[WindowIds.Alert, WindowIds.StoreRating])
        {
            WindowAgregator.SetWindowHandler(id);
            Check(player, id.ToLowerInvariant());
            player.Tap(Key.Escape);
        }
    }

    [Gallery("menus")]
    public static void UpdateRequest(Player player)
    {
        Launch(player);
        Scenes.Find<Tavrel.Features.VersionCheck.VersionUpdateView>()!.ViewNotification.Active = true;
        Check(player, "update");
        player.Tap(Key.Escape);
        // Escape has to dismiss the request and leave the way to a drive open.
        Assert.True(player.CanPress("drive"));
    }

    [Gallery("menus")]
    public static void Map(Player player)
    {
        Launch(player);
        player.Press("drive");
        Check(player, "map");
        foreach (var city in CityEntry.All)
        {
            player.Press(city.NameKey);
            Check(player, $"map-{city.City}".ToLowerInvariant());
        }
    }

    [Gallery("menus")]
    public static void Departure(Player player)
    {
        Launch(player);
        foreach (var line in ShippedLines.All)
        {
            player.BrowseTo(line);
            Check(player, $"line-{line.File.Id}");
            // Two taps back out of the line, so that the next BrowseTo, or OpenConditions after
            // the last line, starts from the menu again.
            player.Tap(Key.Escape);
            player.Tap(Key.Escape);
        }

        player.OpenConditions();
        Check(player, "conditions-driver", seconds: 4);
        player.Press("pregame_passenger");
        player.Press(ModeChoice.AboutButton);
        Check(player, "conditions-passenger");
        player.Press("foot_buy_ticket");
        Check(player, "conditions-fare");
    }

    [Gallery("menus")]
    public static void SettingsDuringATrip(Player player)
    {
        player.StartTrip();
        player.Tap(Key.Escape);
        player.WaitToPress("settings");
        foreach (var page in (string[])["sound", "driving", "graphics", "general"])
        {
            player.Press($"settings_tab_{page}");
            Check(player, $"trip-settings-{page}", seconds: 0.5f);
        }

        player.Tap(Key.Escape);
        // Pressing resume shows that leaving the settings leads back to the pause menu.
        player.WaitToPress("pause_resume");
    }

    /// <summary>
    /// The given preparation runs after the fixed numbers, so it can override them.
    /// </summary>
    private static void Launch(Player player, Action? prepare = null) =>
        player.LaunchToMenu(() =>
        {
            (Stats.Silver, Stats.Gold, Stats.Level, Stats.Exp) = (1240, 15, 6, 820);
            prepare?.Invoke();
        });

    private static void Check(Player player, string name, float seconds = 1.5f)
    {
        player.Wait(seconds);
        player.Shoot(name);
        player.ChecksTextFits();
    }
}
