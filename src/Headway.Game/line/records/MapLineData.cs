/*
 * Groups a city's lines with its map blueprint and the shop item that may gate it.
 */
using DezaViz.ShopData;

namespace Headway.Game;

/// <summary>A city with its lines.</summary>
public sealed class MapLineData
{
    public required Blueprint mapBlueprint;
    public required string idMap;
    public ItemShop? itemShop;
    public List<LineParamsData> dataLines = [];

    /// <summary>Latitude and longitude of the city.</summary>
    public Vector2 gpsCoords;

    public Blueprint MapBlueprint => mapBlueprint;

    public string IdMap => idMap;

    public List<LineParamsData> DataLines => dataLines;

    /// <summary>
    /// A city without a shop item is open from the start.
    /// </summary>
    public bool IsItemUnlocked => itemShop == null || itemShop.IsBought;

    public Vector2 GpsCoords => gpsCoords;
}
