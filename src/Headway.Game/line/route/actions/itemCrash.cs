namespace Headway.Game;

/// <summary>Wrecks the player's train at the speed it passes with.</summary>
public sealed class itemCrash : PlayerRouteAction
{
    protected override void OnPlayerPassed(MainTrain train) => train.Wreck();
}
