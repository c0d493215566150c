/*
 * Covers what acts on a train from its cab: the brake event, the autopilot switch and its console
 * text, the doors, the camera event and the start cut scene. Each test runs its body inside
 * TestWorld.Run, and those that need a train take one from a TestSiding. Signals travel through
 * static members such as EventAgregator, LocalPrefsHelper and evtCam, so a test reaches the train
 * without passing it along. A train that needs a slider gets one from GiveLever before the signal
 * is raised, since Spawn leaves it without a control scheme.
 */
namespace Headway.Tests;

public sealed class ControlsTests
{
    [Fact]
    public void TheBrakeDropsTheLeverInItsFirstEnabling() => TestWorld.Run(world =>
    {
        var siding = new TestSiding(world);
        var slider = siding.GiveLever(siding.Spawn());
        slider.Value = 1;

        // No frame runs between the event and the check, so the slider has to fall from 1 to 0
        // within the call itself.
        EventAgregator.Invoke("BrakeSpeed");

        Assert.Equal(0, slider.Value);
    });

    [Fact]
    public void TheBrakeOnlyEverSwitchesTheAutopilotOff() => TestWorld.Run(world =>
    {
        var siding = new TestSiding(world);
        var train = siding.Spawn();
        siding.GiveLever(train);
        var button = world.Add(new AutopilotBtn());

        // The stored preference asks for the autopilot while the train is on its slider. A brake
        // that toggled the scheme, or took it from the preference, would switch the autopilot on
        // here.
        LocalPrefsHelper.SetInt(ControlManager.AutopilotKey, 1);
        EventAgregator.Invoke("BrakeSpeed");
        Assert.Equal(ControlManager.ControlsType.StandartSlider, train.controlManager.controlsType);

        button.Click();
        Assert.Equal(ControlManager.ControlsType.Autopilot, train.controlManager.controlsType);
        // This time the autopilot is really on, so the same event has to bring the slider back and
        // clear the saved choice too.
        EventAgregator.Invoke("BrakeSpeed");
        Assert.Equal(ControlManager.ControlsType.StandartSlider, train.controlManager.controlsType);
        Assert.False(ControlManager.IsAutopilotSaved);
    });

    [Fact]
    public void ABotKeepsItsAutopilotWhenTheDriverBoards() => TestWorld.Run(world =>
    {
        var bot = new TestSiding(world).Spawn(isPlayer: false);
        bot.controlManager.SetControlsType(ControlManager.ControlsType.Autopilot);

        DriverPositionController.onDriverEnterTrain();

        Assert.Equal(ControlManager.ControlsType.Autopilot, bot.controlManager.controlsType);
    });

    [Fact]
    public void ANewMessageReplacesTheOneBeingTyped() => TestWorld.Run(world =>
    {
        var label = world.Add(new Label());
        var console = world.Add(new AutopilotView { windowHolder = label.Node, CommandText = label.Node });

        console.SetTextConsole("a rather long first message");
        // The pause lets the first message get only part of its letters out. Were its typing to go
        // on beside the second, the 3 seconds below would give it time to spoil the label.
        world.Wait(0.2f);
        console.SetTextConsole("second");
        world.Wait(3);

        Assert.Equal(">_second", label.Text);
    });

    [Fact]
    public void ALineCutShortByTheCabsScreenGoingAwayIsShownWholeWhenItIsBack() => TestWorld.Run(world =>
    {
        var label = world.Add(new Label());
        var console = world.Add(new AutopilotView { windowHolder = label.Node, CommandText = label.Node });

        console.SetTextConsole("Stopping at the platform");
        world.Wait(0.2f);
        // Switching the node off interrupts the typing. Once it is back the line gets only 0.1 s,
        // less than the 0.2 s that left it unfinished before, so the text has to be filled in
        // whole and not typed again.
        console.Node.Active = false;
        world.Wait(2);
        console.Node.Active = true;
        world.Wait(0.1f);

        Assert.Equal(">_Stopping at the platform", label.Text);
    });

