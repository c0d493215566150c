/*
 * Builds the fixed list of cities once, joining text keys to the lines that ShippedLines holds for
 * each. Every entry wraps its lines in a Map, and Current finds the chosen city by comparing that
 * Map with the controller's. If none matches, it goes from the saved level id to a line, then
 * through Of to that line's city.
 */
namespace Headway.Content;

/// <summary>A city as the menus present it.</summary>
public sealed class CityEntry
{
    public static readonly IReadOnlyList<CityEntry> All =
    [
        new(City.PortAlder, "city_port_alder", "city_port_alder_about", firstOpened: 1904, new(41.4f, -71.3f)),
        new(City.Velgrad, "city_velgrad", "city_velgrad_about", firstOpened: 1935, new(56.3f, 38.1f)),
        new(City.Haiyun, "city_haiyun", "city_haiyun_about", firstOpened: 1996, new(29.9f, 121.9f)),
    ];

    private CityEntry(City city, string nameKey, string aboutKey, int firstOpened, Vector2 latitudeAndLongitude)
    {
        (City, NameKey, AboutKey, FirstOpened, Lines) = (city, nameKey, aboutKey, firstOpened, ShippedLines.In(city));
        // Lines must be set before this, because dataLines is filled from it. The scheme is handed
        // over as a function of this entry, not as a built result.
        Map = new MapLineData
        {
            idMap = city.ToString(),
            gpsCoords = latitudeAndLongitude,
            dataLines = [.. Lines.Select(line => line.Record)],
            mapBlueprint = new Blueprint(() => LineSchemes.Build(this)),
        };
    }

    /// <summary>The city that was chosen last: in this run, or else for the last trip.</summary>
    public static CityEntry Current =>
        All.FirstOrDefault(entry => entry.Map == ViewMapController.MapStaticData)
        ?? Of(ShippedLines.OfLevel(Stats.LevelAsset).File.City);

    public City City { get; }
    public string NameKey { get; }
    public string AboutKey { get; }

    /// <summary>The year that its metro opened.</summary>
    public int FirstOpened { get; }

    public IReadOnlyList<ListedLine> Lines { get; }
    public MapLineData Map { get; }

    /// <summary>
    /// Throws if All has no entry for the city, so a new city needs a row there.
    /// </summary>
    public static CityEntry Of(City city) => All.First(entry => entry.City == city);
}
