using UIS;

namespace Tavrel.Features.Missions.StartDepot;

/// <summary>An obstacle on the line. It wrecks the player's train, once, and the mission is lost.</summary>
public sealed class CrashCollisionTrigger : Component, ITriggerEnter
{
    public const float WindowDelaySeconds = 2f;

    public required WindowAsset missionFailed;

    public event Action onCrashed = () => { };

    public void OnTriggerEnter(Volume other)
    {
        if (other.Node.Tag != CrashCollider.VolumeTag) return;
        if (other.Node.GetInParents<Train>() is not { mainTrain: { isPlayer: true, IsWrecked: false } train }) return;

        train.Wreck();
        onCrashed();
        After(WindowDelaySeconds, ShowFailure);
    }

    private void ShowFailure() => WindowAgregator.SetWindowHandlerWithParam(missionFailed.Id, true);
}
