namespace Tavrel.Features.MissionsBase;

/// <summary>Raises one event in a mission and another outside one, each time it is enabled.</summary>
public sealed class MissionSet : Component
{
    public Action onMissionsActive = () => { };
    public Action onMissionsDeactivated = () => { };

    protected override void OnEnabled() => (Stats.IsMissionMode ? onMissionsActive : onMissionsDeactivated)();
}
