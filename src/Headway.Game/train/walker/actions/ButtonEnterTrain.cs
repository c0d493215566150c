using RadarComponents;
using Tavrel.Features.MissionsBase;

namespace Headway.Game;

/// <summary>Boards the cab. In a mission the cab starts locked.</summary>
public sealed class ButtonEnterTrain : AbstractActionDriver
{
    /// <summary>The one scene in which a locked cab keeps the driver out.</summary>
    private const string KeyMissionScene = "mission_startdepot";

    [AllowNull] public static Action<bool> onChangeLockCabine = _ => { };

    public bool isCabineLocked;

    public override void OnCallbackAction()
    {
        if (isCabineLocked && Scenes.Active.Name == KeyMissionScene)
        {
            SoundPlayer.TryPlay("CabineLocked", 1f);
            Scenes.Find<LinearTasksContainer>()?.LaunchMission();
            return;
        }

        // The walker vanishes inside the zone, and so never leaves it.
        RaycastTargetManager.removeActionCallback();
        DriverPositionController.onDriverEnterTrain();
        SoundPlayer.TryPlay("break1", 1f);
    }

    protected override void Start()
    {
        if (!Stats.IsMissionMode) return;
        if (Node.Get<Target>() is { } target) target.Enabled = false;
        isCabineLocked = true;
        onChangeLockCabine += SetLocked;
    }

    protected override void OnDestroyed() => onChangeLockCabine -= SetLocked;

    private void SetLocked(bool isLocked) => isCabineLocked = isLocked;
}
