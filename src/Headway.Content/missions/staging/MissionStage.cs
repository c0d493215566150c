using DezaViz.Engines.SurvivalMode.Timer;
using Tavrel.Features.Missions.StartDepot;
using Tavrel.Features.MissionsBase;

namespace Headway.Content;

/// <summary>
/// What every mission's scene has, for its script to fill: a briefing, then a list of tasks against the clock, then a
/// win or a loss.
/// </summary>
public sealed class MissionStage : Component
{
    public const string OutOfTime = "mission_lost_time";

    private readonly FailCurrentTask failure = new();
    private Node? briefing;

    private MissionStage(Node root, DrivingLine line, MissionData mission)
    {
        (Root, Line, Mission) = (root, line, mission);
        Tasks = new LinearTasksContainer { dataMission = mission };
        var clock = new SimpleSecondsTimer();
        Play = new Node("play").Hidden().With(Tasks).With(clock).With(failure)
            .With(new SaveTimeMission { timer = clock, dataMission = mission, tasksContainer = Tasks });
    }

    /// <summary>The briefing has been read.</summary>
    public event Action Begun = () => { };

    public Node Root { get; }
    public DrivingLine Line { get; }
    public MissionData Mission { get; }
    public LinearTasksContainer Tasks { get; }

    /// <summary>Asleep until the briefing has been read.</summary>
    public Node Play { get; }

    /// <summary>The string key of what the fail window says went wrong.</summary>
    public string LossKey { get; set; } = OutOfTime;

    /// <summary>Builds the mission's own figures for both result windows.</summary>
    public Func<Node>? Tally { get; set; }

    /// <summary>Takes the traffic, the rescue and the usual opening out of a driving scene.</summary>
    internal static MissionStage AddTo(Node root, DrivingLine line, MissionData mission)
    {
        line.Traffic.Enabled = false;
        root.GetInChildren<MiniGameCrashController>()!.Enabled = false;
        root.GetInChildren<GameSwitcher>()!.modesGame = [new GameMode { idMode = GameMode.Driver }];
        var stage = new MissionStage(root, line, mission);
        return root.AddChild("mission").With(stage.Play).Add(stage);
    }

    /// <summary>Appends a task. Whatever fails it loses the mission.</summary>
    public T Add<T>(T task) where T : AbstractTask
    {
        Tasks.tasks.Add(Play.Add(task));
        task.onTaskFailed += () => WindowAgregator.SetWindowHandlerWithParam(WindowIds.MissionLost, true);
        return task;
    }

    public CustomEventTask AddTask(string key) => Add(new CustomEventTask { textTask = key });

    /// <summary>Opens the scene on the briefing, and on a view of the place that goes with it.</summary>
    public void Brief(Node? shot, int seconds, params IEnumerable<Node> notes)
    {
        briefing = Node.AddChild("briefing").With(MissionHud.Briefing(this, seconds, notes));
        if (shot != null) briefing.Add(shot).Active = true;
    }

    /// <summary>Loses the mission when the time is up, and shows the task and the time until then.</summary>
    public void LimitTo(int seconds, string firstKey, params IEnumerable<Node> extras)
    {
        var countdown = Play.Add(new TimerController { targetTime = new TargetTime(0, 0, seconds) });
        Play.Add(new OnTimerFinished { controller = countdown, onTimerEndedEvent = () => Lose(OutOfTime) });
        Play.Add(MissionHud.Over(MissionHud.Objective(firstKey, new ViewTimerText(), extras)));
    }

    /// <summary>Has the last task end, and the mission with it, where the player's train passes a point.</summary>
    public void FinishAt(itemRoute point, AbstractTask lastTask) => point.AddAction(new ItemRouteCompleteMission
    {
        task = lastTask,
        windowMissionComplete = WindowCatalogue.Asset(WindowIds.MissionWon),
    });

    public void Begin()
    {
        briefing!.Active = false;
        Play.Active = true;
        Begun();
    }

    public void Win() => WindowAgregator.SetWindowHandlerWithParam(WindowIds.MissionWon, true);

    public void Lose(string reasonKey)
    {
        LossKey = reasonKey;
        if (Tasks.IsInited) failure.FailTask();
        else WindowAgregator.SetWindowHandlerWithParam(WindowIds.MissionLost, true);
    }
}
