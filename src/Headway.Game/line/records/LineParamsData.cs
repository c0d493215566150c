/*
 * Holds a line's settings and derives what callers need from them: the localized name, the station
 * count, the level required and the station records. Failed index lookups and a missing station
 * list are logged and answered with null, so callers must check the result.
 */
using DezaViz.ShopData;

namespace Headway.Game;

/// <summary>A line as the menus and the driving scene present it.</summary>
public sealed class LineParamsData
{
    private const int StationsWhenUnlisted = 4;

    public Colour colorLine;
    public required string idLevelToLoad;
    public string idLineInterface = "";
    public string localizeNameLine = "";
    public int passangersLine;
    public int lenghtLine;
    public int targetLevel;
    public AdapterConfigBool? linesForAutosub;
    public List<ItemShop> itemsShop = [];
    public List<StationData>? stationsData = [];

    public Colour ColorLine => colorLine;

    public string IdLineInterface => idLineInterface;

    public int LenghtLine => lenghtLine;

    public int PassangersLine => passangersLine;

    /// <summary>
    /// Only a null list gives 4; an empty one gives 0.
    /// </summary>
    public int NumStations => stationsData?.Count ?? StationsWhenUnlisted;

    /// <summary>The player level that opens the line; 0 when owning one of its shop items opens it.</summary>
    public int TargetLevel => IsOpenedByPurchase ? 0 : targetLevel;

    public string LocalizeNameLine => Localizator.GetString(localizeNameLine);

    public string IdLevelToLoad => idLevelToLoad;

    /// <summary>
    /// Needs the config present, initialised and true, plus at least one bought item; otherwise
    /// targetLevel applies.
    /// </summary>
    private bool IsOpenedByPurchase =>
        linesForAutosub is { IsInited: true, ValueConfig: true } && itemsShop.Exists(item => item.IsBought);

    public StationData? GetStationData(int index)
    {
        // With three stations, 0 to 2 are valid; -1 or 3 logs an error with the stack trace.
        if (stationsData != null && index >= 0 && index < stationsData.Count) return stationsData[index];
        Log.Error("Нет станции с таким индексом в листе контейнера");
        Log.Error(Environment.StackTrace);
        return null;
    }

    public StationData? GetStationData(string id)
    {
        // An unknown id returns null without logging; only a null list is reported.
        if (stationsData != null) return stationsData.Find(station => station.id == id);
        Log.Error("Нет станции с таким id в листе контейнера");
        Log.Error(Environment.StackTrace);
        return null;
    }
}
