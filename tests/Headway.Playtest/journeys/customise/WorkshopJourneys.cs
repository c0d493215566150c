/*
 * Changes paint, flags, lights, the board and the cab camera in the workshop, then looks for them
 * on the depot's train, in the menu's pictures and on the train that is driven. Journeys with
 * several steps launch the game again for each, so the later steps rest on what the earlier ones
 * left saved and on the train that was last chosen. The gold tests stand on either side of the
 * price: 15 pays for the paint and leaves nothing, while 14 is refused. The helpers read the scene
 * afresh each time, so they follow the train shown in the depot.
 */
namespace Headway.Playtest;

/// <summary>What is changed in the depot's workshop is what is driven.</summary>
public static class WorkshopJourneys
{
    private const string Group = "customise";

    private static readonly Colour Red = Colour.Hex(0xD9201C), Green = Colour.Hex(0x1FB84A);

    /// <summary>
    /// Follows the depot: after PageTo it is the paint of the train now shown, so values to compare
    /// must be copied before the change.
    /// </summary>
    private static Material DepotPaint => Player.DepotTrain.Require<TrainColor>().ExteriorMaterial;
    /// <summary>
    /// A strip counts as shipped while it holds the catalogue's own logo; a photograph of the
    /// repainted train is a different sprite.
    /// </summary>
    private static bool ShowsShippedPicture(string train) =>
        Scenes.FindNamed($"strip {train}")!.Require<Picture>().Sprite ==
        TrainCatalogue.Find(train)!.ParametersTrain.LogoTrain;

    private static Camera CabCamera => Player.OwnTrain.Node.Find("cab camera")!.Require<Camera>();

    [Journey(Group)]
    public static Action<Player>[] FifteenGoldPaintsASlotRedAndTheDrivenTrainIsRed() =>
    [
        player =>
        {
            player.LaunchToMenu(() => Stats.Gold = 15);
            player.Customise("customise_paint");
            player.Press("slot 2");
            player.Press("pattern 2");
            // A pattern alone cannot be saved here; a colour has to be chosen as well.
            Assert.False(player.CanPress("customise_save"));
            player.Press("red");
            var cars = Player.DepotTrain.Require<StandingTrain>().Shown!.All;
            // Each car of the standing train must show the colour before it is saved, not just the
            // first.
            Assert.All(cars, car => Assert.Equal(Red, car.Paint.FirstInk));
            player.Press("customise_save");
            Assert.Equal(0, Stats.Gold);
            Assert.True(AchivementController.Instance!.GetAchiv("designer")!.IsCompleted);
        },
        player =>
        {
            player.StartTrip(() => Stats.SetTraffic(3));
            player.Wait(10);
            Assert.NotEmpty(Player.OwnTrain.vagons);
            // The button called "pattern 2" gives the mask whose name ends in 1.
            var twoTone = TrainColor.ResourceLoad(TrainColor.MaskFolder("r211") + 1);
            Assert.All(PaintsOf(Player.OwnTrain), paint => Assert.Equal((Red, twoTone), (paint.FirstInk, paint.Mask)));

            // Each bot has one material of its own for all its cars, and they differ.
            var bots = Player.Bots.Select(bot => Assert.Single(PaintsOf(bot).Distinct())).ToList();
            // With three bots there must be four different materials, the player's included, so
            // painting one train cannot recolour another.
            Assert.Equal(bots.Count + 1, bots.Concat(PaintsOf(Player.OwnTrain)).Distinct().Count());
            Assert.True(bots.DistinctBy(paint => paint.FirstInk).Count() > 1);
            Assert.InRange(bots.DistinctBy(paint => paint.Texture).Count(), 1, 2);
        },
    ];

