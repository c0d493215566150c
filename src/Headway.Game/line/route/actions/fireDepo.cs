namespace Headway.Game;

/// <summary>Brings out the fire crew for a train that comes by during the timed rescue.</summary>
public sealed class fireDepo : IRouteActivate
{
    public required Node FireWorkers;
    public bool forwardRoute;

    public override void Activate(MainTrain train)
    {
        if (MiniGameCrashController.isPlaing && train.routeFollower.forward == forwardRoute) FireWorkers.Active = true;
    }
}
