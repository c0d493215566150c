/*
 * Switches the front follower as the train's front passes, and the rear one only once the tail
 * gets there.
 */
namespace Headway.Game;

/// <summary>Sends every train on to another route.</summary>
public sealed class ItemChangeRoute : RouteSwitch
{
    public override void Activate(MainTrain train)
    {
        Switch(train.routeFollower);
        EventAgregator.Invoke(train.isPlayer ? "ResetRouteLine" : "ResetBotPosition");
    }

    public override void Deactivate(MainTrain train) => Switch(train.RearFollower);
}
