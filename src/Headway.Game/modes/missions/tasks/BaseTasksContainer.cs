/*
 * Hands itself to its tasks, and a finished task calls SetNewTask on it, which is how one step
 * leads to the next. LaunchMission makes the first such call after the delay. Which task comes
 * next, and when the two events are raised, is for the subclass to settle.
 */
namespace Tavrel.Features.MissionsBase;

/// <summary>Holds the tasks of a scene's mission, and starts the first.</summary>
public abstract class BaseTasksContainer : Component
{
    public required MissionData dataMission;
    public List<AbstractTask> tasks = [];

    /// <summary>Seconds of real time.</summary>
    public float delayStartTask;

    public bool initOnStart = true;

    protected AbstractTask? currentTask;

    private bool isLaunched;

    public event Action allTaskCompleted = () => { };

    public event Action taskChanged = () => { };

    public bool IsInited { get; protected set; }
    public AbstractTask? CurrentTask => currentTask;
    public MissionData DataMission => dataMission;

    /// <summary>Only the first call counts: another would skip a task.</summary>
    public void LaunchMission()
    {
        if (isLaunched) return;
        // Set before the delay, so that a second call during the wait is turned away too.
        isLaunched = true;
        Run(StartAfterDelay());
    }

    public abstract void SetNewTask();

    /// <summary>
    /// A task without a container still completes, but nothing then starts the next one.
    /// </summary>
    protected override void OnEnabled() => tasks.ForEach(task => task.Initalize(this));

    protected override void Start()
    {
        if (initOnStart) LaunchMission();
    }

    /// <summary>
    /// An event can be raised only inside the class that declares it, so subclasses come through
    /// here.
    /// </summary>
    protected void RaiseAllTaskCompleted() => allTaskCompleted();

    protected void RaiseTaskChanged() => taskChanged();

    private IEnumerable<Wait> StartAfterDelay()
    {
        yield return Wait.RealSeconds(delayStartTask);
        SetNewTask();
    }
}
