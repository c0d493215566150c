namespace Headway.Game;

/// <summary>The line screen: it shows a city's lines one at a time, and tells its views which.</summary>
public sealed class ViewMapController : Component
{
    private const float OpeningSeconds = 0.1f;

    public required Node pointTransform;

    /// <summary>Shown when the screen opens before any city has been chosen.</summary>
    public required MapLineData firstMap;

    private readonly List<Node> poolMaps = [];

    public static event Action<LineParamsData> ChangeLineParams = _ => { };
    public static event Action UpdateSchemeHandler = () => { };

    /// <summary>The chosen city, kept for the run.</summary>
    public static MapLineData? MapStaticData { get; set; }

    public static int CurIndex { get; private set; }

    public static LineParamsData SelectedLine => Lines[CurIndex];

    private static List<LineParamsData> Lines =>
        MapStaticData?.dataLines ?? throw new InvalidOperationException("No city has been chosen.");

    public static string GetSelectedLevel() => SelectedLine.idLevelToLoad;

    /// <summary>The index of the line after or before the shown one, wrapping round.</summary>
    public static int NeighbourIndex(bool next) => Cycle.Step(CurIndex, Lines.Count, next);

    public void OpenMap(MapLineData data)
    {
        SetPoolStatus(false);
        if (poolMaps.Find(map => map.Name == data.idMap) is { } pooled)
        {
            pooled.Active = true;
        }
        else
        {
            poolMaps.Add(data.mapBlueprint.Spawn(pointTransform));
            poolMaps[^1].Name = data.idMap;
        }

        MapStaticData = data;
        ChangeLineParams(SelectedLine);
    }

    public void OnChangeLineClick(bool next)
    {
        CurIndex = NeighbourIndex(next);
        ChangeLineParams(SelectedLine);
        UpdateSchemeHandler();
    }

    public void SetPoolStatus(bool active) => poolMaps.SetActive(active);

    protected override void OnEnabled()
    {
        CurIndex = 0;
        Run(DelayActivate(MapStaticData ??= firstMap));
    }

    private IEnumerable<Wait> DelayActivate(MapLineData map)
    {
        yield return Wait.RealSeconds(OpeningSeconds);
        OpenMap(map);
    }
}
