/*
 * Sets a traffic level as the trip starts, then checks how many bots appear, how they obey signals
 * and what they cost. Levels 1 and 3 are expected to give three and nine bots. Two journeys hang a
 * TrafficWatch on the end of each frame, so its checks run all through the waits and not just at
 * the closing asserts. The player's train is left alone, driven by the autopilot, or parked in the
 * bots' way, as the journey needs.
 */
namespace Headway.Playtest;

/// <summary>Sharing the line with other trains.</summary>
public static class TrafficJourneys
{
    private const string Group = "driving";
    private const float HourSeconds = 3600;

    [Journey(Group)]
    public static void LightTrafficIsThreeBotsThatHoldASignalRedAtAPlatform(Player player)
    {
        player.StartTrip(() => Stats.SetTraffic(1));
        var watch = new TrafficWatch();
        player.FrameEnded += watch.Check;
        player.Wait(6);
        Assert.Equal(3, Player.Bots.Count);

        var bot = Player.Bots[^1];
        player.WaitUntil(() => bot.trainState.curentState == TrainState.State.onStationStay, seconds: 200);

        Assert.Equal(SemItem.State.Red, bot.trainSpeedLimits.currZone!.stateSem);
    }

    /// <summary>
    /// Garbage made every frame adds up to a collection that stalls a picture now and then. The first seconds, when
    /// the bots are built, are left out.
    /// </summary>
    [Journey(Group)]
    public static void TheHeaviestTrafficRunsOnLittleGarbage(Player player)
    {
        const int MostBytesAFrame = 256;
        const float MeasuredSeconds = 60;
        player.StartTrip(() => Stats.SetTraffic(3));
        player.SwitchAutopilot();
        player.Wait(10);

        // The count covers this thread alone and is averaged over the frames of the measured
        // minute: 900,000 bytes over 3,600 frames would be 250 a frame, inside the limit of 256.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var firstFrame = Clock.Frame;
        player.Wait(MeasuredSeconds);
        var bytesAFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (Clock.Frame - firstFrame);
        Assert.True(bytesAFrame <= MostBytesAFrame, $"The rules allocated {bytesAFrame} bytes a frame.");
    }

    [Journey(Group)]
    public static void BotsQueueBehindAStandingPlayer(Player player)
    {
        player.StartTrip(() => Stats.SetTraffic(2));
        // First finds a zone that has a point to clear, then closes to within 50 of the signal, so
        // that the player stands inside that zone with room for bots to queue behind.
        player.DriveUntil(() => Player.OwnTrain.trainSpeedLimits.currZone is { pointToClear: not null });
        player.DriveUntil(() => SemaphoreController.Instance!.curDist < 50);
        player.StopHere();

        player.WaitUntil(() => Player.Bots.Count(IsWaiting) >= 2, seconds: 600);
        player.Wait(30);

        Assert.DoesNotContain(Scenes.FindAll<MainTrain>(), train => train.IsWrecked);

        // A bot at a platform also has no speed, so the tunnel state and a zero limit are needed
        // to tell one held by a signal from one making its call.
        static bool IsWaiting(MainTrain bot) => bot.trainController.speed == 0
            && bot.trainSpeedLimits.currentSpeedLimit == 0 && bot.trainState.curentState == TrainState.State.inTunnel;
    }

    [Journey(Group)]
    public static void AnHourOfTheHeaviestTrafficKeepsMoving(Player player)
    {
        player.StartTrip(() => Stats.SetTraffic(3));
        var watch = new TrafficWatch();
        player.FrameEnded += watch.Check;
        player.SwitchAutopilot();

        // One round ends in the depot, so that the train has to join the traffic a second time.
        player.RideToResults();
        player.Press("drive_again");
        while (Clock.SceneTime < HourSeconds)
        {
            // Ends on either a finished round or the full hour. A finished round needs a route
            // chosen to go on, and the second's wait below gives the game time to run again before
            // the next look.
            player.WaitUntil(() => !GameActivity.GameRunning || Clock.SceneTime >= HourSeconds, HourSeconds);
            if (!GameActivity.GameRunning) player.WaitToPress("route_next_round");
            player.Wait(1);
        }

        Assert.Equal(9, Player.Bots.Count);
        Assert.True(watch.FewestZones > 100, $"A train passed only {watch.FewestZones} signals.");
    }
}
