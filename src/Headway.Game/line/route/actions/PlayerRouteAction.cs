namespace Headway.Game;

/// <summary>A route-point action that only the player's train sets off.</summary>
public abstract class PlayerRouteAction : IRouteActivate
{
    public sealed override void Activate(MainTrain train)
    {
        if (train.isPlayer) OnPlayerPassed(train);
    }

    protected abstract void OnPlayerPassed(MainTrain train);
}
