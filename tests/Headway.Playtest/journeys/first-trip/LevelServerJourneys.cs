/*
 * Opens levels by name and checks where they come from: the shipped folder with the network off, a
 * loopback server, or a server that is gone. Each journey sets up the network first and only then
 * calls Drive, which names the level during launch and departs from the menu.
 */
namespace Headway.Playtest;

/// <summary>Levels that are not built in: from the shipped folder, from a server, and from one that is down.</summary>
public static class LevelServerJourneys
{
    private const string Group = "first-trip";
    private const string Level = "downloaded";

    [Journey(Group)]
    public static void AShippedLevelOpensOnAFirstRunWithNoNetwork(Player player)
    {
        player.Host.IsReachable = false;
        Drive(player, "riverside");
        player.WaitForScene("riverside");
    }

    [Journey(Group)]
    public static void ALevelFromAServerPlays(Player player)
    {
        using var server = new LoopbackServer();
        server.StandIn("levelServer", player.Host);
        server.Serve("Android/levels/Version/CurrentVersion.txt", "7");
        // The shipped riverside line is served under another name, so the scene called
        // "downloaded" can only open by way of the server.
        server.Serve("Android/levels/" + Level, Folder.Shipped.ReadText("lines/riverside.json")!);

        Drive(player, Level);
        player.WaitForScene(Level);
        player.WaitUntil(() => player.CanPress("start_skip"));
        player.SkipStart();
        player.DriveTo(station: 0);
        Assert.Equal(TrainState.State.onStationEnter, Player.Phase);
    }

    [Journey(Group)]
    public static void AnUnreachableServerShowsTheErrorAndReturnsToTheMenu(Player player)
    {
        MeetUnreachableServer(player);
        player.Sees(Player.Text("level_no_server"));
        player.Wait(5);
        player.Sees(Player.Text("level_error_title"));
        // The error is still up after five seconds, and the menu must be back within two more.
        player.WaitUntil(() => Scenes.Active.Name == "menu", seconds: 2);
        player.Wait(1);
        Assert.True(player.CanPress("drive"));
    }

    public static void MeetUnreachableServer(Player player)
    {
        // The server is disposed before the launch, so the game is left with an address at which
        // nothing answers.
        using (var gone = new LoopbackServer()) gone.StandIn("levelServer", player.Host);
        Drive(player, Level);
        player.WaitForScene("loadingAsset");
        player.WaitToSee(Player.Text("level_error_title"), seconds: 1);
    }

    private static void Drive(Player player, string level)
    {
        player.LaunchToMenu(() => Stats.LevelAsset = level);
        player.Depart();
    }
}