    [Journey(Group)]
    public static Action<Player>[] TheMenusStripShowsEachTrainInTheLiveryItWears() =>
    [
        player =>
        {
            player.LaunchToMenu();
            Assert.True(ShowsShippedPicture("r211"));
            player.Customise("customise_paint");
            player.Press("slot 2");
            player.LeaveWorkshop();
            // The strip's picture is renewed a moment after the workshop closes, not at once.
            player.Wait(0.2f);
            Assert.False(ShowsShippedPicture("r211"));

            // The garage's card is the strip's photograph too, however often it is opened.
            var strip = Scenes.FindNamed("strip r211")!.Require<Picture>().Sprite;
            // Two visits, because the card must show the very same sprite each time and not a new
            // photograph.
            for (var visit = 0; visit < 2; visit++)
            {
                player.Press("garage_trains");
                player.WaitUntil(() => player.CanPress("r211"), seconds: 2);
                // The name alone is not enough to find the card, so the node must carry a
                // WornPicture too.
                var card = Scenes.Active.Root.Branch().First(node => node.Name == "r211" && node.Get<WornPicture>() != null);
                Assert.Same(strip, card.Find("photo")!.Require<Picture>().Sprite);
                player.Tap(Key.Escape);
            }

            player.Customise("customise_paint");
            player.Press("slot 1");
            player.LeaveWorkshop();
            player.Wait(0.2f);
            Assert.True(ShowsShippedPicture("r211"));

            // Slot 3 is left on for the next step, which must find the repainted picture after a
            // new launch.
            player.Customise("customise_paint");
            player.Press("slot 3");
            player.LeaveWorkshop();
        },
        player =>
        {
            player.LaunchToMenu();
            // The picture of a repainted train may come some time after the menu does, so it is
            // waited for. F76 was never repainted and must still show its shipped one a second
            // after paging.
            player.WaitUntil(() => !ShowsShippedPicture("r211"), what: "the repainted train's picture");
            player.PageTo("F76");
            player.Wait(1);
            Assert.True(ShowsShippedPicture("F76"));
        },
    ];

    [Journey(Group)]
    public static void WithFourteenGoldThePaintRevertsButAFlagIsFree(Player player)
    {
        player.LaunchToMenu(() => Stats.Gold = 14);
        // Copied before the workshop opens, since a refused save must put both back exactly.
        var (colour, pattern) = (DepotPaint.FirstInk, DepotPaint.Texture);
        player.Customise("customise_paint");
        player.Press("pattern 3");
        player.Press("colour picker");
        // Shows that the preview did change, without which the check after the refused save would
        // prove nothing.
        Assert.NotEqual(colour, DepotPaint.FirstInk);
        player.Press("customise_save");
        Assert.Equal((14, colour, pattern), (Stats.Gold, DepotPaint.FirstInk, DepotPaint.Texture));

        // Merely looking at the flags does not put one on.
        player.Press("slot 5");
        player.LeaveWorkshop();
        Assert.Same(pattern, DepotPaint.Texture);
        Assert.False(AchivementController.Instance!.GetAchiv("designer")!.IsCompleted);

        player.Customise("customise_paint");
        player.Press("slot 5");
        player.Press("flag 3");
        player.LeaveWorkshop();
        // The flag stays on though save was never pressed and no gold was taken. It takes the
        // place of the pattern, so no mask remains.
        Assert.Same(TrainColor.ResourceLoad(TrainColor.FlagFolder + "r211-Haiyun"), DepotPaint.Texture);
        Assert.Equal((14, null), (Stats.Gold, DepotPaint.Mask));
    }

    [Journey(Group)]
    public static void ASpecialTrainSaysThatItKeepsItsLiveryAndALockedOneHasNoWorkshop(Player player)
    {
        player.LaunchToMenu(() => Player.GiveTrain("Santa"));
        player.Customise("customise_paint");
        player.Sees(Player.Text("customise_locked"));
        Assert.False(player.CanPress("slot 1"));
        player.LeaveWorkshop();
        player.PageTo("M200");
        Assert.False(player.CanPress("customise"));
        player.PageTo("F76");
        // An ordinary train after the two exceptions: its paint answers to the colour button at
        // once.
        player.Customise("customise_paint");
        player.Press("red");
        Assert.Equal(Red, DepotPaint.FirstInk);
    }

