/*
 * Brings the train to signals and platforms and checks what the driver is told and what each stop
 * earns. DriveTo places the train a chosen distance from the board, while DriveUntil runs on until
 * a condition holds, which lets a journey stop the action at an exact point. The two keys journeys
 * share BrakeByKeysWhenTold and differ only in how long the driver takes to react. The terminus
 * journey uses the autopilot and looks at the sign and route strip as the direction turns.
 */
namespace Headway.Playtest;

/// <summary>Signals and stations, met by a driver on the lever.</summary>
public static class StationJourneys
{
    private const string Group = "first-trip";

    [Journey(Group)]
    public static void AStopAtTheBoardIsGoodAndPays(Player player)
    {
        // Silver starts from nothing, so the 10 read after the doors open is the reward for this
        // stop alone.
        player.StartTrip(() => Stats.Silver = 0);
        player.DriveTo(station: 0, metresShort: 2.7f);
        player.Sees(Player.Text("stop_accuracy"));
        player.Sees(Player.Text("prompt_open_doors"));

        player.OpenDoors();
        player.Sees(Player.Text("GoodStop"));
        Assert.Equal(10, Stats.Silver);

        player.WaitToSee(Player.Text("prompt_close_doors"));
        player.Wait(4);
        player.DoesNotSee(Player.Text("GoodStop"));
    }

    [Journey(Group)]
    public static void PastTheBoardTheScreenWarnsThatOpeningTheDoorsIsABadStop(Player player)
    {
        player.StartTrip();
        // A negative distance puts the train past the board, here by 2 m.
        player.DriveTo(station: 0, metresShort: -2);
        player.Wait(1);
        player.DoesNotSee(Player.Text("prompt_open_doors"));
        player.Sees(Player.Text("prompt_overran"));

        // The warning is the stop's own grade: the doors still open, and score as it said.
        player.OpenDoors();
        player.WaitToSee(Player.Text("WrongStopStation"));
    }

    /// <summary>
    /// Reacts in 0.3 s; together with the 1.5 s of the slow driver below, this brackets how early
    /// the call to brake has to come.
    /// </summary>
    [Journey(Group)]
    public static void AQuickKeysDriverWhoBrakesWhenToldStopsShortOfTheBoard(Player player) =>
        BrakeByKeysWhenTold(player, reactionSeconds: 0.3f);

    [Journey(Group)]
    public static void ASlowKeysDriverWhoBrakesWhenToldStopsShortOfTheBoard(Player player) =>
        BrakeByKeysWhenTold(player, reactionSeconds: 1.5f);

    [Journey(Group)]
    public static void AMissedStationCostsMood(Player player)
    {
        player.StartTrip();
        player.DriveTo(station: 0);
        player.OpenDoors();
        player.WaitToSee(Player.Text("prompt_close_doors"));
        player.CloseDoors();
        Assert.Equal("100%", player.Reads("mood"));

        // Station 0 was served, but the train runs on without opening its doors at station 1. By
        // the time station 2 is current, that one miss has taken the mood from 100% to 80%.
        player.DriveUntil(() => Player.OwnTrain.currentStation == Player.Line.Stations[2]);
        player.Wait(1.5f);
        Assert.Equal("80%", player.Reads("mood"));
    }

    [Journey(Group)]
    public static void ASignalIsRedBehindTheFrontAndOrangeBehindTheTail(Player player)
    {
        player.StartTrip();
        var train = Player.OwnTrain;
        var signal = Player.Line.Routes.Forward.FirstSignal;
        // Measured along the way the signal faces: -5 means the point has 5 m still to go, and 1
        // means it is a metre beyond.
        float MetresPast(Node end) => Vector3.Dot(end.Position - signal.Node.Position, signal.Node.Forward);
        // Compares the whole list of lit lamps, so a second lamp alight fails as surely as the
        // wrong one.
        void ShowsOnly(Node? lamp) =>
            Assert.Equal([lamp], new[] { signal.Green, signal.Orange, signal.Red }.Where(each => each!.Active));

        player.DriveUntil(() => MetresPast(train.PointFront) > -5);
        ShowsOnly(signal.Green);
        player.DriveUntil(() => MetresPast(train.PointFront) > 1);
        ShowsOnly(signal.Red);
        // The front has long gone by, but the signal must hold red until the coupling at the back
        // of the last car is past it too.
        player.DriveUntil(() => MetresPast(train.LastCar.backLink) > -5);
        ShowsOnly(signal.Red);
        player.DriveUntil(() => MetresPast(train.LastCar.backLink) > 1);
        ShowsOnly(signal.Orange);
    }

