namespace Headway.Game;

/// <summary>Has the dispatcher order the player into the dead end.</summary>
public sealed class ItemCmdTupik : PlayerRouteAction
{
    public bool ForwardDirection;

    protected override void OnPlayerPassed(MainTrain train)
    {
        if (train.routeFollower.forward == ForwardDirection) NotificationManager.NotificationHandler("command_tupik");
    }
}
