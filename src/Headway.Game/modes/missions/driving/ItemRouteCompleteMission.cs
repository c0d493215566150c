using Tavrel.Features.MissionsBase;
using UIS;

namespace Tavrel.Features.Missions.StartDepot;

/// <summary>The route point at which a mission's last task is done.</summary>
public sealed class ItemRouteCompleteMission : PlayerRouteAction
{
    public required AbstractTask task;
    public required WindowAsset windowMissionComplete;

    protected override void OnPlayerPassed(MainTrain train)
    {
        if (!Stats.IsMissionMode) return;
        task.FinishTask();
        WindowAgregator.SetWindowHandlerWithParam(windowMissionComplete.Id, true);
    }
}
