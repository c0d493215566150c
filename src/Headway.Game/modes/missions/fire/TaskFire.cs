using Tavrel.Features.MissionsBase;

namespace Tavrel.Features.Missions.Firefighter;

/// <summary>The task that is done when the fire is out.</summary>
public sealed class TaskFire : AbstractTask
{
    public required FireContainer containerFire;

    protected override void OnEnabled() => containerFire.onFireFinished += OnUpdateTask;

    protected override void OnDisabled() => containerFire.onFireFinished -= OnUpdateTask;

    private void OnUpdateTask() => FinishTask();
}
