namespace Headway.Content;

/// <summary>The trains that ship with the game.</summary>
public static class TrainFiles
{
    private const string FolderName = "trains";
    private const string JsonExtension = ".json";

    private static readonly Lazy<IReadOnlyList<TrainFile>> Shipped =
        new(() => ReadAll(Folder.Shipped.Within(FolderName)));

    /// <summary>In the order of their file names.</summary>
    public static IReadOnlyList<TrainFile> All => Shipped.Value;

    public static TrainFile? Find(string id) => All.FirstOrDefault(train => train.Id == id);

    /// <summary>
    /// The ids of the shipped trains, which are their files' names, without reading the files; a file that cannot be
    /// used is among them.
    /// </summary>
    public static IEnumerable<string> ShippedIds =>
        FileNames(Folder.Shipped.Within(FolderName)).Select(name => name[..^JsonExtension.Length]);

    /// <summary>A file that cannot be used is logged as an error and left out, so that the rest still play.</summary>
    public static List<TrainFile> ReadAll(Folder folder)
    {
        var trains = new List<TrainFile>();
        foreach (var name in FileNames(folder))
        {
            try
            {
                var train =
                    TrainFileReader.Read(folder.ReadText(name)!, name, f => folder.ReadText($"families/{f}.json"));
                if (train.Id + ".json" != name) throw new TrainFileException(name, "id", "must be the file's name");
                trains.Add(train);
            }
            catch (TrainFileException error)
            {
                Log.Error(error.Message);
            }
        }
        return trains;
    }

    private static IEnumerable<string> FileNames(Folder folder) =>
        folder.Files(".", "*" + JsonExtension).Where(path => !path.Contains('/'));
}
