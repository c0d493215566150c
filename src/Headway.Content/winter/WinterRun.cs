/*
 * Makes the winter run available as a level and assembles its scene. Register adds the scene
 * source and the run's windows; when the level loads, Build prepares scenery and cars in
 * background tasks, then creates the mover, the rules, the train, the route and the screen in
 * order of dependence. AddRules leaves the clock and the mission idle until the race start event
 * calls StartClock.
 */
using Tavrel.Features.MissionsBase;
using Tavrel.Features.TimeGame;
using Tavrel.Features.WinterMadness;

namespace Headway.Content;

/// <summary>The winter run's scene: a holiday train, a snowy valley, and a clock to beat.</summary>
public static class WinterRun
{
    /// <summary>
    /// Ties the registered scene, the mission's nameSceneLevel and its picture together, so they
    /// must go on using the same constant.
    /// </summary>
    public const string Level = "winter_run";

    /// <summary>
    /// Shared by the start lights and StartTimerGame, so that both count from the same number.
    /// </summary>
    private const int Countdown = 3;

    public static MissionData Mission { get; } = new()
    {
        idMission = "winter",
        nameSceneLevel = Level,
        headerMission = "winter_title",
        descriptionMission = "winter_about",
        imageMission = MissionPictures.Of(Level),
    };

    public static void Register()
    {
        Scenes.Add(new SceneSource(Level, Build));
        WinterWindows.Register();
    }

    private static IEnumerable<LoadStep> Build(Node root)
    {
        // Both tasks start before the first yield and so run side by side. Where the device does
        // not draw, an empty node takes the valley's place and the code below needs no special
        // case.
        var scenery = Task.Run(() => Device.Draws ? WinterValley.Build() : new Node("no scenery"));
        var cars = Task.Run(WinterTrain.BuildCars);
        yield return cars;
        yield return 0.5f;
        // Both tasks are handed to the loader before their Result is read, as Result would block
        // this thread on an unfinished task.
        yield return scenery;

        // The mover comes first because the race and the train are built around it. It gets its
        // points last, since their actions call into both.
        var mover = root.AddChild("mover").Add<TrainMadnessMover>();
        var race = AddRules(root, mover);
        var train = root.Add(new WinterTrain(mover, race, cars.Result));
        mover.points = new WinterRoutePlacer(root.AddChild("route"), race, train).Place();
        root.With(scenery.Result, cars.Result.Root, train.Lens, StartLights.Build(Countdown), TrainSound());
        SceneMusic.AddToWinterRun(root);
        // Added after the rules, because the screen looks up the WinterRace while it is being
        // built.
        WindowCatalogue.AddTo(root, WindowScope.Driving, WindowIds.WinterHud);
    }

    private static WinterRace AddRules(Node root, TrainMadnessMover mover)
    {
        // The timer starts disabled and the tasks do not start by themselves, so time spent on the
        // briefing and countdown is not counted.
        var (timer, task) = (new SimpleSecondsTimer { Enabled = false }, new CustomEventTask());
        var tasks = new LinearTasksContainer { dataMission = Mission, tasks = [task], initOnStart = false };
        var race = new WinterRace { mover = mover, task = task, timer = timer };
        root.AddChild("rules").With(timer).With(task).With(tasks).With(race)
            .With(new SaveTimeMission { timer = timer, dataMission = Mission, tasksContainer = tasks })
            .With(new TrainPlayerContainer { moverPlayer = mover })
            .With(new StartTimerGame { countNumber = Countdown })
            .With(new OnRaceStartedController { onRaceStarted = StartClock })
            .With<ApplicationFocusMonitor>()
            .With(new PauseWindowActivator { id = WindowIds.WinterPause });
        return race;

        // Starts the clock and the mission together, so the measured time and the task begin at
        // the same moment.
        void StartClock()
        {
            timer.Enabled = true;
            tasks.LaunchMission();
        }
    }

    private static Node TrainSound()
    {
        var loop = Sounds.Loop(Sounds.Clip("TrainSounds/StandartLoops/DriveSound/DriveSound"));
        return loop.With(new SoundTrainMadness { audioSource = loop.Require<Speaker>() });
    }
}
