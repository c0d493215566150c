/*
 * Covers the cab from the first switch to a finished trip: starting up, the lever and its hint,
 * pausing, cameras and the autopilot. Most journeys begin with StartTrip, which leaves the train
 * ready to drive; the switch journey goes through the menu and does the start by hand. Input goes
 * in as buttons, keys or lever settings, and results are read from the screen or from the player's
 * train. Handlers on FrameEnded gather what a single look at the end would miss.
 */
namespace Headway.Playtest;

/// <summary>Starting the train and working the cab.</summary>
public static class CabJourneys
{
    private const string Group = "first-trip";

    [Journey(Group)]
    public static void FourSwitchesStartTheTrain(Player player)
    {
        var boardings = 0;
        player.LaunchToMenu();
        // Subscribed before the drive is entered, so that the boarding itself is counted; the
        // assert below wants it exactly once.
        DriverPositionController.onDriverEnterTrain += () => boardings++;
        player.EnterDrive();
        player.ChecksTextFits();

        Assert.False(player.CanPress(StartPanel.Switches[1]), "The switches are thrown in order.");
        // The switches are worked in three ways: two by name, the third by pressing where its
        // model appears on the screen, and the last with Space. The third fails if the model and
        // its touch area drift apart.
        foreach (var name in StartPanel.Switches[..2]) player.Press(name);
        var onDesk = Player.OwnTrain.Node.Require<BuiltCar>().Model.Cab!.Switches[2].Mount.Position;
        player.PressAt(Camera.Main!.ToScreen(onDesk).AsVector4().AsVector2());
        player.Tap(Key.Space);
        player.Wait(9);

        Assert.Equal(1, boardings);
        Assert.Same(Player.OwnTrain.trainUserController.camInside, Camera.Main);
        Assert.True(Player.OwnTrain.Node.GetInChildren<CabineInside>() is { IsCabLightOn: true, AreHeadLampsOn: true });
        Assert.True(player.CanPress(StandardLever.Name));
        player.ChecksTextFits();
    }

    [Journey(Group)]
    public static void FullLeverGathersSpeed(Player player)
    {
        player.StartTrip();
        Assert.Equal(80, Player.OwnTrain.trainController.physicsData.MaxSpeed);
        player.Sees(Player.Text("cab_hint_go"));

        // The set keeps each distinct speed in rising order, so an index counts physics steps.
        // With a step of 0.02 s, index 50 is the speed after one second, whatever the frame rate.
        var speeds = new SortedSet<float>();
        player.FrameEnded += () => speeds.Add(Player.Speed);
        player.SetLever(1);
        player.Wait(1);

        // Each physics step brings a new speed, and the first in the set is that of rest.
        Assert.Equal(1.08f, speeds.ElementAt(Maths.RoundToInt(1 / Clock.FixedDelta)), tolerance: 0.005f);
        // A speed of 1.08 m/s is 3.89 km/h, which the dial shows as 4.
        Assert.Equal("4", player.Reads("speed"));
        player.DoesNotSee(Player.Text("cab_hint_go"));
    }

    [Journey(Group)]
    public static void ALeverInTheBrakeIsToldToGoUpOnlyOnceTheTrainStands(Player player)
    {
        player.StartTrip();
        player.SetLever(1);
        player.WaitUntil(() => Player.Speed > 5, what: "the train to gather speed");
        player.SetLever(0);
        player.Wait(0.5f);
        // Proves that the train is still rolling, without which the missing hint would say nothing
        // about a lever in the brake.
        Assert.True(Player.Speed > 1);
        player.DoesNotSee(Player.Text("cab_hint_go"));

        player.WaitUntil(() => Player.Speed == 0, what: "the train to stop");
        player.Wait(0.2f);
        player.Sees(Player.Text("cab_hint_go"));
    }

    [Journey(Group)]
    public static void LosingFocusPauses(Player player)
    {
        player.StartTrip();
        player.Tap(Key.W, heldSeconds: 3);
        Assert.True(Player.Speed > 1);

        GameLoop.SetFocus(false);
        player.Frames();
        var stoppedAt = Player.OwnTrain.Node.Position;
        player.Sees(Player.Text("pause_title"));
        // Getting the focus back must not resume the game. Down is held for two seconds while
        // paused, and neither the position here nor the lever, still at 1 at the end, may answer
        // to it.
        GameLoop.SetFocus(true);
        player.Tap(Key.Down, heldSeconds: 2);
        Assert.Equal(stoppedAt, Player.OwnTrain.Node.Position);

        player.Tap(Key.Escape);
        player.Wait(1);
        player.DoesNotSee(Player.Text("pause_title"));
        Assert.NotEqual(stoppedAt, Player.OwnTrain.Node.Position);
        Assert.Equal(1, Player.OwnTrain.trainController.vertical);
    }

