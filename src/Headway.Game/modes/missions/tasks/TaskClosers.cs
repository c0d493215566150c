using DezaViz.Extensions;

namespace Tavrel.Features.MissionsBase;

/// <summary>Finishes the current task.</summary>
public sealed class ButtonNextTask : AbstractButtonView
{
    private BaseTasksContainer? container;

    protected override void OnEnabled() => container = Scenes.Find<BaseTasksContainer>();

    protected override void OnButtonClicked() => container?.CurrentTask?.FinishTask();
}

/// <summary>Fails the current task for whatever the scene wires to it.</summary>
public sealed class FailCurrentTask : Component
{
    private BaseTasksContainer? container;

    public void FailTask() => container?.CurrentTask?.FailTask();

    protected override void OnEnabled() => container = Scenes.Find<BaseTasksContainer>();
}

/// <summary>Ends a running task when the player walks into its zone.</summary>
public sealed class OnTriggerCloseTask : Component, ITriggerEnter
{
    public required AbstractTask task;
    public bool closeSuccess;

    public void OnTriggerEnter(Volume other)
    {
        if (FPSController.Owns(other)) task.Close(closeSuccess);
    }
}

/// <summary>Ends a running task when the player presses the action button at its point.</summary>
public sealed class OnTriggerViewButtonTask : AbstractActionDriver
{
    public required AbstractTask task;
    public bool closeSuccess;
    public string audioClip = "";

    public override void OnCallbackAction()
    {
        if (task.Close(closeSuccess) && audioClip != "") SoundPlayer.TryPlay(audioClip, 1f);
    }
}

/// <summary>Raises an event when the player's train passes during a mission.</summary>
public sealed class ItemRouteMissionCustom : PlayerRouteAction
{
    public Action customEvent = () => { };

    protected override void OnPlayerPassed(MainTrain train)
    {
        if (Stats.IsMissionMode) customEvent();
    }
}
