/*
 * Checks the menu's offers, the pictures fetched for them, and that the game works with neither
 * server nor consent. Offers come at launch or on return from the garage, and closing one starts a
 * cooldown that InterstitialTimerManager holds. The journeys shorten that cooldown with AddTime
 * and then call VisitGarage to trigger the next offer. Pictures are told apart by width alone,
 * which DepotPictureWidth reads from the menu, so each served picture has a size of its own.
 */
using DezaViz.InterstitialManager;

namespace Headway.Playtest;

/// <summary>When offers come, where they lead, and the pictures that a file server gives them.</summary>
public static class OfferJourneys
{
    /// <summary>
    /// Paths for the Default region, used where the servers fail. The picture journey builds its
    /// own, as its region changes.
    /// </summary>
    private const string Version = "files/Offer/Default/Update.txt", MenuPicture = "files/Offer/Default/MainMenu.png";

    /// <summary>
    /// Gives 0 when the picture is switched off, which no expected width equals.
    /// </summary>
    public static int DepotPictureWidth =>
        Scenes.FindNamed("MainMenu picture")!.Require<Picture>() is { Enabled: true } picture
            ? picture.Sprite!.Texture!.Width
            : 0;

    [Journey("online")]
    public static void AsShippedAWholeRunOpensNoSocket(Player player)
    {
        // Created before the launch so that connections made while starting are counted too.
        using var sockets = new SocketWatch();
        player.LaunchToMenu(Player.MakeRegular);
        player.Press("push_allow");
        // Each screen stays open for a second, giving any request it makes time to reach the
        // watch, and Escape returns to the menu for the next.
        foreach (var screen in (string[])["settings", "news", "garage_trains", "menu_missions", "player card"])
        {
            player.WaitToPress(screen);
            player.Wait(1);
            player.Tap(Key.Escape);
        }

        player.WaitToPress("shop_title");
        player.WaitToPress("shop_offers");
        player.WaitToPress("back");
        Stats.LevelAsset = "harbour";
        player.EnterDrive();
        player.SkipStart();
        player.Wait(20);
        player.Tap(Key.Escape);
        player.WaitToPress("pause_to_menu");
        player.WaitForScene("menu");
        player.Wait(20);
        Assert.Equal(0, sockets.Count);

        // The watch does see a connection.
        using var server = new LoopbackServer();
        using var client = new HttpClient();
        client.GetAsync(server.Address).Wait();
        Assert.NotEqual(0, sockets.Count);
    }

    [Journey("online")]
    public static void TheStartOfferComesOnceAndAfterEachCooldownTheCycleGoesOn(Player player)
    {
        player.Launch(Player.MakeRegular);
        player.WaitToSee(Player.Text("offer_fleet_title"));
        player.Wait(0.3f);
        player.Sees("See the trains");
        player.Tap(Key.Escape);

        // The fleet offer was shown at launch and has no place in the cycle: after gifts comes
        // missions again.
        foreach (var next in (string[])["missions", "tokens", "gifts", "missions"])
        {
            SkipMostOfCooldown();
            // The first visit comes before the three seconds are over and must bring nothing.
            // After the wait the same visit brings the offer.
            VisitGarage(player);
            Assert.False(player.IsOffered);
            player.Wait(3);
            VisitGarage(player);
            player.Sees(Player.Text($"offer_{next}_title"));
            player.Press("offer_later");
        }

        // Fails unless closing the offer started a cooldown.
        static void SkipMostOfCooldown()
        {
            Assert.False(InterstitialTimerManager.TimeIsOver);
            InterstitialTimerManager.AddTime(3);
        }
    }

    [Journey("online")]
    public static void EveryOfferLeadsToWhatItShowsAndOneThatIsDoneStopsComing(Player player)
    {
        player.Launch(Player.MakeRegular);
        player.WaitUntil(() => player.IsOffered);
        // The windows follow the order in which the offers come: fleet, missions, tokens, gifts.
        foreach (var window in (string[])[WindowIds.Garage, WindowIds.Missions, WindowIds.Album, WindowIds.Shop])
        {
            player.Wait(0.3f);
            player.ChecksTextFits();
            player.Press("offer_go");
            // The history must hold just the menu and the target, so that one Escape leads back to
            // the menu.
            Assert.Equal([WindowIds.Menu, window], Scenes.Find<WindowAgregator>()!.History);
            Assert.False(InterstitialTimerManager.TimeIsOver);
            player.Wait(1);
            // The token album may open with its tutorial on top, which has to be closed before
            // Escape can leave the window.
            if (player.CanPress("token_tutor_done")) player.Press("token_tutor_done");
            player.Tap(Key.Escape);
            // Ends the cooldown, so that the garage visit brings the offer for the next turn of
            // the loop.
            InterstitialTimerManager.AddTime(1);
            player.Wait(1);
            VisitGarage(player);
        }

        player.Press("depot offer");
        player.WaitToSee(Player.Text("offer_tokens_text"), seconds: 1);
        // With every token unlocked the token offer has nothing left to show, so both its window
        // and the depot button must go, leaving the menu usable.
        TokenCatalogue.All.ForEach(token => token.IsUnlocked = true);
        player.Frames(2);
        Assert.False(player.IsOffered || player.CanPress("depot offer"));
        Assert.True(player.CanPress("garage_trains"));
    }

