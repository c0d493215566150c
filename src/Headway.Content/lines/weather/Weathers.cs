/*
 * Registers one record for each pairing of level and weather, and hangs on a level's root the node
 * whose components act on the weather. Register covers the built-in level and the shipped line
 * files; AddTo fills in the current level if its records are missing, then builds the node and its
 * spawn points.
 */
using static Headway.Game.DataWeather;

namespace Headway.Content;

/// <summary>The five weathers of a level: their records, and the components that act on them.</summary>
public static class Weathers
{
    public static void Register()
    {
        Provide(LoaderBundle.BuiltInLevel);
        foreach (var file in Folder.Shipped.Files("lines", "*.json")) Provide(Path.GetFileNameWithoutExtension(file));
    }

    public static void AddTo(Node root, LineLayout layout)
    {
        // A downloaded level is not known until it is driven.
        if (!Registry.Has<ItemWeather>(PathOf(Stats.LevelAsset, WeatherCustom.Cloud))) Provide(Stats.LevelAsset);

        var node = root.AddChild("weather");
        node.Add(new WeatherGame { materialsLocationTest = WeatherMaterials.Location });
        node.Add(new ParticleWeather { PointSpawnParticle = node });
        // One spawn point for each portal that leads outside and one for each depot, turned the
        // way a train leaves there.
        foreach (var mouth in Mouths(layout).Concat(layout.Depots.Select(ShedDoors)))
        {
            var point = node.AddChild("way out", mouth.Position);
            point.LocalRotation = mouth.Rotation;
            point.Add(new ParticleLocation { spawnPoint = point });
        }

        node.Add(Shelters.Of(layout));
    }

    /// <summary>
    /// The level goes only into the key. RecordOf looks at the weather alone, so a new level needs
    /// nothing but a name here.
    /// </summary>
    private static void Provide(string level)
    {
        foreach (var weather in Enum.GetValues<WeatherCustom>())
            Registry.Add(PathOf(level, weather), () => RecordOf(weather));
    }

    /// <summary>Where a train comes out of the ground, facing the daylight.</summary>
    private static IEnumerable<TrackPose> Mouths(LineLayout layout) =>
        from track in layout.Tracks
        from portal in track.Portals
        where portal.LeadsOutside
        select track.PoseAt(portal.Distance);

    private static TrackPose ShedDoors(DepotLayout depot) => depot.Frame.Moved(0f, 0f, DepotLayout.ShedHalfLength);

    /// <summary>
    /// The enum's number picks the sounds, so reordering WeatherCustom would change them. A weather
    /// for which Downfall.Of gives null leaves both particle fields null.
    /// </summary>
    private static ItemWeather RecordOf(WeatherCustom weather) => new()
    {
        NameWeather = weather.ToString(),
        SkyBox = Skies.Of(weather),
        AmbienceOutside = WeatherSounds.Outside((int)weather),
        AmbienceInside = WeatherSounds.Inside((int)weather),
        FrontTrainParticle = Downfall.Of(weather)?.AboutTheEye,
        LocationParticle = Downfall.Of(weather)?.AtAWayOut,
        MaterialsWeather = WeatherMaterials.In(weather),
    };
}