    [Journey(Group)]
    public static void AtTheTerminusTheBoardAndTheRouteTurnForTheWayBack(Player player)
    {
        player.StartTrip();
        var stations = Player.Line.Layout.File.Stations;
        var board = Player.OwnTrain.Node.Require<DestinationSign>().board;
        var strip = Scenes.Find<UIRouteLine>()!;
        player.Wait(2);
        Assert.Equal(Localizator.GetString(stations[^1].NameKey), board.Text);

        player.SwitchAutopilot();
        // The station becomes current before the doors are open, so the phase is checked with it;
        // the sign and strip then get a moment to turn round.
        player.WaitUntil(() => Player.OwnTrain.currentStation == Player.Line.Stations[^1]
            && Player.Phase == TrainState.State.onStationStay, seconds: 1800, what: "the doors open at the terminus");
        player.Wait(1.5f);
        Assert.Equal(Localizator.GetString(stations[0].NameKey), board.Text);
        Assert.Equal(stations.Count, strip.stationStopPoints.Count);
        Assert.All(strip.stationStopPoints, point => Assert.False(point.Node.Require<StationStopPoint>().forward));
        // The strip starts again from zero for the way back, with its stop points all turned from
        // forward.
        Assert.Equal(0, strip.routeLine.Value);
        player.Shoot("terminus-turns-back");

        // Past the last call of the way back, what is left is the road to the depot.
        player.RideToRouteChoice();
        Assert.Equal(Localizator.GetString("train_board_depot"), board.Text);
    }

    /// <summary>
    /// Comes in at the limit and leaves the lever to the keys: waits for the screen to call for the brake, reacts, and
    /// holds the lowering key until the lever is right down.
    /// </summary>
    private static void BrakeByKeysWhenTold(Player player, float reactionSeconds)
    {
        player.StartTrip();
        // The prompt carries a changing number at {0}, so only the words before it can be looked
        // for on the screen.
        var brake = Player.Text("prompt_brake").Split("{0}")[0];
        var stopNow = Player.Text("prompt_stop_now");
        player.DriveUntil(() => Player.Phase == TrainState.State.onStationEnter);
        // Either wording counts as the call, as the screen may go straight to the more urgent one.
        player.WaitUntil(() => player.CanSee(brake) || player.CanSee(stopNow), what: "a call to brake");
        player.Wait(reactionSeconds);

        player.HoldKey(Key.Down);
        // The key moves the lever gradually, so it is held until the lever reads 0. The time that
        // takes adds to the reaction time and lengthens the stop.
        player.WaitUntil(() => Player.OwnTrain.trainController.vertical == 0, seconds: 5, what: "the lever down");
        player.ReleaseKey(Key.Down);
        player.WaitUntil(() => Player.Speed == 0, what: "the train to stop");

        var game = StationStopTrain_MiniGame.Instance!;
        // Distance left along the train's heading: positive while the stop point is ahead of the
        // front, negative once it has been passed.
        var toStopPoint = Vector3.Dot(
            game.stopPoint!.Position - Player.OwnTrain.PointFront.Position, Player.OwnTrain.Node.Forward);
        Assert.False(game.disable, $"It ran on past the board, to {toStopPoint:0.0} m from the stop point.");
        Assert.True(toStopPoint > game.EndMiniGameNumber, $"It rests {toStopPoint:0.0} m short of the stop point.");

        // Short of the doors' reach, the screen says how to draw up.
        if (toStopPoint > game.RedZone) player.Sees(Player.Text("prompt_draw_up_far").Split("{0}")[0]);
    }
}
