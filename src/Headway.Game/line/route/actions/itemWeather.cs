namespace Headway.Game;

/// <summary>Tells the weather whether it now reaches the player's train.</summary>
public sealed class itemWeather : PlayerRouteAction
{
    /// <summary>What a train running forward gets; the other way gets the opposite.</summary>
    public bool Weather;

    protected override void OnPlayerPassed(MainTrain train) =>
        EventAgregator.Invoke("WeatherStatus", train.routeFollower.forward ? Weather : !Weather);
}
