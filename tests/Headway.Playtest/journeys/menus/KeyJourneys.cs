namespace Headway.Playtest;

/// <summary>A newcomer with only a keyboard, reading every key off the cap of the control that it presses.</summary>
public static class KeyJourneys
{
    [Journey("menus")]
    public static void EveryWayOnShowsItsKeyAndOnlyTheKeysThatWorkShowBrightly(Player player)
    {
        player.LaunchToWelcome();
        player.PressByKey("first_later", Key.Escape);
        player.WaitUntil(() => player.CanPress("tutorial_skip"), what: "the depot");
        player.PressByKey("tutorial_skip", Key.S);
        player.WaitUntil(() => player.CanPress("drive"), what: "the way out onto the line");

        // Beneath a dialog the menu's keys press nothing, so their caps must not look as if they did.
        Assert.True(Player.ShowsKey("menu_missions", Key.D2));
        player.PressByKey("quit", Key.Escape);
        player.WaitUntil(() => player.CanPress("quit_stay"));
        Assert.False(Player.ShowsKey("menu_missions", Key.D2));
        Assert.False(Player.ShowsKey("drive", Key.Enter));
        player.PressByKey("quit_stay", Key.Escape);
        player.WaitUntil(() => Player.ShowsKey("menu_missions", Key.D2), what: "the menu's keys lit again");

        player.PressByKey("menu_missions", Key.D2);
        player.WaitUntil(() => player.CanPress("winter_title"));
        player.PressByKey("winter_title", Key.D7);
        player.WaitUntil(() => player.CanPress("mission_start"), what: "the winter run's page");
        player.PressByKey("Close", Key.Escape);
        player.WaitUntil(() => player.CanPress("parade_title"));
        player.PressByKey("parade_title", Key.D8);
        player.WaitUntil(() => player.CanPress("back"), what: "the parade");
        player.PressByKey("back", Key.Escape);
        player.WaitUntil(() => player.CanPress("Close"), what: "the missions again");
        player.PressByKey("Close", Key.Escape);
        player.WaitUntil(() => player.CanPress("drive"));

        player.EnterDrive();
        player.PressByKey("start_skip", Key.Escape);
        player.WaitUntil(() => player.CanPress("cab_autopilot"), what: "the cab screen");
        player.PressByKey("Pause", Key.Escape);
        player.WaitUntil(() => player.CanPress("pause_resume"));
        Assert.False(Player.ShowsKey("cab_headlamps", Key.L));
        player.PressByKey("pause_resume", Key.Escape);
        player.WaitUntil(() => player.CanPress("cab_autopilot"));
        Assert.True(Player.ShowsKey("cab_headlamps", Key.L));

        // The pause is a numbered choice, so that the way out of a trip is in reach of the keys too.
        player.PressByKey("Pause", Key.Escape);
        player.WaitUntil(() => player.CanPress("pause_to_menu"));
        player.PressByKey("pause_to_menu", Key.D4);
        player.WaitForScene("menu");
    }
}
