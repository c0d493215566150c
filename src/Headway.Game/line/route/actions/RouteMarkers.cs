namespace Headway.Game;

/// <summary>A route point that does nothing when passed; others look for it along the route.</summary>
public abstract class RouteMarker : IRouteActivate
{
    public sealed override void Activate(MainTrain train)
    {
    }
}

/// <summary>Marks where trains running one way stop at a platform.</summary>
public sealed class StationStopPoint : RouteMarker
{
    public required Station station;
    public bool forward;
}

/// <summary>Marks the end of a timetable's last stretch.</summary>
public sealed class StopIntervalPoint : RouteMarker;

/// <summary>Marks where the doors are to be opened.</summary>
public sealed class OpenDoorStations : RouteMarker
{
    public Node? Arrow;
}
