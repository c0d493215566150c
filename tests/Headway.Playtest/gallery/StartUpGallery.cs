/*
 * Brings up two screens and photographs them: the level error that follows an unreachable server,
 * and the log console, which is opened from the menu with a code, filled with messages and shot at
 * two sizes.
 */
namespace Headway.Playtest;

/// <summary>The screens that a player meets only when something has gone wrong.</summary>
public static class StartUpGallery
{
    [Gallery("start-up")]
    public static void LevelError(Player player)
    {
        LevelServerJourneys.MeetUnreachableServer(player);
        player.Wait(0.5f);
        player.ChecksTextFits();
        player.Shoot("level-error");
    }

    [Gallery("start-up")]
    public static void LogConsole(Player player)
    {
        player.LaunchToMenu();
        StartUpJourneys.AskForConsole(player, Services.Get("logConsoleCode"));
        for (var i = 1; i <= 40; i++) Log.Info($"Message {i}");
        Log.Warning("A warning");
        player.Wait(0.5f);
        player.Shoot("log-console");
        player.Press("console size");
        player.Wait(0.5f);
        // The text is checked only here, at the size that the press has brought.
        player.ChecksTextFits();
        player.Shoot("log-console-half");
    }
}
