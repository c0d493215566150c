/*
 * Plays the forecast screen against a local WeatherService, which stands in for the real one and
 * records the frames it hears. The service has to exist before the launch, because its constructor
 * is handed the player's host. From there a journey opens the conditions screen, presses the
 * forecast button and waits for the city or the retry button. The failure journey runs once for
 * each name in Mishaps, and Arrange turns that name into a broken service.
 */
using System.Net;
using Tavrel.Features.WeatherServer;
using static Headway.Game.DataWeather;

namespace Headway.Playtest;

/// <summary>The forecast, against a weather service on this machine.</summary>
public static class ForecastJourneys
{
    private const string Group = "online";

    /// <summary>
    /// Each name is matched as text in Arrange and in the expected error below. Both end in a
    /// fallback, so a new name without its own branch runs as status-500.
    /// </summary>
    public static string[] Mishaps => ["refused", "silent", "status-500", "garbage-page", "garbage-reply"];

    [Journey(Group)]
    public static void AsShippedThereIsNoForecastAndNoClient(Player player)
    {
        player.LaunchToMenu();
        player.OpenConditions();
        Assert.False(player.CanPress("forecast"));
        Assert.Null(Scenes.Find<AbstractWeatherServer>());
    }

    [Journey(Group)]
    public static void AMiddayForecastOfRainFillsTheWeekAndMakesTheNextDriveWet(Player player)
    {
        using var service = new WeatherService(player.Host);
        player.Host.Now = WeatherService.Midday;
        player.LaunchToMenu();
        player.OpenConditions();
        // Opening the conditions screen alone must send nothing; the request waits for the
        // forecast button.
        Assert.Empty(service.Server.Requests);

        player.Press("forecast");
        player.WaitForAnAnswer(() => player.CanSee(WeatherService.City));
        // One connection carries the whole exchange, so there is a single request while the
        // questions are counted as frames in Heard.
        Assert.Equal("EIO=3&transport=websocket", Assert.Single(service.Server.Requests).Query);
        Assert.All(service.Heard, frame => Assert.Contains("""{"latitude":51.5266,"longitude":-0.00798}""", frame));
        // The days fall by 3.5 degrees from 20, and the seventh is 20 - 6 × 3.5 = -1, which also
        // covers halves and a negative figure.
        Assert.Equal(["20℃", "16.5℃", "13℃", "9.5℃", "6℃", "2.5℃", "-1℃"], Days());
        foreach (var text in (string[])["Mon", "3.3", "Sun", "9.3"]) player.Sees(text);

        player.Press("forecast_fahrenheit");
        // 20℃ becomes 20 × 9 / 5 + 32 = 68°F, both in the current reading and in the first day.
        Assert.Equal(("68°F", "68°F"), (player.Reads("temperature now"), Days().First()));

        player.Press("settings_done");
        player.WaitUntil(() => player.CanPress("pregame_start"));
        player.Sees(Player.Text("weather_rain"));
        player.Press("pregame_start");
        player.WaitToPress("start_skip");
        player.WaitUntil(() => Player.IsInADownfall);

        // Reads the labels afresh on each call, so it gives Fahrenheit once the unit has been
        // switched.
        IEnumerable<string> Days() => Enumerable.Range(0, 7).Select(day => player.Reads($"day {day}"));
    }

    [Journey(Group)]
    public static void TheForecastIsForThePositionInTheSettingsOrForTheCity(Player player)
    {
        using var service = new WeatherService(player.Host);
        // The setting is latitude, then longitude, and must be in place before the launch. The
        // city picked later takes over from it.
        service.Server.StandIn(LocationService.Setting, player.Host, "10.5, -20");
        player.LaunchToMenu();
        player.OpenConditions();
        player.Press("forecast");
        player.WaitForAnAnswer(() => player.CanSee(WeatherService.City));
        Assert.Contains("""{"latitude":10.5,"longitude":-20}""", service.Heard.Last());

        player.Press("forecast_place");
        player.WaitToPress("next place");
        player.Tap(Key.Escape);
        // Waits for the fourth frame so that Last belongs to the newly picked place and not to the
        // first forecast.
        player.WaitForAnAnswer(() => service.Heard.Count == 4);
        Assert.Contains("""{"latitude":56.3,"longitude":38.1}""", service.Heard.Last());
    }

    [Journey(Group, Cases = nameof(Mishaps))]
    public static void AFailingServiceLeavesTheChosenWeatherAndAPlayableGame(Player player, string mishap)
    {
        using var service = new WeatherService(player.Host);
        Arrange(service, mishap);

        // The week's view logs why it has no figures, when it is on screen as the answer fails.
        player.ExpectError(mishap switch
        {
            "refused" => "Unable to connect",
            "silent" => "Time out",
            "garbage-reply" => "LineNumber",
            _ => "status code",
        });
        player.LaunchToMenu(() => Stats.WeatherType = (int)WeatherCustom.Snow);
        player.OpenConditions();
        player.Press("forecast");
        // A silent service fails only by running out of time, so this case gets a longer limit
        // than an answer needs.
        if (mishap == "silent") player.WaitUntil(() => player.CanPress("forecast_retry"), seconds: 11);
        else player.WaitForAnAnswer(() => player.CanPress("forecast_retry"));
        Assert.Equal((int)WeatherCustom.Snow, Stats.WeatherType);

        // Only this mishap can recover here: its server still runs and its page is untouched, so
        // good replies are enough for a retry.
        if (mishap == "garbage-reply")
        {
            service.Replies = [WeatherService.CurrentReply, WeatherService.DailyReply];
            player.Press("forecast_retry");
            player.WaitForAnAnswer(() => player.CanSee(WeatherService.City));
        }

        player.Tap(Key.Escape);
        player.WaitToPress("pregame_start");
        player.WaitToPress("start_skip");
    }

    private static void Arrange(WeatherService service, string mishap)
    {
        // Disposing the service leaves the game with an address where nothing listens; the
        // journey's using then disposes it a second time. The broken reply has the event's form,
        // but its inner object is never closed. A null answer keeps the connection without a
        // response.
        if (mishap == "refused") service.Dispose();
        else if (mishap == "garbage-reply") service.Replies = ["\0?", """42["forecast-response",{"hourly":7]"""];
        else if (mishap == "garbage-page") service.Server.Serve(WeatherService.Path, "<html>");
        else if (mishap == "silent") service.Server.Serve(WeatherService.Path, _ => null);
        else service.Server.Serve(WeatherService.Path, _ => new([], HttpStatusCode.InternalServerError));
    }
}
