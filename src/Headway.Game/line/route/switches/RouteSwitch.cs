namespace Headway.Game;

/// <summary>A route point that can send a train on to another route.</summary>
public abstract class RouteSwitch : IRouteActivate
{
    public required Route newRoute;
    public required itemRoute newItemPoint;
    public bool forward = true;

    protected void Switch(RouteFollower follower) => follower.SwitchTo(newRoute, newItemPoint, forward);
}
