/*
 * Turns the shipped train files into the records that menus, missions and blueprints look up.
 * ReadAll runs once, on first use, and its sorted list feeds All, WithUnlisted and Find, while
 * Record maps one file and its entry onto the game's data classes. With goes back to the file for
 * the unlock terms, which the records hold only in converted form.
 */
using System.Globalization;

namespace Headway.Content;

/// <summary>The catalogue records of the shipped trains, made from their files.</summary>
public static class TrainCatalogue
{
    /// <summary>
    /// Lazy lets one thread read while others wait, then keeps the result, so files changed later
    /// are not noticed. An exception that escapes ReadAll is kept too and thrown again at each use.
    /// </summary>
    private static readonly Lazy<List<(TrainData Record, bool IsListed)>> Records = new(ReadAll);

    /// <summary>The trains that the menus offer, in display order.</summary>
    public static IReadOnlyList<TrainData> All =>
        field ??= [.. Records.Value.Where(t => t.IsListed).Select(t => t.Record)];

    /// <summary>Those, and the ones that only missions drive.</summary>
    public static IEnumerable<TrainData> WithUnlisted => Records.Value.Select(train => train.Record);

    /// <summary>
    /// Searches unlisted trains as well, since missions need them. Null means an unknown id or a
    /// train whose entry was refused; TrainBlueprints then offers no blueprint for it.
    /// </summary>
    public static TrainData? Find(string id) => WithUnlisted.FirstOrDefault(train => train.BaseData.IdTrain == id);

    /// <summary>The listed trains that are not free and whose terms pass a test.</summary>
    public static IEnumerable<(TrainData Train, UnlockTerms Terms)> With(Func<UnlockTerms, bool> test) =>
        from train in All
        let terms = CatalogueEntry.Of(TrainFiles.Find(train.Id)!).Unlock
        where terms != null && test(terms)
        select (train, terms);

    public static string NameKey(string id) => "train_name_" + id;

    public static string BiographyKey(string id) => "train_story_" + id;

    /// <summary>The catalogue and its selection, for a menu scene.</summary>
    public static ContainerTrainsData Container() => new() { TrainsData = [.. All] };

    private static List<(TrainData, bool)> ReadAll()
    {
        var entries = new List<(TrainFile File, CatalogueEntry Entry)>();
        foreach (var file in TrainFiles.All)
        {
            try
            {
                entries.Add((file, CatalogueEntry.Of(file)));
            }
            catch (TrainFileException error)
            {
                // A refused entry costs only its own train: it is logged and left out, and the
                // loop goes on.
                Log.Error(error.Message);
            }
        }

        // OrderBy is stable, so trains with equal Order keep the sequence of TrainFiles.All. An
        // entry that gives no Order has int.MaxValue and lands at the end.
        return [.. entries.OrderBy(t => t.Entry.Order).Select(t => (Record(t.File, t.Entry), t.Entry.IsListed))];
    }

    private static TrainData Record(TrainFile file, CatalogueEntry entry)
    {
        var (id, picture) = (file.Id, TrainPictures.Of(file.Id));
        // One identity object is shared by the record, its parameters and its physics, so a change
        // to its id shows in all three.
        var identity = new BaseTrainData { idTrainData = new IdTrainData { idTrain = id } };
        // The veil fields need terms that are marked Secret; a free train has null terms, fails
        // the pattern and gets null for both. Power is stored twice, as culture-independent text
        // for display and as a number for the physics.
        return new TrainData
        {
            trainDataBase = identity,
            itemShopData = TrainUnlocks.Items(id, entry.Unlock),
            blockerData = TrainUnlocks.Blockers(entry.Unlock),
            biographyData = new TrainBiographyData { biographyKey = BiographyKey(id), photoTrain = picture },
            parametersData = new TrainParametersData
            {
                trainData = identity,
                localizeName = true,
                nameTrain = NameKey(id),
                logoTrain = picture,
                veiledLogo = entry.Unlock is { Secret: true } ? TrainPictures.Veiled(id) : null,
                veil = entry.Unlock is { Secret: true } ? TrainUnlocks.AllTokens : null,
                logoTavrelSystem = TrainPictures.Badge(file.Livery.Emblem),
                passangersCapacity = entry.Passengers,
                powerTrainEngine = entry.PowerKilowatts.ToString(CultureInfo.InvariantCulture),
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
