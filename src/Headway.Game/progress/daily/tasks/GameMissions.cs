namespace Headway.Game;

/// <summary>Holds the pool of daily tasks for the whole run.</summary>
public sealed class GameMissions : Component
{
    public static GameMissions? Instance;

    /// <summary>The last is drawn only when no other is left.</summary>
    public required List<BaseTask> AllTasks;

    /// <summary>Today's tasks that were still open when they were last drawn or loaded.</summary>
    public readonly List<BaseTask> CurrentTasks = [];

    public MenuTaskSpawner taskSpawner => Node.Require<MenuTaskSpawner>();

    /// <summary>Today's tasks, open or done.</summary>
    public IEnumerable<BaseTask> AssignedTasks => AllTasks.Where(task => task.HasMission);

    public void ActivateMissions() => CurrentTasks.ForEach(task => task.SubscribeMission());

    public void DiactivateMissions() => CurrentTasks.ForEach(task => task.DisubscribeMission());

    protected override void Wake()
    {
        if (!Persistent.Claim(this, Instance)) return;
        Instance = this;

        // Only the day check replaces a set: starting the game again must not.
        if (AssignedTasks.Any()) taskSpawner.LoadMissions();
        else taskSpawner.SpawnNewTasks();
        Stats.IsMissionMode = false;
    }
}
