using Tavrel.Features.MissionsBase;

namespace Tavrel.Features.Missions.Tow;

/// <summary>Turns objects about whenever the player's train is respawned.</summary>
public sealed class ChangeRotationByRespawn : Component
{
    private const float HalfTurn = 180f;

    public List<Node> objects = [];

    protected override void OnEnabled() => MainTrain.onRespawnEventPlayer += OnChangeRotation;

    protected override void OnDisabled() => MainTrain.onRespawnEventPlayer -= OnChangeRotation;

    private void OnChangeRotation() => objects.ForEach(node => node.LocalEuler += Vector3.UnitY * HalfTurn);
}

/// <summary>Shows a wagon only before the first respawn of the player's train, or only after it.</summary>
public sealed class VagonVisibleMission : Component
{
    public required Node viewVagon;
    public bool isHideOnResp;

    protected override void OnEnabled()
    {
        viewVagon.Active = isHideOnResp;
        MainTrain.onRespawnEventPlayer += UpdateView;
    }

    protected override void OnDisabled() => MainTrain.onRespawnEventPlayer -= UpdateView;

    private void UpdateView() => viewVagon.Active = !isHideOnResp;
}

/// <summary>A task that the scene finishes.</summary>
public sealed class TaskTow : AbstractTask
{
    public void Finish() => FinishTask();
}
