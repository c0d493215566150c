namespace Headway.Game;

/// <summary>Where a train enters or leaves a station.</summary>
public sealed class itemStation : IRouteActivate
{
    public required StationEnter se;
    public bool spawnPassangers;

    public override void Activate(MainTrain train)
    {
        if (!spawnPassangers) se.StationFunction(train);
    }
}