    [Journey(Group)]
    public static Action<Player>[] GreenHeadlightsAndABoardShowInTheDrive() =>
    [
        player =>
        {
            player.LaunchToMenu();
            player.Customise("customise_lights");
            // The standard lights have no colour to choose; the button appears only once the star
            // is picked.
            Assert.False(player.CanPress("green"));
            player.Press("star");
            player.WaitToPress("green");
            Assert.Equal(Green, Scenes.Find<LightColorObserver>()!.colorPicker.Colour);
            player.Press("customise_board");
            // The order matters: the own board has to be chosen before its text can be typed, and
            // the letters' page opened before red applies to them.
            player.WaitToPress("own board");
            player.WaitToPress("EnterTextHere");
            player.Type("DEPOT");
            player.Press("customise_letters");
            player.Press("red");

            // Another train keeps its own lights.
            player.LeaveWorkshop();
            player.PageTo("F76");
            player.Customise("customise_lights");
            Assert.Equal("standard", Player.DepotTrain.Require<TrainCustomLights>().CurrentLights.Id);
            Assert.False(player.CanPress("green"));
            player.LeaveWorkshop();
            // Goes back to the train that was changed, so that the next steps open on it and not
            // on F76.
            player.PageTo("r211");
        },
        player =>
        {
            player.LaunchToMenu();
            player.Customise("customise_lights");
            player.Wait(1);
            Assert.Equal(Green, Scenes.Find<LightColorObserver>()!.colorPicker.Colour);
        },
        player =>
        {
            player.StartTrip();
            var head = Player.OwnTrain.Node;
            var (cab, lights) = (head.Require<BuiltCar>().Model.Cab!, head.Require<TrainCustomLights>());
            player.WaitUntil(() => cab.Headlamps.Active);
            // There is one light for each lamp mount, in the same order, and each hangs on its
            // mount.
            Assert.Equal(cab.LampMounts, lights.spawnedLights.Select(light => light.Node.Parent));
            Assert.All(lights.spawnedLights, light => Assert.Equal((true, Green), (light.IsRunning, light.Colour)));
            // The beam is tinted, not replaced by pure green: white light would have a ratio of 1,
            // while the chosen green itself has nearly 6.
            Assert.True(cab.Beam.Require<Lamp>().Colour is var beam && beam.G > beam.R * 1.5f);

            var board = head.Require<TabloView>().textTablo;
            Assert.Equal((true, "DEPOT", Red), (board.IsRunning, board.Text, board.Colour));
            // The cab's built-in destination sign must be dark while the driver's own board is
            // lit.
            Assert.False(cab.Destination.IsRunning);
        },
    ];

    [Journey(Group)]
    public static Action<Player>[] ACalibratedCabCameraIsUsedForThatTrainOnly() =>
    [
        player =>
        {
            player.LaunchToMenu();
            // The depot's lens is borrowed for the preview, so its angle is noted here and must be
            // back once the workshop is left.
            var lens = Scenes.Find<CamMenuView>()!.camera;
            var depotView = lens.FieldOfView;
            player.Customise("customise_cab");
            player.DragSlider("camera y", 1);
            player.Press("more customise_width");
            player.Wait(0.7f);
            var point = Player.DepotTrain.Require<CameraPosition>().GetTransformCamera;
            // Within 0.7 seconds the lens has moved to the train's own camera point, so the
            // preview is seen from where the driver will sit.
            Assert.Equal(0, Vector3.Distance(point.Position, lens.Node.Position), 3);
            player.LeaveWorkshop();
            Assert.Equal(depotView, lens.FieldOfView);

            // Resetting the next train must leave the first as it is.
            player.PageTo("F76");
            player.Customise("customise_cab");
            player.DragSlider("camera x", 0);
            // A press 40 pixels right of the dial's centre sets 60 degrees, which gives the reset
            // something to undo. The reset brings back 50 degrees and a dial angle of 0.25.
            player.PressAt(Player.PixelOf("camera width") + new Vector2(40, 0));
            Assert.Equal(60, lens.FieldOfView, 1);
            player.Press("customise_reset");
            Assert.Equal((50, 0.25f), (lens.FieldOfView, Scenes.Find<RadialSlider>()!.Angle));
            player.LeaveWorkshop();
            player.EnterDrive();
            player.SkipStart();
            Assert.Equal("F76", Player.OwnTrain.NameTrain);
            Assert.Equal((Vector3.Zero, 50), (CabCamera.Node.LocalPosition, CabCamera.FieldOfView));
        },
        player =>
        {
            player.LaunchToMenu();
            player.PageTo("r211");
            // The product goes component by component and keeps only the height, which is where
            // the slider pulled to 1 should have left the camera.
            var highest = Player.DepotTrain.Require<CameraPosition>().BorderVector * Vector3.UnitY;
            player.EnterDrive();
            player.SkipStart();
            Assert.Equal(highest, CabCamera.Node.LocalPosition);
            // One press of the widening button in the first step gives 54, and F76's reset to 50
            // must not have touched it.
            Assert.Equal(54, CabCamera.FieldOfView, 2);
        },
    ];

    /// <summary>
    /// The list of vagons leaves out the leading car, so it is put in front. The sequence is lazy
    /// and looks the materials up each time it is walked.
    /// </summary>
    private static IEnumerable<Material> PaintsOf(MainTrain train) =>
        train.vagons.Prepend(train).Select(car => car.Node.Require<BuiltCar>().Model.Paint);
}
