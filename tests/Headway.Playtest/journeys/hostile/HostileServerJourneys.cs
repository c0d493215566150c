/*
 * Runs the game against a server that fails in the way the case names, once per fault for each
 * journey. A journey creates the HostileServer, points one service setting at it with StandIn,
 * gives it the answer a good server would send, and only then launches, so that the setting is in
 * place when the game starts. It then checks what the player is left with: a message, or the state
 * from before. PlaysOn shows that the menu still leads to a trip, KeptOutOfTheLog searches the log
 * for a key, and WasNeverLeftOrWaitedOn puts the final question to the server itself.
 */
using ForgeDev.Native.PushNotifications;
using Tavrel.Features.GenerateFace;
using Tavrel.Features.WeatherServer;
using static Headway.Game.DataWeather;
using static Headway.Playtest.HostileServer;

namespace Headway.Playtest;

/// <summary>
/// Every service that has an address, against a server that misbehaves in each way: the game tells the player, plays
/// on, and sends nothing to a server that it was not pointed at.
/// </summary>
public static class HostileServerJourneys
{
    private const string Group = "hostile";
    /// <summary>
    /// Written into the services file as a key and later searched for in the log, so it must be a
    /// text that no ordinary log entry could contain.
    /// </summary>
    private const string Secret = "aKeyThatStaysWithItsServer";
    /// <summary>
    /// Serves both as the saved level choice and as the last part of the served path, so the two
    /// cannot drift apart.
    /// </summary>
    private const string Level = "downloaded";

    /// <summary>
    /// The journeys refer to this by name, so a fault added to Faults runs through all of them and
    /// lands in the default arm of each switch below until it is given an arm of its own.
    /// </summary>
    public static string[] Cases => Faults;

    [Journey(Group, Cases = nameof(Cases))]
    public static void ALevelServerEndsInTheErrorAndTheMenu(Player player, string fault)
    {
        using var server = new HostileServer(fault);
        server.StandIn("levelServer", player.Host);
        server.Server.Serve("Android/levels/Version/CurrentVersion.txt", "7");
        server.Serve("Android/levels/" + Level, Folder.Shipped.ReadBytes("lines/riverside.json")!);
        player.LaunchToMenu(() => Stats.LevelAsset = Level);
        player.Depart();
        player.WaitForScene("loadingAsset");
        player.WaitToSee(Player.Text("level_error_title"), seconds: 5);
        // Five faults have a wording of their own. Whatever is left must show the status itself,
        // which is compared as plain text and not looked up through Player.Text.
        player.Sees(fault switch
        {
            Elsewhere => Player.Text("level_elsewhere"),
            Trickle => Player.Text("level_too_slow"),
            Oversized => Player.Text("level_too_large"),
            Garbage => Player.Text("level_damaged"),
            Refused => Player.Text("level_no_server"),
            _ => "HTTP 500",
        });
        // Nothing is pressed between the error and this wait: the game has to return to the menu
        // by itself within eight seconds.
        player.WaitUntil(() => Scenes.Active.Name == "menu", seconds: 8);
        player.WaitUntil(() => player.CanPress("drive"));
        server.WasNeverLeftOrWaitedOn();
    }

    [Journey(Group, Cases = nameof(Cases))]
    public static void AFileServerLeavesTheBuiltInOfferPicture(Player player, string fault)
    {
        // The served picture is 32 pixels wide and the built-in one 640, so the width alone tells
        // which of them the depot shows.
        const int BuiltInWidth = 640;
        using var server = new HostileServer(fault);
        server.StandIn("fileServer", player.Host);
        server.Server.Serve("files/Offer/Default/Update.txt", "1");
        var picture = Texture.FromPixels(32, 32, (_, _) => Colour.White).EncodePng();
        server.Serve("files/Offer/Default/MainMenu.png", picture);
        player.LaunchToMenu(Player.MakeRegular);
        // The journey checks that something does not happen, so there is no condition to wait for.
        // The pause gives the download time to do its damage before the width is read.
        player.Wait(2);
        Assert.Equal(BuiltInWidth, OfferJourneys.DepotPictureWidth);
        PlaysOn(player);
        server.WasNeverLeftOrWaitedOn();
    }

