namespace Headway.Game;

/// <summary>Raises an event when the player's train passes.</summary>
public sealed class ItemPlayerTrainEvent : PlayerRouteAction
{
    public Action eventByPlayer = () => { };

    protected override void OnPlayerPassed(MainTrain train) => eventByPlayer();
}
