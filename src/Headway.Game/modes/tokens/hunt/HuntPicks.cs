namespace Headway.Game;

/// <summary>How the hunt draws its token, its place and its anchor.</summary>
internal static class HuntPicks
{
    /// <summary>The last entry is drawn only when it is the only one.</summary>
    public static T Draw<T>(List<T> entries) => entries[Dice.Range(0, entries.Count - 1)];
}

/// <summary>Picks the token to hunt from those not yet found.</summary>
public sealed class SelectGameToken : AbstractActionOnModule
{
    public required List<TokenData> tokensList;

    public static event Action onSelectedToken = () => { };

    public TokenData? SelectedToken
    {
        get;
        set
        {
            field = value;
            onSelectedToken();
        }
    }

    public override void DoAction()
    {
        var tokensLocked = tokensList.FindAll(token => !token.IsUnlocked);
        if (tokensLocked.Count > 0) SelectedToken = HuntPicks.Draw(tokensLocked);
    }
}

/// <summary>Picks the city and the line of the hunt. Where there is nothing to pick, the last pick stays.</summary>
public sealed class SelectLocationMission : AbstractActionOnModule
{
    public List<MapLineData> allMaps = [];

    public MapLineData? SelectedMap { get; private set; }

    public LineParamsData? SelectedLine { get; private set; }

    public static bool IsWithinReach(LineParamsData line) => line.TargetLevel <= PlayerInfoData.LevelPlayer;

    public override void DoAction()
    {
        var unlockedMaps = allMaps.FindAll(map => map.IsItemUnlocked);
        if (unlockedMaps.Count > 0) SelectedMap = HuntPicks.Draw(unlockedMaps);
        else Log.Warning("Нет доступных регионов");
        if (SelectedMap is null) return;

        var unlockedLines = SelectedMap.dataLines.FindAll(IsWithinReach);
        if (unlockedLines.Count > 0) SelectedLine = HuntPicks.Draw(unlockedLines);
        else Log.Warning("Нет доступных линий по нужному запросу в регионе " + SelectedMap.idMap);
    }
}
