namespace Headway.Playtest;

// The way from the depot screen to a trip.
public sealed partial class Player
{
    /// <summary>The main action of each screen on the way: depot, map, line and conditions.</summary>
    public static readonly string[] WayToDeparture = ["drive", "map_choose", "line_start", "pregame_start"];

    /// <summary>
    /// Presses through the menus as they stand. A level or mode that was prepared in the save is kept, though the
    /// menus may not offer it to this player.
    /// </summary>
    public void Depart()
    {
        var (level, mode) = (Stats.LevelAsset, Stats.CharacterMode);
        var isPrepared = LocalPrefsHelper.HasKey("mapAsset") && level != DrivingScene.TutorialLevel;
        WaitToPress("drive");
        if (isPrepared) WaitToPress(CityEntry.Of(ShippedLines.All[0].File.City).NameKey);
        foreach (var control in WayToDeparture[1..]) WaitToPress(control);
        if (isPrepared) Stats.LevelAsset = level;
        Stats.CharacterMode = mode;
    }

    /// <summary>From the depot screen to a line's page.</summary>
    public void BrowseTo(ListedLine line)
    {
        WaitToPress("drive");
        WaitToPress(CityEntry.Of(line.File.City).NameKey);
        WaitToPress("map_choose");
        Wait(0.5f);
        while (ViewMapController.SelectedLine != line.Record) Press("next line");
        Wait(0.3f);
    }

    /// <summary>From the depot screen to the conditions of a trip on the first line.</summary>
    public void OpenConditions()
    {
        BrowseTo(ShippedLines.All[0]);
        Press("line_start");
        Wait(0.3f);
    }
}
