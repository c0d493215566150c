namespace Headway.Playtest;

// The ends of a trip: the choice of route and the depot.
public sealed partial class Player
{
    private const float LongestRoundSeconds = 1800;
    private const float ResultsCountSeconds = 3.5f;

    public static DrivingLine Line =>
        Scenes.Find<DrivingLine>() ?? throw new InvalidOperationException("No line is being driven.");

    /// <summary>Rides on under the autopilot until the route is asked for.</summary>
    public void RideToRouteChoice()
    {
        WaitUntil(() => !GameActivity.GameRunning, LongestRoundSeconds, "the choice of route");
        WaitUntil(() => CanPress("route_depot"));
    }

    /// <summary>Rides on under the autopilot, and takes the road to the depot.</summary>
    public void RideToDepot()
    {
        RideToRouteChoice();
        Press("route_depot");
        WaitUntil(() => Phase == TrainState.State.onDepoEnter, seconds: 120);
    }

    /// <summary>Rides to the depot that ends the trip, and waits for the results.</summary>
    public void RideToResults()
    {
        RideToDepot();
        WaitUntil(() => CanPress("drive_again"));
        Wait(ResultsCountSeconds);
    }
}
