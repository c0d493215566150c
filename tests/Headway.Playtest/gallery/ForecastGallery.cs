namespace Headway.Playtest;

/// <summary>The forecast, which only a game with a weather service has.</summary>
public static class ForecastGallery
{
    [Gallery("forecast")]
    public static void Windows(Player player)
    {
        using var service = new WeatherService(player.Host);
        player.LaunchToMenu();
        player.OpenConditions();
        player.ShootWindow("forecast-entry");
        player.Press("forecast");
        player.WaitForAnAnswer(() => player.CanSee(WeatherService.City));
        player.ShootWindow("forecast");
        player.Press("forecast_place");
        player.ShootWindow("forecast-place");

        // The week's view logs why its figures went; whether it is still on screen then is a matter of timing.
        player.ExpectError("The server closed the connection");
        service.Replies = [];
        player.Tap(Key.Escape);
        player.WaitForAnAnswer(() => player.CanPress("forecast_retry"));
        player.ShootWindow("forecast-failed");
    }
}
