/*
 * Checks the timetable: how zones are planned, how delays become a penalty and a verdict, and how
 * long messages stay on show. Timetable builds a route of two kilometre-long zones with known
 * signals, from which CheckpointManager makes its checkpoints. The run-through test then leads a
 * train along them by setting its state, while CheckpointTrain counts down and the results window
 * adds up the penalty.
 */
namespace Headway.Tests;

public sealed class TimetableTests
{
    [Fact]
    public void AZoneIsPlannedFromItsLengthAndItsSignals() => TestWorld.Run(world =>
    {
        var timetable = Timetable(world);

        // The second zone has signals of 40 and 60 km/h, a mean of 50, and 1000 m at 50 km/h take
        // 72 s.
        Assert.Equal([44, 72], timetable.CheckPoints.Select(zone => zone.TimeRemain));
        timetable.CheckTime();
        Assert.Equal(["14:00:54", "14:02:36"], timetable.CheckPoints.Select(zone => TimeText.OfDay(zone.TimeArrive)));
        // The total is both zones and both dwells: 44 + 20 + 72 + 30 = 166 s.
        Assert.Equal("00:02:46", timetable.FinalShelude);
    });

    [Fact]
    public void ASignalAtAStopPointIsTimedWithTheZoneAfterIt() => TestWorld.Run(world =>
    {
        var timetable = Timetable(world);
        var stop = timetable.SpawnerTrain!.firstRoute.points[100];
        stop.AddAction(new SemaphorPoint { semItem = new SemItem { WarningSpeed = 30 } });
        // Planning again replaces the earlier checkpoints, so there are still two.
        timetable.CreateCheckpointsOnEditor();

        // 1000 m at the mean of 30, 40 and 60 km/h.
        Assert.Equal([44, 83], timetable.CheckPoints.Select(zone => zone.TimeRemain));
    });

    [Theory]
    [InlineData(20, "tavrel_Excellent")]
    [InlineData(50, "tavrel_Satisfactory")]
    [InlineData(51, "tavrel_unsatisfactory")]
    [InlineData(100, "tavrel_unsatisfactory")]
    public void TheVerdictFollowsThePenalty(int seconds, string key) => TestWorld.Run(world =>
    {
        Stats.SetInterfals(true);
        var results = world.Add(new ResultSheludeWindow { BlueprintItemInterval = new(Row) });
        ResultSheludeWindow.ResultCheckPointHandler([new CheckPoint { TimeRemain = 60, Destination = "depot" }]);
        // The zone was planned for 60 s, so the actual time and the negative remainder both say
        // that the train is late by the given seconds.
        ResultSheludeWindow.ZoneCheckpointHandler(0, 60 + seconds, -seconds);

        var verdict = new Label();
        results.OnDecisionAdminHandler(new Label(), verdict);

        Assert.Equal(ForgeDev.Localizator.Localizator.GetString(key), verdict.Text);
    });

