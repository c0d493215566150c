using static Headway.Game.DataWeather;

namespace Headway.Playtest;

/// <summary>Each weather from the cab, on a line of every city.</summary>
public static class WeatherGallery
{
    private static readonly string[] Lines = ["riverside", "harbour", "skyline"];

    public static IEnumerable<string> Drives =>
        from line in Lines from weather in Enum.GetNames<WeatherCustom>() select $"{weather.ToLowerInvariant()}-{line}";

    [Gallery("weather", Cases = nameof(Drives))]
    public static void Drive(Player player, string drive)
    {
        var (weather, line) = (drive.Split('-')[0], drive.Split('-')[1]);
        player.StartTripIn(Enum.Parse<WeatherCustom>(weather, ignoreCase: true), line);
        var track = Player.Line.Layout.Forward;
        player.SwitchAutopilot();

        ShootAt(track, line == "riverside" ? 100f : 290f, "cab");
        var nose = Player.OwnTrain.PointFront;
        player.ShootFrom($"weather-{drive}-outside", nose.ToWorld(new(4f, 5f, 13f)), nose.ToWorld(new(0f, 2f, -8f)));
        if (line == "riverside") ShootAt(track, track.Portals.First().Distance - 30f, "portal");
        else ShootAt(track, Player.Line.Layout.Stations[0].Forward.PlatformStart - 8f, "station");

        void ShootAt(Track way, float distance, string name)
        {
            player.RideTo(way, distance);
            player.Shoot($"weather-{drive}-{name}");
            Console.WriteLine($"    {player.Window!.Triangles} triangles");
        }
    }
}
