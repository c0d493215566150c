/*
 * Takes trips in set weathers and photographs them at fixed distances along the track. Drive runs
 * one pair of weather and line, starting in the shed and then riding on autopilot from one mark to
 * the next. LeavingATunnelInTheRain covers the way back on one line, on both sides of its last
 * portal. Marks on a track are given in rising order, as the train rides forward through them.
 */
using static Headway.Game.DataWeather;

namespace Headway.Playtest;

/// <summary>Each weather from the cab, across the three cities.</summary>
public static class WeatherGallery
{
    /// <summary>
    /// Each entry is a weather and a line with a dash between them. The weather must be a name in
    /// WeatherCustom, in any case, or parsing it throws.
    /// </summary>
    public static string[] Drives =>
    [
        "cloud-riverside", "night-riverside", "snow-riverside", "sun-harbour", "night-harbour", "rain-harbour",
        "night-skyline", "rain-skyline",
    ];

    [Gallery("weather")]
    public static void LeavingATunnelInTheRain(Player player)
    {
        player.StartTripIn(WeatherCustom.Rain, "harbour");
        player.SwitchAutopilot();
        var track = Player.Line.Layout.Backward;
        // 14 short of the last portal the train's front is still inside; the next mark is 200
        // beyond it.
        player.RideTo(track, track.Portals.Last().Distance - 14f);
        player.Shoot("weather-rain-from-the-tunnel");
        player.RideTo(track, track.Portals.Last().Distance + 200f);
        for (var i = 0; i < 3; i++) player.Press("cab_camera");
        player.Shoot("weather-rain-from-the-saloon");
    }

    [Gallery("weather", Cases = nameof(Drives))]
    public static void Drive(Player player, string drive)
    {
        // For rain-harbour this gives rain, parsed below as Rain, and harbour.
        var (weather, line) = (drive.Split('-')[0], drive.Split('-')[1]);
        player.StartTripIn(Enum.Parse<WeatherCustom>(weather, ignoreCase: true), line);
        var track = Player.Line.Layout.Forward;
        player.Wait(2);
        player.Shoot($"weather-{drive}-shed");
        player.SwitchAutopilot();

        ShootAt(track, line == "riverside" ? 60f : 215f, "cab");
        var nose = Player.OwnTrain.PointFront;
        player.ShootFrom($"weather-{drive}-outside", nose.ToWorld(new(4f, 5f, 13f)), nose.ToWorld(new(0f, 2f, -8f)));
        // Only riverside goes on to the portal and tunnel pictures; the other lines end at their
        // first station, 30 past the start of its platform.
        if (line != "riverside")
        {
            ShootAt(track, Player.Line.Layout.Stations[0].Forward.PlatformStart + 30f, "station");
            return;
        }

        var portal = track.Portals.First().Distance;
        ShootAt(track, portal - 60f, "portal");
        ShootAt(track, portal + 10f, "tunnel");

        // Also prints the window's triangle count after each picture, so the cost of each view can
        // be read from the run's output.
        void ShootAt(Track way, float distance, string name)
        {
            player.RideTo(way, distance);
            player.Shoot($"weather-{drive}-{name}");
            Console.WriteLine($"    {player.Window!.Triangles} triangles");
        }
    }
}