    [Journey(Group)]
    public static void LeavingFromThePauseAndDrivingAgain(Player player)
    {
        player.StartTrip();
        player.SwitchAutopilot();
        player.Wait(5);
        player.Press("Pause");
        player.Wait(0.3f);
        player.Press("settings");
        player.Wait(0.3f);
        // Escape closes the settings only. The game must stay stopped and the pause card must
        // still offer its way to the menu.
        player.Tap(Key.Escape);
        player.Wait(0.3f);
        Assert.False(GameActivity.GameRunning);
        player.Press("pause_to_menu");
        player.WaitForScene("menu");

        // The autopilot is remembered, and gives the lever back when it is switched off.
        player.EnterDrive();
        player.SkipStart();
        player.WaitToSee(Player.Text("pilot_calibration"));
        Assert.True(Player.Speed > 0);
        player.SwitchAutopilot();
        player.Wait(0.5f);
        player.StopHere();
        player.DoesNotSee(Player.Text("pilot_calibration"));
    }

    [Journey(Group)]
    public static void EveryPhaseHasACamera(Player player)
    {
        player.StartTrip();
        // Runs at the end of each frame from here on, so a change of phase that leaves even one
        // frame without a camera fails.
        player.FrameEnded += () => Assert.NotNull(Camera.Main);
        var controls = Player.OwnTrain.trainUserController;
        // The first camera in the list is skipped and the inside one added at the end, so the
        // presses must go through the views in order and come back to the cab.
        foreach (var camera in controls.CamObjects[1..].Append(controls.camInside.Node))
        {
            player.Press("cab_camera");
            Assert.Same(camera, Camera.Main!.Node);
        }

        player.DriveTo(station: 0);
        // With the train stopped and its doors shut the button is not on offer; once they open it
        // switches between views other than the cab's, and closing them restores the inside
        // camera.
        Assert.False(player.CanPress("cab_camera"));
        player.OpenDoors();
        var firstView = Camera.Main;
        Assert.NotSame(controls.camInside, firstView);
        player.Press("cab_camera");
        Assert.NotSame(firstView, Camera.Main);
        player.CloseDoors();
        Assert.Same(controls.camInside, Camera.Main);
    }

    [Journey(Group)]
    public static void TheAutopilotTakesOverInsideAStation(Player player)
    {
        player.StartTrip();
        player.DriveUntil(() => Player.Phase == TrainState.State.onStationEnter);
        player.Frames();

        player.SwitchAutopilot();

        player.WaitToSee(Player.Text("pilot_load"), seconds: 60);
        // Taking over late must not spoil the stop: the front has to rest within half a metre of
        // the board's place on the track.
        var board = Scenes.Find<DrivingLine>()!.Layout.Stations[0].Forward;
        var front = Player.OwnTrain.PointFront.Position;
        Assert.InRange(Vector3.Distance(front, board.Track.PoseAt(board.StopBoard).Position), 0, 0.5f);
    }

    [Journey(Group)]
    public static void AHeadCarAloneCompletesATrip(Player player)
    {
        player.StartTrip(() => Stats.VagonsCount = 0);
        Assert.Empty(Player.OwnTrain.vagons);
        var signals = Scenes.FindAll<SemItem>().ToList();
        var mostRed = 0;
        // Keeps the highest count seen in any frame. At least 1 shows that the train does turn
        // signals red, and at most 3 that it releases them behind it.
        player.FrameEnded += () => mostRed = Math.Max(mostRed, signals.Count(IsRedForThePlayer));

        player.SwitchAutopilot();
        player.RideToResults();

        Assert.Equal(1, Stats.Trips);
        Assert.InRange(mostRed, 1, 3);

        static bool IsRedForThePlayer(SemItem signal) =>
            signal.stateSem == SemItem.State.Red && signal.trains.Contains(Player.OwnTrain);
    }
}
