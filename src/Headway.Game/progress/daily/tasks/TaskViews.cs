namespace Headway.Game;

/// <summary>A view that is filled again whenever the day's tasks are drawn or loaded.</summary>
public abstract class AbstractTasksView : Component
{
    protected abstract void Show(GameMissions missions);

    protected override void OnEnabled()
    {
        Refresh();
        MenuTaskSpawner.onTasksChanged += Refresh;
    }

    protected override void OnDisabled() => MenuTaskSpawner.onTasksChanged -= Refresh;

    private void Refresh()
    {
        if (GameMissions.Instance != null) Show(GameMissions.Instance);
    }
}

/// <summary>Shows how many of the day's tasks are done.</summary>
public sealed class CountTaskView : AbstractTasksView
{
    protected override void Show(GameMissions missions) => Node.Require<Label>().Text = missions.taskSpawner.Progress;
}

/// <summary>Lists the day's tasks, the open ones first.</summary>
public sealed class TaskScrollSpawner : AbstractTasksView
{
    public required Blueprint<itemInterfaceTask> TaskBlueprint;
    public required Node Target;

    protected override void Show(GameMissions missions)
    {
        foreach (var old in Target.Children.ToList())
        {
            old.Active = false;
            old.Destroy();
        }

        foreach (var task in missions.AssignedTasks.OrderBy(task => task.Done))
            TaskBlueprint.Spawn(Target).SetInformation(task);
    }
}

/// <summary>One task in the list. Its gold is paid when it is finished, so there is nothing to collect here.</summary>
public sealed class itemInterfaceTask : Component
{
    public required Label gold;
    public required Label descrtiption;
    public required Label steps;
    public required Picture bar;
    public required Picture iconStatusTask;
    public required Node taskDone;

    public void SetInformation(BaseTask task)
    {
        var (made, needed) = task.Steps;
        (gold.Text, descrtiption.Text) = ($"{task.Gold}", task.Description);
        (steps.Text, bar.Fill) = ($"{made}/{needed}", (float)made / needed);
        (iconStatusTask.Sprite, taskDone.Active) = (task.icon, task.Done);
    }
}