    [Journey(Group, Cases = nameof(Cases))]
    public static void AConsentServerShowsNoNoticeAndKeepsItsKey(Player player, string fault)
    {
        // With two dollar signs only doubled braces are filled in, so the single ones stay as
        // JSON. The file has to be written before the launch for the game to start with the key.
        new Folder(player.Host.UserDataFolder).Write(Services.FileName, $$"""{ "consentKey": "{{Secret}}" }""");
        using var server = new HostileServer(fault);
        server.StandIn("consentServer", player.Host);
        server.Serve(ConsentJourneys.Path, System.Text.Encoding.UTF8.GetBytes(ConsentJourneys.Notice()));
        player.LaunchToMenu(Player.MakeRegular);
        // Both must be false: a notice that is ready would mean that a bad answer was used, and an
        // accepted one that the player agreed to something never shown.
        Assert.False(GDPRWrapper.Policy.IsReady() || GDPRWrapper.Policy.IsBasePolicyAccepted());
        PlaysOn(player);
        server.WasNeverLeftOrWaitedOn();
        KeptOutOfTheLog(player, Secret, fault);
    }

    [Journey(Group, Cases = nameof(Cases))]
    public static void AWeatherServerLeavesTheChosenWeather(Player player, string fault)
    {
        using var server = new HostileServer(fault);
        // This setting takes the host and port alone, without a scheme, which is what Authority
        // cuts out of the server's full address.
        server.StandIn(WeatherWebSocket.HostSetting, player.Host, new Uri(server.Server.Address).Authority);
        server.Talk(WeatherService.Path, _ => Task.CompletedTask);

        // The week's view logs why it has no figures: the socket's own words, or the client's time-out.
        player.ExpectError("Time out");
        // Garbage and Failing fall to the last arm, since neither gets as far as an open socket.
        // For Trickle the text is the same as the one expected just above.
        player.ExpectError(fault switch
        {
            Elsewhere => "another server",
            Refused => "Unable to connect",
            Oversized => "too large",
            Trickle => "Time out",
            _ => "status code",
        });
        player.LaunchToMenu(() => Stats.WeatherType = (int)WeatherCustom.Snow);
        player.OpenConditions();
        player.Press("forecast");
        // The socket's failures come in the machine's time, the client's time-out in the game's.
        player.WaitUntil(() =>
        {
            // Each check holds the game for 20 real milliseconds, so the socket can fail before
            // the 11 game seconds run out. Trickle ends by the game's own clock, so sleeping would
            // only slow it down.
            if (fault != Trickle) Thread.Sleep(millisecondsTimeout: 20);
            return player.CanPress("forecast_retry");
        }, seconds: 11);
        Assert.Equal((int)WeatherCustom.Snow, Stats.WeatherType);
        // The journey already stands on the conditions page, so it closes the forecast and starts
        // the trip from there, where the others call PlaysOn.
        player.Tap(Key.Escape);
        player.WaitToPress("pregame_start");
        player.WaitToPress("start_skip");
        server.WasNeverLeftOrWaitedOn();
        KeptOutOfTheLog(player, Secret, fault);
    }