    [Journey("online")]
    public static void ANewcomerIsOfferedNothing(Player player)
    {
        // One trip short of the threshold, which checks the boundary itself. The garage visit is
        // what would otherwise trigger an offer.
        player.Launch(() => (Stats.NeedTutor, Stats.Trips) = (false, MenuOffers.TripsBeforeOffers - 1));
        player.WaitForScene("menu");
        player.Wait(2);
        VisitGarage(player);
        Assert.True(InterstitialManager.firstShowInterstitial);
        Assert.False(player.CanPress("depot offer"));
    }

    [Journey("online")]
    public static Action<Player>[] APictureIsFetchedAgainOnlyForANewVersionOrLanguage()
    {
        // The second run serves a new picture under the old version and must keep the stored 32.
        // The third raises the version and gets 48. The fourth keeps version 2 but changes region,
        // which alone must cause a fetch.
        return
        [
            Run("1", served: 32, shown: 32),
            Run("1", served: 48, shown: 32),
            Run("2", served: 48, shown: 48) + ChooseRussianOffers,
            Run("2", served: 64, shown: 64, region: "RU"),
        ];

        // Added to the third run's delegate, so it is called after that run's body, when its
        // server is already disposed. The choice takes effect in the fourth run.
        static void ChooseRussianOffers(Player player)
        {
            foreach (var control in (string[])["settings", "settings_tab_general", "next offer language"])
                player.WaitToPress(control);
            player.ChecksTextFits();
        }

        // The width expected also decides the expected number of fetches: equal to the served
        // width means one, different means none. A run that should use the stored picture must
        // therefore serve another size, as with 48 served and 32 shown.
        static Action<Player> Run(string version, int served, int shown, string region = "Default") => player =>
        {
            using var server = new LoopbackServer();
            server.StandIn("fileServer", player.Host);
            var picturePath = $"files/Offer/{region}/MainMenu.png";
            server.Serve($"files/Offer/{region}/Update.txt", version);
            var picture = Texture.FromPixels(served, served, (_, _) => Colour.White).EncodePng();
            server.Serve(picturePath, _ => new(picture));
            player.LaunchToMenu(Player.MakeRegular);
            Assert.Equal((shown, served == shown ? 1 : 0), (DepotPictureWidth, server.CountOf(picturePath)));
        };
    }

    public static string[] Faults => ["refused", "silent", "status 500", "garbage"];

    [Journey("online", Cases = nameof(Faults))]
    public static void TheGameIsPlayableWhenConsentAndPicturesFail(Player player, string fault)
    {
        const int BuiltInWidth = 640;
        using var server = new LoopbackServer();
        server.StandIn("fileServer", player.Host);
        server.StandIn("consentServer", player.Host);
        foreach (var path in (string[])[Version, MenuPicture, ConsentJourneys.Path])
        {
            // The last branch answers for garbage. It also covers refused, but there the server is
            // disposed before the launch and never gets to answer.
            server.Serve(path, _ => fault switch
            {
                "silent" => null,
                "status 500" => new("{}"u8.ToArray(), System.Net.HttpStatusCode.InternalServerError),
                _ => new([0xFF, 0x00, (byte)'{', 0x89]),
            });
        }

        if (fault == "refused") server.Dispose();
        player.LaunchToMenu(Player.MakeRegular);
        Assert.Equal(BuiltInWidth, DepotPictureWidth);
        // A failed consent request must neither count as agreement nor keep the player out of the
        // game.
        Assert.False(GDPRWrapper.Policy.IsReady() || GDPRWrapper.Policy.IsBasePolicyAccepted());
        player.Press("push_refuse");
        player.OpenConditions();
        Assert.True(player.CanPress("pregame_start"));
    }

    [Journey("online")]
    public static Action<Player>[] ARatingIsAskedForByOneThingAtATime() =>
    [
        player =>
        {
            // Written before the launch, and still there for the second run, which doesn't write
            // it again.
            new Folder(player.Host.UserDataFolder).Write(Services.FileName, """{ "storePage": "https://s.example" }""");
            player.LaunchToMenu(NearlyDue);
            // In the first run the trial window has the screen, so the rating must wait. In the
            // second the rating comes, and it holds back the first offer.
            player.DoesNotSee(Player.Text("rating_title"));
            player.Press("trial_later");
        },
        player =>
        {
            player.LaunchToMenu(() =>
            {
                NearlyDue();
                Player.MakeRegular();
            });
            player.Sees(Player.Text("rating_title"));
            player.DoesNotSee(Player.Text("rate_ask"));
            Assert.True(InterstitialManager.firstShowInterstitial);
        },
    ];

    /// <summary>
    /// Both runs set the count before launching, so the second doesn't depend on what the first
    /// left.
    /// </summary>
    private static void NearlyDue() => LocalPrefsHelper.SetInt("NumRated", 20);

    /// <summary>
    /// Opens the garage and comes back. The short wait gives an offer time to appear, since callers
    /// look for one straight afterwards.
    /// </summary>
    private static void VisitGarage(Player player)
    {
        player.PressAt(Player.PixelOf("garage_trains"));
        player.WaitToPress("back");
        player.Wait(0.3f);
    }
}
