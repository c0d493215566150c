namespace Tavrel.Features.MissionsBase;

/// <summary>A task with scene events for its start and for both of its ends.</summary>
public sealed class CustomEventTask : AbstractTask
{
    public Action onStartTask = () => { };

    /// <summary>By now the next task has started, or the mission has been saved.</summary>
    public Action onSuccessTask = () => { };

    public Action onFailedTask = () => { };

    public override void StartTask()
    {
        base.StartTask();
        onStartTask();
    }

    public override void FinishTask()
    {
        if (isCompleted) return;
        base.FinishTask();
        onSuccessTask();
    }

    public override void FailTask()
    {
        base.FailTask();
        onFailedTask();
    }
}
