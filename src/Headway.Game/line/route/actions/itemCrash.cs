namespace Headway.Game;

/// <summary>Wrecks the player's train at the speed it passes with.</summary>
public sealed class itemCrash : PlayerRouteAction
{
    protected override void OnPlayerPassed(MainTrain train)
    {
        if (train.crashTrain != null) train.crashTrain.Crash(train.trainController.speed);
        train.trainController.Enabled = false;
        foreach (var wagon in train.vagons) wagon.Node.Require<VagonEngine>().Enabled = false;
    }
}
