namespace Headway.Playtest;

/// <summary>Every shipped line from end to end, and a line that cannot be built.</summary>
public static class LineJourneys
{
    private const string Group = "world";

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
        EventAgregator.AddListener("OpenDoors", () => calls.Add((Player.OwnTrain.currentStation!.IndexStation, TrackOf(Player.OwnTrain))));
        var served = new HashSet<(int Station, Track Track)>();
        player.FrameEnded += new TrafficWatch().Check;
        player.FrameEnded += CheckOpenDoors;
        player.SwitchAutopilot();
        player.RideToResults();

        var outward = layout.Stations.Select(station => (station.Index, layout.Forward)).ToList();
        var homeward = layout.Stations.Reverse().Select(station => (station.Index, layout.Backward)).ToList();

        // A ring's other direction is a track of its own, which the other trains work.
        Assert.Equal(layout.File.IsCircle ? outward : [.. outward, .. homeward], calls);
        Assert.Empty(outward.Concat(homeward).Except(served));
        Assert.NotEmpty(Player.Bots);

        Track TrackOf(MainTrain train) => layout.Nearest(train.Node.Position, train.Node.Forward).Track;

        void CheckOpenDoors()
        {
            if (Clock.Frame % 60 != 0) return;
            foreach (var train in Scenes.FindAll<MainTrain>().Where(train => train.doorsController.doorsNormalizePos >= 1))
            {
                var station = layout.Stations.MinBy(each => Vector3.Distance(each.Frame.Position, train.Node.Position))!;
                FleetJourneys.CheckOpenOntoPlatform(train.Node.Require<BuiltCar>().Model, station);
                served.Add((station.Index, TrackOf(train)));
            }
        }
    }

    [Journey(Group)]
    public static void AMalformedLineNamesItsFileAndFieldAndLeadsBackToTheMenu(Player player)
    {
        using var server = new LoopbackServer();
        server.StandIn("levelServer", player.Host);
        server.Serve("Android/levels/Version/CurrentVersion.txt", "7");
        server.Serve("Android/levels/broken", Folder.Shipped.ReadText("lines/harbour.json")!.Replace("docks", "ducks"));
        player.ExpectError("broken.json: stations[1].approach[0].district");

        player.LaunchToMenu(() => Stats.LevelAsset = "broken");
        player.Depart();
        player.WaitToSee(Player.Text("level_error_title"));
        player.WaitForScene("menu");
        player.WaitUntil(() => player.CanPress("drive"));
    }
}