    [Fact]
    public void AWaitAtARedSignalCostsNothingAndAMissedStationItsDwell() => TestWorld.Run(world =>
    {
        Stats.SetInterfals(true);
        world.Add(new GameTimer());
        var results = world.Add(new ResultSheludeWindow { BlueprintItemInterval = new(Row) });
        var train = world.AddTrain();
        var messages = new List<string>();
        NotificationManager.NotificationHandler += messages.Add;
        Timetable(world).StartSheludeTrain();
        CheckpointInterface.StartTimerShelude();
        // StartSheludeTrain has put this component on the player's train, so it can be looked up
        // only from here on.
        var runner = train.Node.Require<CheckpointTrain>();
        world.Wait(12);

        // A limit of 0 stands for a red signal. The wait of 50 s is longer than the 44 s planned
        // for the zone, so it would show up as a delay if it were counted.
        train.trainSpeedLimits.currentSpeedLimit = 0;
        world.Wait(50);
        train.trainSpeedLimits.currentSpeedLimit = 10;
        world.WaitUntil(() => runner.SecondsRemain == 0, seconds: 60);
        train.trainState.SetState(TrainState.State.onStationStay);
        world.WaitUntil(() => runner.SecondsRemain == 0);
        train.trainState.SetState(TrainState.State.onStationExit);

        // The doors open once more, and the next station is run through on time.
        train.trainState.SetState(TrainState.State.onStationStay);
        train.trainState.SetState(TrainState.State.onStationExit);
        train.trainState.SetState(TrainState.State.inTunnel);
        world.WaitUntil(() => runner.SecondsRemain == 0, seconds: 120);
        // The train goes from tunnel to tunnel without a stay, which is how a missed station
        // looks.
        train.trainState.SetState(TrainState.State.inTunnel);
        results.OnDecisionAdminHandler(new Label(), new Label());

        Assert.Equal(["command_move", "command_stop", "command_stop", "command_stop", "command_move"], messages);
        // The 30 s are the dwell planned for the second station; the red signal and the repeated
        // stop add nothing.
        Assert.Equal(30, results.PenaltySeconds);
    });

    [Fact]
    public void AnEarlierMessageDoesNotHideALaterOne() => TestWorld.Run(world =>
    {
        var card = new Node("card");
        var manager = world.Add(new NotificationManager
        {
            windowNotification = card,
            headerMessage = new Label(),
            description = new Label(),
            icon = new Picture(),
            timerMessage = card.AddChild("timer").Add<Label>(),
        });
        var message = new DataNotification("any", Sprite.Icon(0), "depot", "depot", SecondsShow: 4);

        manager.SetNewMessage(message);
        // The first message would hide the card at 4 s. The second arrives at 3 s and must keep it
        // until 7 s, so it is still shown at 6 s and gone at 8 s.
        world.Wait(3);
        manager.SetNewMessage(message);
        world.Wait(3);
        Assert.True(card.Active);
        world.Wait(2);
        Assert.False(card.Active);
    });

    /// <summary>Two zones of a kilometre: one without signals, and one with signals of 40 and 60 km/h.</summary>
    private static CheckpointManager Timetable(TestWorld world)
    {
        // Points are 10 m apart, so 201 of them make 2000 m, and stops at points 100 and 200 end
        // the two zones.
        var route = world.AddRoute(points: 201);
        var (place, start) = (route.Node, route.points[0]);
        foreach (var stop in new[] { 100, 200 })
        {
            var station = world.AddStation();
            station.containerLine.DataLine.stationsData = [new StationData { id = "any", keyLocNameStation = "depot" }];
            var entry = new StationEnter { enter = true, station = station, Target = place, StartTarget = place };
            // The entry to a station lies ten points, or 100 m, before its stop point.
            route.points[stop - 10].AddAction(new itemStation { se = entry });
            route.points[stop].AddAction(new StationStopPoint { station = station });
        }

        route.points[120].AddAction(new SemaphorPoint { semItem = new SemItem { WarningSpeed = 40 } });
        route.points[160].AddAction(new SemaphorPoint { semItem = new SemItem { WarningSpeed = 60 } });
        var timetable = world.Add(new CheckpointManager
        {
            SpawnerTrain = new TrainSpawner { spawnPoint = place, firstRoute = route, firstRoutePoint = start },
            ForwardDirection = true,
            AdditionalTime = [0, 0],
            StationsStopTime = [20, 30],
        });
        // Planning reads the route's actions and the times above, so it comes last.
        timetable.CreateCheckpointsOnEditor();
        return timetable;
    }

    private static Node Row() => new Node("row").With(new ItemInterfaceInterval
    {
        NameZone = new Label(),
        GraphicTimeZone = new Label(),
        GraphicTimeStation = new Label(),
        ActualTimeZone = new Label { Text = TimeText.Duration(0) },
        ActualTimeStation = new Label { Text = TimeText.Duration(0) },
    });
}
