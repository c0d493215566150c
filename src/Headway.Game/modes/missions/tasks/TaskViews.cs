using DezaViz.Extensions;

namespace Tavrel.Features.MissionsBase;

/// <summary>Shows the current task's instruction, and keeps its own text until there is one.</summary>
public sealed class CurrentTaskTextView : AbstractTextView
{
    private BaseTasksContainer? container;

    protected override void OnEnabled()
    {
        container = Scenes.Find<BaseTasksContainer>();
        if (container != null) container.taskChanged += Show;
        Show();
    }

    protected override void Start() => Show();

    protected override void OnDisabled()
    {
        if (container != null) container.taskChanged -= Show;
    }

    private void Show()
    {
        if (container?.CurrentTask is { } task) TextView.Text = task.TextTask;
    }
}

/// <summary>Hides an object whenever a new task starts.</summary>
public sealed class StatusButtonMission : Component
{
    public required Node buttonView;

    private BaseTasksContainer? container;

    protected override void OnEnabled()
    {
        container = Scenes.Find<BaseTasksContainer>();
        if (container != null) container.taskChanged += Hide;
    }

    protected override void OnDisabled()
    {
        if (container != null) container.taskChanged -= Hide;
    }

    private void Hide() => buttonView.Active = false;
}

/// <summary>Adds a task's own controls to the screen of the driver on foot.</summary>
public sealed class SpawnTaskView : Component
{
    private const string WalkingWindow = "DriverFPS";

    public required Blueprint blueprint;

    public void Spawn()
    {
        if (Scenes.FindAll<Window>().Find(window => window.IdWindow == WalkingWindow) is { } screen)
            blueprint.Spawn(screen.Node);
    }
}
