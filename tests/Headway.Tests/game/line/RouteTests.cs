/*
 * Checks how trains follow routes: the end of a route, switches, the search for the next call, the
 * choice between two ways, and the depot where a train is put back at its start. Trains and routes
 * come from LineFixture, and tests either move the train or call the point's action directly, with
 * Activate standing for the front and Deactivate for the tail. Button and window handlers are
 * caught in local variables, which shows what the player would be offered.
 */
namespace Headway.Tests;

public sealed class RouteTests
{
    [Theory]
    [InlineData(true, "RespawnTrain BreakRoute")]
    [InlineData(false, "RespawnTrain BreakRoute FireFightersScene")]
    public void AFollowerStopsAtTheEndOfItsRoute(bool forward, string events) => TestWorld.Run(world =>
    {
        var (train, route) = (world.AddTrain(), world.AddRoute(points: 1));
        train.routeFollower.SwitchTo(route, route.points[0], forward);
        var heard = LineFixture.Overhear("RespawnTrain", "BreakRoute", "FireFightersScene");

        // The route lies 500 m to the side, so the train is set on the point to reach it. With a
        // single point there is no next one in either direction.
        train.Node.Position = route.points[0].Node.Position;
        world.Frames(3);

        // Three frames pass but each event is heard once, because the follower has no current
        // point left after the first.
        Assert.Equal(events, string.Join(' ', heard));
        Assert.Null(train.routeFollower.currentPoint);
    });

    [Fact]
    public void ASwitchSkipsTheActionsOfItsEntryPoint() => TestWorld.Run(world =>
    {
        var (train, main, branch) = (world.AddTrain(), world.AddRoute(), world.AddRoute());
        main.points[1].AddAction(
            new ItemChangeRoute { newRoute = branch, newItemPoint = branch.points[1], forward = false });
        branch.points[1].Actions = () => Assert.Fail("The entry point fired.");
        train.routeFollower.SwitchTo(main, main.points[1], isForward: true);
        world.Frames(2);

        // The switch at main's point 1 enters the branch at its point 1, going backward. That
        // point's own actions are skipped, and the follower heads for point 0.
        train.routeFollower.NextPoint();

        Assert.Same(branch.points[0], train.routeFollower.currentPoint);
    });

    [Fact]
    public void TheNextCallIsFoundPastASwitchAndIsNoneRoundALoopWithoutOne() => TestWorld.Run(world =>
    {
        var (train, main, branch) = (world.AddTrain(), world.AddRoute(), world.AddRoute());
        main.points[2].AddAction(new ItemChangeRoute { newRoute = branch, newItemPoint = branch.points[0] });
        // The two switches close a loop: main 2 leads to branch 0, and branch 2 back to main 0.
        // Without a station the search has to notice this and end with null.
        branch.points[2].AddAction(new ItemChangeRoute { newRoute = main, newItemPoint = main.points[0] });
        train.routeFollower.SwitchTo(main, main.points[1], isForward: true);
        world.Frames(2);
        Assert.Null(CallsAhead.NextCall(train));

        // The look before passed every point; this one must not take them for passed again.
        branch.points[1].Node.Add(new StationStopPoint { station = world.AddStation(), forward = true });
        Assert.Equal((branch, true), CallsAhead.NextCall(train));
        Assert.Equal((branch, true), CallsAhead.NextCall(train));
    });

    [Fact]
    public void TheNearestRouteIsOneOfTheOpenScene() => TestWorld.Run(world =>
    {
        world.AddRoute();
        // The result is dropped. The call is here so that a route remembered from the old scene
        // would turn up in the last assertion.
        Route.GetNearestRoute(Vector3.Zero);
        Scenes.Load(SceneSource.Of("next", _ => { }));
        world.Frames(2);

        Assert.Same(world.AddRoute(), Route.GetNearestRoute(Vector3.Zero));
    });