    /// <summary>
    /// A leaf slides one unit in about a second: after 0.4 s it stands near 0.4, and after 2 s it
    /// rests at 1, which is what the Min expresses. The first case therefore starts the closing
    /// from a half-open door.
    /// </summary>
    [Theory]
    [InlineData(0.4f)]
    [InlineData(2f)]
    public void OpenAndOpeningDoorsCloseWhenTheTrainStarts(float secondsAfterOpening) => TestWorld.Run(world =>
    {
        var siding = new TestSiding(world);
        var train = siding.Spawn();
        siding.PutAtPlatform(train);

        train.doorsController.OpenDoors();
        world.Wait(secondsAfterOpening);
        Assert.Equal(MathF.Min(1, secondsAfterOpening), train.leftDoors[0].right.LocalPosition.Z, tolerance: 0.04f);
        // The station set by PutAtPlatform has its platform on the left, so the right-hand leaves
        // must not have moved.
        Assert.Equal(Vector3.Zero, train.rightDoors[0].right.LocalPosition);

        // Assigning a speed is enough to change the state at once, with no frame in between. The
        // doors then get 2.1 s to come back to exactly zero.
        train.trainController.speed = 1;
        Assert.Equal(TrainState.State.onStationExit, train.trainState.curentState);
        world.Wait(2.1f);
        Assert.Equal(Vector3.Zero, train.leftDoors[0].right.LocalPosition);
    });

    [Fact]
    public void TheAutopilotTakesOverAtOpenDoorsWithoutMoving() => TestWorld.Run(world =>
    {
        var siding = new TestSiding(world);
        var train = siding.Spawn();
        siding.GiveLever(train);
        train.controlManager.SetControlsType(ControlManager.ControlsType.Autopilot);
        // The autopilot drives for a while and is dropped again, so the takeover below is by one
        // that has already run and may hold state from that run.
        world.Wait(2);
        train.controlManager.ResetControls();
        siding.PutAtPlatform(train);
        train.doorsController.OpenDoors();

        train.controlManager.SetControlsType(ControlManager.ControlsType.Autopilot);
        // The train must still stand 13.5 s after the takeover and be moving at 16.5 s, so the
        // departure has to fall between the two checks.
        world.Wait(13.5f);
        Assert.Equal((TrainState.State.onStationStay, 0f), (train.trainState.curentState, train.trainController.speed));
        world.Wait(3);
        Assert.Equal(TrainState.State.onStationExit, train.trainState.curentState);
        Assert.True(train.trainController.speed > 0);
    });

    [Fact]
    public void ADestroyedTrainLeavesTheCameraEvent() => TestWorld.Run(world =>
    {
        // The event is static and may already have listeners, so the count is taken before the
        // spawn and compared with, not expected to be zero.
        var listeners = TrainUserControls.evtCam.GetInvocationList().Length;
        var train = new TestSiding(world).Spawn();
        train.trainUserController.ChangeCam();
        TrainUserControls.evtCam(false);
        Assert.False(train.trainUserController.CamObjects[1].Active);

        train.Node.Destroy();
        // The check waits until destruction has been carried out. A handler left behind would keep
        // the dead train reachable from the static event and be called at the next camera change.
        world.Frames();

        Assert.Equal(listeners, TrainUserControls.evtCam.GetInvocationList().Length);
        Assert.False(MainTrain.Inited);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStartCutSceneEndsOnceHoweverOftenItIsPressed(bool skipsToo) => TestWorld.Run(world =>
    {
        var (lastSwitches, endings) = (0, 0);
        var gameCamera = world.Root.AddChild("game");
        var cutScene = world.Add(new StartCutScene
        {
            StartCamera = world.Root.AddChild("start"),
            MainCam = gameCamera,
            CamsCut = [world.Root.AddChild("first"), world.Root.AddChild("second")],
            onEndCutScene = () => lastSwitches++,
            onFinished = () => endings++,
        });

        // Six presses for two cameras, with no frame between them, run well past the last cut, and
        // the second case adds two cancels. The 10 seconds afterwards let a delayed second ending
        // show up in the counters.
        for (var press = 0; press < 6; press++) cutScene.CheckTumbler();
        for (var press = 0; press < 2 && skipsToo; press++) cutScene.Cancel();
        world.Wait(10);

        Assert.Equal((1, 1), (lastSwitches, endings));
        Assert.True(gameCamera.Active);
        Assert.True(StartCutScene.Instance == null);
    });
}
