namespace Headway.Content;

/// <summary>The scene that a line is driven in, built from the line's file.</summary>
public static class DrivingScene
{
    public const string BuiltInLineFile = "lines/riverside.json";

    /// <summary>The level that a save names until a line is chosen.</summary>
    public const string TutorialLevel = FirstLaunchManager.TutorialLevel;

    private const float LeastDoorsOpenSeconds = 3f;

    /// <summary>
    /// What a level that is more than a drive adds to its finished scene, before that wakes. By level id.
    /// </summary>
    public static readonly Dictionary<string, Action<Node, DrivingLine>> Scripts = [];

    public static void Register()
    {
        Scenes.Add(new SceneSource(LoaderBundle.BuiltInLevel, BuildBuiltIn));
        Bundle.SceneReader = bundle => SourceOf(bundle.Name, bundle.Text);
        Weathers.Register();
        TripWindows.Register();
        FailWindow.Register();
        TimetableWindows.Register();
        CabGoods.Register();
    }

    /// <summary>Checks the file at once, so that a bad one fails before the scene change begins.</summary>
    /// <exception cref="LineFileException">The text is not a line that can be built.</exception>
    public static SceneSource SourceOf(string levelId, string lineFileText)
    {
        var layout = new LineLayout(LineFileReader.Read(lineFileText, levelId + ".json"));
        return new SceneSource(levelId, root => Build(root, layout, levelId));
    }

    /// <summary>Has the next drive be on the built-in line, unless the player has chosen a line.</summary>
    public static void ChooseBuiltInLineByDefault()
    {
        if (Stats.LevelAsset == TutorialLevel) Stats.LevelAsset = LoaderBundle.BuiltInLevel;
    }

    private static IEnumerable<LoadStep> BuildBuiltIn(Node root)
    {
        var text = Folder.Shipped.ReadText(BuiltInLineFile) ?? throw new FileNotFoundException(BuiltInLineFile);
        return SourceOf(LoaderBundle.BuiltInLevel, text).Build(root);
    }

    private static IEnumerable<LoadStep> Build(Node root, LineLayout layout, string levelId)
    {
        var scenery = Device.Draws ? LineScenery.BuildAsync(layout) : null;
        yield return 0.1f;

        var line = DrivingLine.AddTo(root, layout, levelId, AddTripRules(root));
        Passengers.AddPool(root);
        OnFoot.AddTo(root, line);
        TokenHunt.AddTo(root, line);
        DriverRig.Add(root, line.Spawners[0]);
        Progress.AddToDrive(root);
        Weathers.AddTo(root, layout);
        LineSounds.AddTo(root, line);
        SceneMusic.AddToDrive(root);
        Scripts.GetValueOrDefault(levelId)?.Invoke(root, line);
        yield return 0.4f;

        if (scenery == null) yield break;
        yield return scenery;
        root.Add(scenery.Result);
    }

    private static GameController AddTripRules(Node root)
    {
        var rules = root.AddChild("trip")
            .With<UnloadAsset>()
            .With(new NGameMenu { UseKeyboardEvents = false })
            .With<StationStopTrain_MiniGame>()
            .With<PassangersCountController>()
            .With(new MoodManager { GoodMood = Theme.Good, MiddleMood = Theme.Action, BadMood = Theme.Bad })
            .With<TicketsController>()
            .With<EndTicketsHandler>()
            .With<FailContainer>()
            .With<ExcuseManager>()
            .With(new DoorsWait { delay = LeastDoorsOpenSeconds })
            .With<MiniGameCrashController>()
            .With<GameDataCache>()
            .With<Cheat>();

        // On a node of its own, which it destroys when the player is a passenger.
        rules.AddChild("signal feed")
            .Add(new SemaphoreController { GreenColor = Theme.Good, OrangeColor = Theme.Action, RedColor = Theme.Bad });

        var game = rules.Add<GameController>();
        game.onTripCounted += game.FinishGame;
        var stopwatch = rules.Add<TimeGame>();
        game.onTripCounted += () => stopwatch.SaveTime(isWon: !rules.Require<FailContainer>().IsGivenUp);
        return game;
    }
}
