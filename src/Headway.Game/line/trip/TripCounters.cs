namespace Headway.Game;

/// <summary>In the end window: adds the finished trip to the saved total.</summary>
public sealed class EndParams : Component
{
    protected override void OnEnabled()
    {
        var game = GameController.Instance;
        if (game != null && game.ClaimTrip(this)) game.tripsNow++;
    }
}

/// <summary>In the end window: tells the drive's tallies of the finished trip.</summary>
public sealed class TripsCountController : Component
{
    public static event Action TripsCountHandler = () => { };

    protected override void OnEnabled()
    {
        var game = GameController.Instance;
        if (game != null && game.ClaimTrip(this)) TripsCountHandler();
    }
}

/// <summary>In the end window: has the trip's mean mood worked out and saved.</summary>
public sealed class MoodSetter : Component
{
    public static event Func<float> onGameEnded = () => 0;

    protected override void OnEnabled() => onGameEnded();
}
