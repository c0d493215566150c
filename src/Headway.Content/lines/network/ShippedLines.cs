namespace Headway.Content;

/// <summary>A line that the player can choose, with the record that the menus read.</summary>
public sealed record ListedLine(LineFile File, LineParamsData Record);

/// <summary>The lines whose files ship with the game, in the order that they open. The tutorial's is not one.</summary>
public static class ShippedLines
{
    private static readonly Lazy<List<ListedLine>> Lines = new(Read);

    public static IReadOnlyList<ListedLine> All => Lines.Value;

    public static List<ListedLine> In(City city) => [.. All.Where(line => line.File.City == city)];

    /// <summary>The line of a level id, or the first line when the id names none.</summary>
    public static ListedLine OfLevel(string levelId) =>
        All.FirstOrDefault(line => line.Record.idLevelToLoad == levelId || line.File.Id == levelId) ?? All[0];

    private static List<ListedLine> Read()
    {
        var lines = new List<ListedLine>();
        foreach (var path in Folder.Shipped.Files("lines", "*.json"))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            if (name == DrivingScene.TutorialLevel) continue;
            try
            {
                var file = LineFileReader.Read(Folder.Shipped.ReadText(path) ?? "", Path.GetFileName(path));
                var levelId = path == DrivingScene.BuiltInLineFile ? LoaderBundle.BuiltInLevel : name;
                lines.Add(new ListedLine(file, LineRecords.Of(file, levelId)));
            }
            catch (LineFileException fault)
            {
                Log.Error(fault.Message);
            }
        }

        return [.. lines.OrderBy(line => line.File.OpensAtLevel)];
    }
}
