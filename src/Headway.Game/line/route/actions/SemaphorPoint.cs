namespace Headway.Game;

/// <summary>Tells a signal when a train's front enters its zone and when the tail has passed it.</summary>
public sealed class SemaphorPoint : IRouteActivate
{
    public required SemItem semItem;
    public bool forward;

    public override void Activate(MainTrain train) => semItem.EnterZone(train);

    public override void Deactivate(MainTrain train) => semItem.ExitZone(train);
}
