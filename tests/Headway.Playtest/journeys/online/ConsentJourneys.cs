/*
 * Drives the privacy notice against a loopback server that answers the consent path with JSON
 * written here. Service starts that server and points the game's consentServer setting at it, so
 * it has to be called before the launch. The journey made of an array runs its steps in order on
 * one save: a refusal quits, an agreement is kept, and the last step finds the notice gone. The
 * other journeys cover a reply that can't be read and one that asks for nothing.
 */
using System.Text.Json;

namespace Headway.Playtest;

/// <summary>The privacy notice, against a stand-in for its service.</summary>
public static class ConsentJourneys
{
    public const string Path = "api/v3/privacy/";

    private const string Title = "Before you set off";

    /// <summary>
    /// Callers vary only the privacy page, so the address that is opened tells which reply the game
    /// took it from.
    /// </summary>
    public static string Notice(string privacyPage = "https://p.example/") => JsonSerializer.Serialize(new
    {
        show_on_start = true,
        title = Title,
        start_text = "Headway keeps your progress on this device. With your agreement it also asks our servers for "
            + "news and pictures, which tells them your language and your network address.\n\n"
            + "The privacy policy says what is kept, and for how long.",
        agree_button = "I agree",
        disagree_button = "Disagree",
        privacy_url = privacyPage,
    });

    /// <summary>
    /// The caller owns the returned server and disposes it when its step ends.
    /// </summary>
    public static LoopbackServer Service(Player player, string reply)
    {
        var server = new LoopbackServer();
        server.StandIn("consentServer", player.Host);
        server.Serve(Path, reply);
        return server;
    }

    [Journey("online")]
    public static Action<Player>[] DisagreeingQuitsAndAgreeingIsRemembered() =>
    [
        player =>
        {
            // A file address stands in the reply here, and pressing the link has to leave
            // OpenedAddresses empty.
            using var server = Service(player, Notice(privacyPage: "file:///etc/passwd"));
            player.Host.Locale = "ja-JP";
            player.LaunchToMenu();
            // The language sent is the region half of ja-JP. Single also fails if the launch asks
            // more than once.
            Assert.Equal("key=&language=JP", server.Requests.Single().Query);
            // The reply holds no label for this link, so its text comes from the game and follows
            // the locale.
            player.Press("プライバシーポリシー");
            Assert.Empty(player.Host.OpenedAddresses);
            player.Press("Disagree");
            Assert.True(player.Host.HasQuit);
        },
        player =>
        {
            using var server = Service(player, Notice());
            player.LaunchToMenu();
            Assert.False(player.CanPress("settings"));
            player.Press("Privacy Policy");
            Assert.Equal("p.example", player.Host.OpenedAddresses.Single().Host);
            player.Press("I agree");
            player.DoesNotSee(Title);
        },
        player =>
        {
            // The save already holds the agreement, yet the new page must be the one that settings
            // opens: the reply is still read when no notice is shown.
            using var server = Service(player, Notice(privacyPage: "https://new.example/"));
            player.LaunchToMenu();
            player.DoesNotSee(Title);
            player.Press("settings");
            player.WaitToPress("settings_tab_general");
            player.Host.IsReachable = false;
            player.WaitToPress("settings_privacy");
            Assert.Equal("new.example", player.Host.OpenedAddresses.Single().Host);
            player.WaitToSee(Player.Text("offline_alert"), seconds: 1);
            player.Wait(2);
            player.DoesNotSee(Player.Text("offline_alert"));
        },
    ];

    [Journey("online")]
    public static void AnUnreadableReplyIsAskedForAgainAndTheNextBringsNoWindow(Player player)
    {
        // The flag is text where true or false is expected, so the policy stays unready and the
        // address saved beforehand is kept.
        using var server = Service(player, """{ "show_on_start": "perhaps" }""");
        player.LaunchToMenu(() => Preferences.SetString("privacy_url", "https://kept.example/"));
        Assert.Equal(
            (false, "https://kept.example/"), (GDPRWrapper.Policy.IsReady(), GDPRWrapper.Policy.GetPrivacyUrl()));

        server.Serve(Path, Notice());
        // Long enough for one more request: the count of 2 is the unreadable reply plus the good
        // one. The policy is then required, but no window interrupts the running game.
        player.Wait(40);
        Assert.Equal((true, 2), (GDPRWrapper.Policy.IsReady(), server.CountOf(Path)));
        Assert.True(GDPRWrapper.Policy.IsBasePolicyRequired());
        player.DoesNotSee(Title);
    }

    [Journey("online")]
    public static void AServiceThatAsksNothingRecordsConsentAtOnce(Player player)
    {
        using var server = Service(player, """{ "show_on_start": false }""");
        player.LaunchToMenu();
        Assert.Equal("true", Preferences.GetString("basePolicyAcceptedUser"));
        Assert.True(player.CanPress("settings"));
    }
}
