namespace Tavrel.Features.MissionsBase;

/// <summary>One step of a mission.</summary>
public abstract class AbstractTask : Component
{
    /// <summary>The string key of the instruction.</summary>
    public string textTask = "";

    protected BaseTasksContainer? container;
    protected bool isActive;
    protected bool isCompleted;

    public event Action onTaskCompleted = () => { };

    public event Action onTaskFailed = () => { };

    public string TextTask => Localizator.GetString(textTask);
    public bool IsActive => isActive;
    public bool IsCompleted => isCompleted;

    public virtual void Initalize(BaseTasksContainer owner) => container = owner;

    public virtual void StartTask() => isActive = true;

    /// <summary>The next task starts within the call. A task counts once, however often it is finished.</summary>
    public virtual void FinishTask()
    {
        if (isCompleted) return;
        (isActive, isCompleted) = (false, true);
        onTaskCompleted();
        if (container != null) container.SetNewTask();
    }

    /// <summary>The task stays the current one; what the failure leads to is the scene's to say.</summary>
    public virtual void FailTask()
    {
        isActive = false;
        onTaskFailed();
    }

    /// <summary>Ends a running task one way or the other, and says whether it was running.</summary>
    public bool Close(bool isSuccess)
    {
        if (!isActive) return false;
        if (isSuccess) FinishTask();
        else FailTask();
        return true;
    }
}
