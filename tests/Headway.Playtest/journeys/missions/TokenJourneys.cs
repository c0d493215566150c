/*
 * Plays the token hunt from the menu to the found token, the album and the prize train, by
 * pressing what a player would press. Each journey first sets up the player's progress, then
 * launches, and checks both the labels on screen and the state behind them. The journey that
 * returns two steps launches again in the second, which relies on what the first left saved. The
 * private helpers read the model on show and the cities marked on the map straight from the scene.
 */
namespace Headway.Playtest;

/// <summary>The token hunt, the album and its prize, and the ways that the models arrive.</summary>
public static class TokenJourneys
{
    private const string Group = "missions";

    /// <summary>
    /// The server is counted and asked by this same path, so it must match what the game requests:
    /// "Windows/tokens/tokens" on Windows, and the Android folder on every other system.
    /// </summary>
    public static string BundlePath => (OperatingSystem.IsWindows() ? "Windows" : "Android") + "/tokens/tokens";

    /// <summary>
    /// Looked up afresh at each use, so no journey holds on to an instance across a change of
    /// scene. It can be used only once a launch has created one.
    /// </summary>
    private static ContainerSelectedToken Hunt => ContainerSelectedToken.instance!;

    [Journey(Group)]
    public static Action<Player>[] TheLastTokenIsMarkedFoundAndShownAndGrantsTheTrain() =>
    [
        player =>
        {
            // With 23 of 24 found, the catalogue's last token is the one still to be hunted.
            var last = TokenCatalogue.All[^1];
            player.LaunchToMenu(() => Player.PrepareCollector(tokensFound: 23));
            player.Press("album");
            player.WaitToSee("23 / 24");
            player.DoesNotSee(last.ShortTokenName);
            // The prize must not be owned beforehand, or the check of its source at the end would
            // prove nothing.
            Assert.False(TrainUnlocks.AllTokens.IsBought);

            player.WaitToPress("token_hunt");
            player.WaitToPress(ModeChoice.PaySilver);
            player.WaitToSee(ShippedLines.All[0].Record.LocalizeNameLine);
            player.WaitToPress("token_show_on_map");
            player.Wait(1);
            Assert.Equal([City.Velgrad], MarkedCities());
            player.Press("map_choose");
            player.WaitToSee(Player.Text("token_on_this_line"));
            // The note must go with a line that has no token and return with the one that has.
            // Stepping back also leaves the right line chosen for the start.
            player.Press("next line");
            player.DoesNotSee(Player.Text("token_on_this_line"));
            player.Press("previous line");
            player.WaitToPress("line_start");

            // From the last station but one, the token can only be one stop away.
            player.WaitToPress("previous departure");
            // The first press wraps round to the last station, and this one reaches the station
            // before it.
            player.Press("previous departure");
            player.WaitToPress("pregame_start");

            player.WaitToSee("14m:58s");
            Assert.Equal(TokenHunt.HidingStation!.NameStation, player.Reads("token station"));
            player.RideToTheToken();
            // Reaching the token's station is not enough: it unlocks only when the player walks
            // into it.
            Assert.False(last.IsUnlocked);
            player.WalkIntoTheToken();
            player.WaitToSee(last.KeyTokenName);
            // Both the hunt and its timer must have ended, as either one still running fails this.
            Assert.False(Hunt.IsInited || TimerMissionToken.Inited);

            player.Press("token_to_album");
            player.WaitToSee(Player.Text("token_prize_won"));
            Assert.Equal(("24 / 24", last.KeyTokenName), (player.Reads("tokens found"), player.Reads("token name")));
            Assert.Equal("tokens", TrainUnlocks.AllTokens.GetSourceItemPurchase());
        },
        player =>
        {
            // Launched with no preparation, so the prize train can be driven only if the first
            // step's progress was kept.
            player.LaunchToMenu();
            Assert.False(Hunt.IsInited);
            player.PageTo(TokenCatalogue.PrizeTrain);
            Assert.True(player.CanPress("drive"));
        },
    ];

    [Journey(Group)]
    public static void TheRideGoesOnAfterATokenIsFound(Player player)
    {
        player.StartAsPassenger(() => Player.PrepareCollector(tokensFound: 0));
        var trigger = Scenes.Find<TokenTriggerGame>()!;
        // Brings the token three units along the walker's own Z axis, which spares the ride to its
        // station.
        trigger.Node.Position = Player.Walker.ToWorld(Vector3.UnitZ * 3);
        player.WalkToward(trigger.Node.Position, () => player.CanPress("token_ride_on"), seconds: 3);
        player.Press("token_ride_on");
        player.Wait(1);
        // Starting from none, exactly one may be unlocked, whichever token it was.
        Assert.Single(TokenCatalogue.All, token => token.IsUnlocked);
        Assert.True(GameActivity.GameRunning && player.CanPress(WalkingScreen.StickName));
        Assert.False(trigger.Node.Active || player.CanPress(HuntPhone.PhoneButtonName));
        player.DoesNotSee(Player.Text("token_too_late"));
    }

