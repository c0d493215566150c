using static Headway.Game.DataWeather;

namespace Headway.Content;

/// <summary>The five weathers of a level: their records, and the components that act on them.</summary>
public static class Weathers
{
    public static void AddTo(Node root, LineLayout layout)
    {
        foreach (var weather in Enum.GetValues<WeatherCustom>())
            Registry.Add($"{DataWeather.Folder}{Stats.LevelAsset}/{(int)weather}", () => RecordOf(weather));

        var node = root.AddChild("weather");
        node.Add(new WeatherGame { materialsLocationTest = WeatherMaterials.Location });
        node.Add(new ParticleWeather { PointSpawnParticle = node });
        foreach (var mouth in Mouths(layout))
        {
            var point = node.AddChild("outside a portal", mouth.Position);
            point.LocalRotation = mouth.Rotation;
            point.Add(new ParticleLocation { spawnPoint = point });
        }

        node.Add(Shelters.Of(layout));
    }

    /// <summary>Where a train comes out of the ground, facing the daylight.</summary>
    private static IEnumerable<TrackPose> Mouths(LineLayout layout) =>
        from track in layout.Tracks
        from portal in track.Portals
        where portal.LeadsOutside
        select track.PoseAt(portal.Distance);

    private static ItemWeather RecordOf(WeatherCustom weather) => new()
    {
        NameWeather = weather.ToString(),
        SkyBox = Skies.Of(weather),
        AmbienceOutside = WeatherSounds.Outside((int)weather),
        AmbienceInside = WeatherSounds.Inside((int)weather),
        FrontTrainParticle = Downfall.Of(weather)?.AboutTheEye,
        LocationParticle = Downfall.Of(weather)?.OutsideAPortal,
        MaterialsWeather = WeatherMaterials.In(weather),
    };
}
