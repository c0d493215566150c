namespace Headway.Content;

/// <summary>The catalogue records of the shipped trains, made from their files.</summary>
public static class TrainCatalogue
{
    private static readonly Lazy<IReadOnlyList<TrainData>> Records = new(ReadAll);

    /// <summary>In display order.</summary>
    public static IReadOnlyList<TrainData> All => Records.Value;

    public static TrainData? Find(string id) => All.FirstOrDefault(train => train.BaseData.IdTrain == id);

    public static string NameKey(string id) => "train_name_" + id;

    public static string BiographyKey(string id) => "train_story_" + id;

    /// <summary>The catalogue and its selection, for a menu scene.</summary>
    public static ContainerTrainsData Container() => new() { TrainsData = [.. All] };

    private static List<TrainData> ReadAll()
    {
        var entries = new List<(string Id, CatalogueEntry Entry)>();
        foreach (var file in TrainFiles.All)
        {
            try
            {
                entries.Add((file.Id, CatalogueEntry.Of(file)));
            }
            catch (TrainFileException error)
            {
                Log.Error(error.Message);
            }
        }

        return [.. entries.OrderBy(train => train.Entry.Order).Select(train => Record(train.Id, train.Entry))];
    }

    private static TrainData Record(string id, CatalogueEntry entry)
    {
        var identity = new BaseTrainData { idTrainData = new IdTrainData { idTrain = id } };
        return new TrainData
        {
            trainDataBase = identity,
            biographyData = new TrainBiographyData { biographyKey = BiographyKey(id) },
            parametersData = new TrainParametersData
            {
                trainData = identity,
                localizeName = true,
                nameTrain = NameKey(id),
                passangersCapacity = entry.Passengers,
                powerTrainEngine = entry.PowerKilowatts.ToString(),
                trainCategory = entry.Category,
                percentRating = entry.Rating,
                standartColor = Colour.Hex(0xC7D0DC),
                rareColor = Colour.Hex(0x4DB8FF),
                retroColor = Colour.Hex(0xD9A066),
                legendaryColor = Colour.Hex(0xFFB020),
                holidayColor = Colour.Hex(0x3DDC84),
            },
            physicsData = new TrainPhysicsData
            {
                trainData = identity,
                maxSpeed = entry.MaxSpeedKmh,
                weight = entry.WeightTonnes,
                power = entry.PowerKilowatts,
            },
        };
    }
}
