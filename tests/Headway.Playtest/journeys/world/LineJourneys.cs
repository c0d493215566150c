/*
 * Rides each listed line on the autopilot, and starts the game with a line or a train that cannot
 * be used. The ride is judged by handlers that run at the end of every frame: they gather the
 * platforms called at and the longest spell over the limit, and the totals are checked once the
 * results are reached. The handlers are attached before the autopilot is switched on, so that they
 * see the whole ride.
 */
namespace Headway.Playtest;

/// <summary>Every shipped line from end to end, and files that cannot be used.</summary>
public static class LineJourneys
{
    private const string Group = "world";

    private const float LongestSecondsOverALimit = 4f;
    private const float SpeedNoise = 0.3f;

    /// <summary>
    /// Sorted, so that the order of the cases does not hang on the order in which the folder lists
    /// its files.
    /// </summary>
    public static IEnumerable<string> Ids => Directory
        .GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "lines"), "*.json")
        .Select(path => Path.GetFileNameWithoutExtension(path)).Order();

    /// <summary>The lines on the map. The tutorial's is driven by its own journeys.</summary>
    public static IEnumerable<string> Listed => Ids.Where(id => id != DrivingScene.TutorialLevel);

    [Journey(Group, Cases = nameof(Listed))]
    public static void TheAutopilotCallsAtEveryPlatform(Player player, string id)
    {
        player.StartTrip(() => Stats.LevelAsset = id);
        var layout = Player.Line.Layout;
        Assert.Equal(id, layout.File.Id);

        var calls = new List<(int Station, Track Track)>();
        var (over, longestOver, overAt) = (0f, 0f, "");
        player.FrameEnded += new TrafficWatch().Check;
        player.FrameEnded += NoteOpenDoors;
        player.FrameEnded += NoteTimeOverTheLimit;
        player.SwitchAutopilot();
        // A circle line offers to end the trip at the depot. Driving on is chosen instead, so that
        // the ride goes on to its results.
        if (layout.File.IsCircle)
        {
            player.RideToDepot();
            player.WaitUntil(() => player.CanPress("end_trip"));
            player.Press("drive_on");
            player.Wait(1);
        }

        player.RideToResults();

        // Stations indexed 0, 1, 2 must give 0, 1, 2 on the forward track and then 2, 1, 0 on the
        // backward one, with none skipped or repeated.
        var outward = layout.Stations.Select(station => (station.Index, layout.Forward));
        var homeward = layout.Stations.Reverse().Select(station => (station.Index, layout.Backward));
        Assert.Equal(outward.Concat(homeward), calls);
        Assert.NotEmpty(Player.Bots);

        // It does not look ahead: it brakes once a lower limit has begun, and has it in hand within seconds.
        Assert.True(longestOver < LongestSecondsOverALimit,
            $"The autopilot was over the limit for {longestOver:F1} s, coming under it at {overAt}.");
        Assert.Equal(0, Scenes.Find<FailContainer>()!.OverSpeed);

        void NoteTimeOverTheLimit()
        {
            var train = Player.OwnTrain;
            // Counts one unbroken spell and starts again from 0 once the speed is back within the
            // noise. Spells of 1.5 s and 2 s therefore give 2 s, not 3.5 s.
            over = Player.Speed > train.trainSpeedLimits.currentSpeedLimit + SpeedNoise ? over + Clock.Delta : 0;
            if (over <= longestOver) return;
            longestOver = over;
            // Written again on each frame that lengthens the record, so it ends with the speed at
            // the last frame of the longest spell. The factor 3.6 turns metres per second into
            // km/h.
            overAt = $"{Player.Speed * 3.6f:F0} km/h after {train.currentStation?.Node.Name}";
        }

        void NoteOpenDoors()
        {
            var train = Player.OwnTrain;
            if (train.doorsController.doorsNormalizePos < 1) return;
            var call = (train.currentStation!.IndexStation, layout.Nearest(train.Node.Position).Track);
            // The doors stay open for many frames, so a call equal to the last one is the same
            // stop. The track is part of the call, which keeps a terminus apart on its two
            // platforms.
            if (calls.LastOrDefault() == call) return;
            calls.Add(call);
            foreach (var car in (Train[])[train, .. train.vagons])
                FleetJourneys.CheckOpenOntoPlatform(car.Node.Require<BuiltCar>()
                    .Model, layout.Stations[call.IndexStation]);
        }
    }

    [Journey(Group)]
    public static void AMalformedLineNamesItsFileAndFieldAndLeadsBackToTheMenu(Player player)
    {
        using var server = new LoopbackServer();
        server.StandIn("levelServer", player.Host);
        server.Serve("Android/levels/Version/CurrentVersion.txt", "7");
        // The shipped line with one word misspelt, served under the name that the save asks for
        // below.
        server.Serve("Android/levels/broken", Folder.Shipped.ReadText("lines/harbour.json")!.Replace("docks", "ducks"));
        const string Fault = "broken.json: stations[1].approach[0].district";
        player.ExpectError(Fault);

        player.LaunchToMenu(() => Stats.LevelAsset = "broken");
        player.Depart();
        player.WaitToSee(Player.Text("level_error_title"));
        Assert.Contains(player.Logged, entry => entry.Message.Contains(Fault));
        player.WaitForScene("menu");
        player.WaitUntil(() => player.CanPress("drive"));
    }

    /// <summary>A train whose file is refused is left out of the catalogue, though a save may still name it.</summary>
    [Journey(Group)]
    public static void ASaveThatNamesARefusedTrainStillReachesTheMenuAndTheLine(Player player)
    {
        // The trip must start all the same, with a train that does have a usable file.
        player.StartTrip(() => Stats.GameTrainName = "refused");
        Assert.NotNull(TrainFiles.Find(Player.OwnTrain.NameTrain));
    }
}
