namespace Tavrel.Features.MissionsBase;

/// <summary>Runs a mission's tasks one after another, and saves the pass after the last.</summary>
public sealed class LinearTasksContainer : BaseTasksContainer
{
    private int indexCurrentTask;

    /// <summary>The index of the task that starts next.</summary>
    public int IndexCurrentTask => indexCurrentTask;

    public IReadOnlyList<AbstractTask> allTasks => tasks;
    public bool IsAllTasksCompleted => tasks.TrueForAll(task => task.IsCompleted);

    public override void SetNewTask()
    {
        IsInited = true;
        if (indexCurrentTask >= tasks.Count)
        {
            RaiseAllTaskCompleted();
            dataMission.MissionComplete = true;
            dataMission.NumberOfPassingMission++;
            return;
        }

        // Counted before it starts, since a task may finish as it starts.
        currentTask = tasks[indexCurrentTask++];
        currentTask.StartTask();
        RaiseTaskChanged();
        SoundPlayer.TryPlay("DailyMission", 1f);
    }
}