    [Journey(Group, Cases = nameof(Cases))]
    public static void AFaceServerGetsAMessageAndNoHead(Player player, string fault)
    {
        new Folder(player.Host.UserDataFolder).Write(Services.FileName, $$"""{ "faceToken": "{{Secret}}" }""");
        using var server = new HostileServer(fault);
        server.StandIn(FaceService.AddressSetting, player.Host);
        // Paths are given to Serve without a leading slash, as in the other journeys, so the one
        // on the route is cut off.
        server.Serve(FaceService.Route.TrimStart('/'), FaceStandIn.Answer(Texture.Decode(TestPhoto.Jpeg())!));
        player.LaunchToMenu();
        player.OpenAvatar();
        player.PickPhoto("me.jpg", TestPhoto.Jpeg());
        player.Press("face_generate");
        // Garbage arrives but cannot be read, and Failing reports an error. The other faults all
        // count as no answer at all.
        player.WaitToSee(Player.Text(fault switch
        {
            Garbage => "face_bad_answer",
            Failing => "face_error",
            _ => "face_no_answer",
        }), seconds: 10);
        // The message may come before the transfer has really ended, so five more seconds are
        // given in which a late head would still be caught.
        player.Wait(5);
        Assert.False(HeadFiles.Exist);
        player.Tap(Key.Escape);
        player.Tap(Key.Escape);
        PlaysOn(player);
        server.WasNeverLeftOrWaitedOn();
        KeptOutOfTheLog(player, Secret, fault);
    }

    [Journey(Group, Cases = nameof(Cases))]
    public static void APromoServerLeavesTheReminderAsItWas(Player player, string fault)
    {
        using var server = new HostileServer(fault);
        server.StandIn("promoConfig", player.Host);
        // The empty path is the server's root. The answer is valid and would switch the reminder
        // off, so a reminder that is still scheduled shows that it was not taken.
        server.Serve("", """{"notifications": [{"id": "promo", "enabled": false}]}"""u8.ToArray());
        if (fault == Garbage) player.ExpectError("Ошибка парсинга конфига");
        player.LaunchToMenu(() => Stats.Trips = 1);
        player.WaitToPress("push_allow");
        // Single also fails when there are two matches, so this proves that exactly one promo
        // reminder is scheduled, still with its own text.
        Assert.EndsWith(
            "promo_push_a", LocalNotifications.Scheduled.Single(due => due.IntentData.Contains("promo")).IntentData);
        PlaysOn(player);
        server.WasNeverLeftOrWaitedOn();
    }

    [Journey(Group, Cases = nameof(Cases))]
    public static void ATokenServerLeavesTheAlbumWithoutModels(Player player, string fault)
    {
        using var server = new HostileServer(fault);
        server.StandIn("tokenServer", player.Host);
        server.Serve(TokenJourneys.BundlePath, Folder.Shipped.ReadBytes(TokenAssetBundleLoader.BundleName)!);
        player.LaunchToMenu(() =>
        {
            // One token has to be found already, so that the album has something whose model it
            // must fetch.
            Player.PrepareCollector(tokensFound: 1);
            SelectModeController.SetPassangerMode();
        });
        player.Press("album");
        player.WaitToSee(Player.Text("token_not_loaded"), seconds: 10);
        player.Tap(Key.Escape);
        PlaysOn(player);
        server.WasNeverLeftOrWaitedOn();
    }

    /// <summary>The menu answers, and a trip can be set out on.</summary>
    private static void PlaysOn(Player player)
    {
        // The question about notifications may stand over the menu and would block the way to the
        // conditions. It does not come up in every journey, hence the check.
        if (player.CanPress("push_refuse")) player.Press("push_refuse");
        player.OpenConditions();
        Assert.True(player.CanPress("pregame_start"));
    }

    /// <summary>A refused redirect is logged by the servers' names only: the path and query may hold a key.</summary>
    private static void KeptOutOfTheLog(Player player, string secret, string fault)
    {
        Assert.DoesNotContain(player.Logged, entry => entry.Message.Contains(secret, StringComparison.Ordinal));
        // For a redirect the log must also name the refusal, so that a missing key cannot be
        // explained by nothing having been logged.
        if (fault == Elsewhere) Assert.Contains(player.Logged, entry => entry.Message.Contains("another server"));
    }
}
