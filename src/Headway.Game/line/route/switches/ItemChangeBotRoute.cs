namespace Headway.Game;

/// <summary>Sends bots on to another route and lets the player's train run on.</summary>
public sealed class ItemChangeBotRoute : RouteSwitch
{
    public override void Activate(MainTrain train)
    {
        if (train.isPlayer) return;
        Switch(train.routeFollower);
        EventAgregator.Invoke("ResetBotPosition");
    }

    public override void Deactivate(MainTrain train)
    {
        if (!train.isPlayer) Switch(train.RearFollower);
    }
}
