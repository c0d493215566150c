namespace Tavrel.Features.MissionsBase;

/// <summary>Stops the clock when the last task is done, and offers its time as the mission's best.</summary>
public sealed class SaveTimeMission : Component
{
    public required SimpleSecondsTimer timer;
    public required MissionData dataMission;
    public BaseTasksContainer? tasksContainer;

    protected override void OnEnabled()
    {
        if (tasksContainer != null) tasksContainer.allTaskCompleted += Save;
    }

    protected override void OnDisabled()
    {
        if (tasksContainer != null) tasksContainer.allTaskCompleted -= Save;
    }

    private void Save()
    {
        timer.StopTimer();
        dataMission.SetHighScore(timer.Seconds);
    }
}