    [Theory]
    [InlineData(false, false, false, true)]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, false, false)]
    [InlineData(true, true, false, true)]
    [InlineData(false, false, true, true)]
    public void TheTailGoesTheWayThatWasChosenForTheFront(bool isCircle, bool toDepot, bool tailFirst, bool branches) =>
        TestWorld.Run(world =>
        {
            var (train, main, branch) = (world.AddTrain(), world.AddRoute(), world.AddRoute());
            var choice = main.points[1].AddAction(
                new ItemChooseWay { newRoute = branch, newItemPoint = branch.points[0], isCircleLine = isCircle });
            train.routeFollower.SwitchTo(main, main.points[1], isForward: true);
            world.Frames(2);

            choice.Activate(train);
            // Here the tail has passed the point before the button is pressed, so the choice must
            // still reach it afterwards.
            if (tailFirst) choice.Deactivate(train);
            if (toDepot) ChooseWayView.DepoBtnClick();
            else ChooseWayView.NextRouteBtnClick();
            if (!tailFirst) choice.Deactivate(train);

            // Both followers must agree, or the two ends of the train would run on different
            // routes.
            Assert.Same(branches ? branch : main, train.routeFollower.currentRoute);
            Assert.Same(branches ? branch : main, train.RearFollower.currentRoute);
        });

    [Fact]
    public void ABotAtTheDepotPointLeavesThePlayersButtonAlone() => TestWorld.Run(world =>
    {
        var (player, bot, route) = (world.AddTrain(), world.AddTrain(isPlayer: false), world.AddRoute());
        var start = world.Root.AddChild("start", new Vector3(0, 0, 200));
        var spawner = world.Add(
            new TrainSpawner { spawnPoint = start, firstRoute = route, firstRoutePoint = route.points[0] });
        var depot = route.points[2].AddAction(new ItemChangeCabine { spawner = spawner, EndGameHere = true });
        Action? button = null;
        var opened = new List<string>();
        ChangeCabineView.SetButtonViewHandler += (isShown, onClick) => button = isShown ? onClick : null;
        WindowAgregator.SetWindowHandler += opened.Add;

        depot.Activate(player);
        player.RollAndStop();
        // A bot goes through the same depot action but is put back as soon as it stops, without a
        // button or a window.
        depot.Activate(bot);
        bot.RollAndStop();
        Assert.Equal(start.Position, bot.Node.Position);
        Assert.Empty(opened);

        // A call with isShown false would have cleared this variable, so a button still here means
        // the bot did not hide it.
        Assert.NotNull(button);
        button();
        Assert.Equal(start.Position, player.Node.Position);

        // The drive stops at once, and the window opens with the next frame, apart from the picture of the new view.
        Assert.False(GameActivity.GameRunning);
        Assert.Empty(opened);
        world.Frames(1);
        Assert.Equal(["EndGame"], opened);

        // After the move back, another stop away from the depot must not offer the button again.
        player.RollAndStop();
        Assert.Null(button);
    });

    [Fact]
    public void TheCabLooksAheadFromWhereItsTrainWillBePutBack() => TestWorld.Run(world =>
    {
        var (player, route) = (world.AddTrain(), world.AddRoute());
        var cab = player.Node.AddChild("cab", new Vector3(0.6f, 2.4f, 9f)).Add(new Camera { FieldOfView = 70 });
        player.trainUserController = cab.Node.Add(new TrainUserControls { camInside = cab });
        // Train and start point face different ways, so the camera's offset has to be turned with
        // the train and not just shifted.
        player.Node.Euler = new Vector3(0, -30, 0);
        var start = world.Root.AddChild("start", new Vector3(0, 0, 200));
        start.Euler = new Vector3(0, 90, 0);
        var spawner = world.Add(
            new TrainSpawner { spawnPoint = start, firstRoute = route, firstRoutePoint = route.points[0] });
        var depot = route.points[2].AddAction(new ItemChangeCabine { spawner = spawner, EndGameHere = true });
        Action? button = null;
        ChangeCabineView.SetButtonViewHandler += (isShown, onClick) => button = isShown ? onClick : null;

        // The view ahead is ready as soon as the front reaches the depot point, before the train
        // has stopped.
        depot.Activate(player);
        var ahead = Camera.Next;
        Assert.NotNull(ahead);
        Assert.True(ahead.OnlyLooksAhead);
        Assert.DoesNotContain(ahead, Camera.All);
        Assert.Equal(cab.FieldOfView, ahead.FieldOfView);
        // Both values are read out now, because Camera.Next is null once the button has moved the
        // train.
        var (position, forward) = (ahead.Node.Position, ahead.Node.Forward);

        player.RollAndStop();
        button!();
        // The foreseen view must match the real cab within a millimetre, so the change of cameras
        // does not jump.
        Assert.True(Vector3.Distance(position, cab.Node.Position) < 1e-3f, $"{position} where {cab.Node.Position}");
        Assert.True(Vector3.Distance(forward, cab.Node.Forward) < 1e-4f, $"{forward} where {cab.Node.Forward}");
        Assert.Null(Camera.Next);
    });
}