    [Journey(Group)]
    public static void OnAnotherLineThereIsNoTokenAndADriverHasNoHunt(Player player)
    {
        player.LaunchToMenu(() =>
        {
            Player.PrepareCollector(tokensFound: 0);
            // The album says that the hunt opens at level 2, so a lower level would leave nothing
            // to test.
            Stats.Level = 2;
            SelectModeController.SetPassangerMode();
        });
        // Settles that the token is on the built-in line, which makes the foundry line the wrong
        // one.
        Assert.True(Hunt.IsOn(LoaderBundle.BuiltInLevel));
        player.BrowseTo(ShippedLines.OfLevel("foundry"));
        player.Press("line_start");
        player.WaitToPress("pregame_start");
        player.WaitToSee(Player.Text("token_other_line"));
        // The hunt's time runs here too, though the scene holds no token to walk into.
        Assert.True(TimerMissionToken.Inited && Scenes.Find<TokenTriggerGame>() == null);

        player.Tap(Key.Escape);
        player.WaitToPress("pause_to_menu");
        player.WaitForScene("menu");
        player.OpenConditions();
        player.Press("pregame_driver");
        player.WaitToPress("pregame_start");
        player.WaitUntil(() => player.CanPress("start_skip"), what: "a driver's trip");
        Assert.False(Hunt.IsInited);
    }

    [Journey(Group)]
    public static void TheTokenAlbumExplainsItselfOnceAndSaysWhatOpensTheHunt(Player player)
    {
        // Unlocks the fifth and second tokens, with a gap between, so the heading shows whether
        // numbers follow the catalogue: index 4 must read "Token 5 / 24", not the second of those
        // found.
        player.LaunchToMenu(() => TokenCatalogue.All[4].IsUnlocked = TokenCatalogue.All[1].IsUnlocked = true);
        player.Press("album");
        player.WaitToPress("token_tutor_done");
        player.WaitToSee("Hunt opens at level 2");
        player.Press(TokenCatalogue.All[4].IdToken);
        player.Sees("Token 5 / 24");
        Assert.Equal(TokenCatalogue.All[4].IdToken, ShownModel());

        player.Tap(Key.Escape);
        player.WaitToPress("album");
        // Gives the explanation time to appear, so that its absence means something.
        player.Wait(1);
        player.DoesNotSee(Player.Text("token_tutor_title"));
    }

    /// <summary>A damaged copy is not kept; a sound one is, and is never asked for again.</summary>
    [Journey(Group)]
    public static void TokenModelsComeFromAServerOnceTheyArriveWhole(Player player)
    {
        using var server = new LoopbackServer();
        server.StandIn("tokenServer", player.Host);
        var bundle = Folder.Shipped.ReadText(TokenAssetBundleLoader.BundleName)!;
        // Cuts the last hundred characters off, so the download succeeds but its content is
        // incomplete.
        server.Serve(BundlePath, bundle[..^100]);
        player.LaunchToMenu(() =>
        {
            Player.PrepareCollector(tokensFound: 1);
            SelectModeController.SetPassangerMode();
        });
        player.Press("album");
        player.WaitToSee(Player.Text("token_not_loaded"));
        player.Tap(Key.Escape);

        server.Serve(BundlePath, bundle);
        player.EnterOnFoot();
        Assert.NotNull(Scenes.FindNamed(Hunt.SelectedToken!.IdToken)?.GetInParents<GameTokenView>());

        player.Tap(Key.Escape);
        player.WaitToPress("pause_to_menu");
        player.WaitToPress("album");
        player.Wait(0.5f);
        Assert.Equal(TokenCatalogue.All[0].IdToken, ShownModel());
        // One request brought the damaged copy and one the sound copy. The album's second opening
        // must add no third.
        Assert.Equal(2, server.CountOf(BundlePath));
        // A request for the same address and version has nothing to download once the copy is
        // kept.
        Assert.Null(new BundleRequest(server.Address + BundlePath, version: 1).Download);
    }

    /// <summary>
    /// Throws unless exactly one model is active, so two models shown at once fail the journey too.
    /// </summary>
    private static string ShownModel() =>
        Scenes.Find<ModelTokenShower>()!.Node.Children.Single(model => model.Active).Name;

    /// <summary>
    /// Several marked regions may belong to one city, hence the Distinct. Each live view needs at
    /// least one line, whose idMap must be the name of a City.
    /// </summary>
    private static IEnumerable<City> MarkedCities() =>
        Scenes.FindAll<RegionWithTokenView>().Where(view => view.indicator.IsLive)
            .Select(view => Enum.Parse<City>(view.lineData[0].idMap)).Distinct();
}
