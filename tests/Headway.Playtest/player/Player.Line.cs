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

    /// <summary>Rides on under the autopilot, takes the road to the depot and waits for the results.</summary>
    public void RideToResults()
    {
        RideToRouteChoice();
        Press("route_depot");
        WaitUntil(() => Phase == TrainState.State.onDepoEnter, seconds: 120);
        WaitUntil(() => CanPress("drive_again"));
        Wait(ResultsCountSeconds);
    }
}
