namespace Headway.Game;

/// <summary>Something that happens when a train passes the route point on the same node.</summary>
public abstract class IRouteActivate : Component
{
    /// <summary>The train's front passes the point.</summary>
    public abstract void Activate(MainTrain train);

    /// <summary>The train's tail passes the point.</summary>
    public virtual void Deactivate(MainTrain train)
    {
    }
}
