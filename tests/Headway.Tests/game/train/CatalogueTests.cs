/*
 * Checks the train catalogue: saving and stepping through the selection, the completeness of the
 * shipped trains and the errors for bad entries. The selection tests use a small catalogue of
 * three made-up records, while the other two read the real train files. Stats.GameTrainName
 * carries the selection in and out, so it is set before the catalogue is added.
 */
using System.Text.Json;

namespace Headway.Tests;

public sealed class CatalogueTests
{
    [Theory]
    [InlineData("last", "last")]
    [InlineData("unknown", "first")]
    public void OnlyAKnownSelectionIsSavedAtTheEnd(string chosen, string saved) => TestWorld.Run(world =>
    {
        Stats.GameTrainName = "first";
        var catalogue = world.Add(Catalogue());
        world.Frames();

        catalogue.SetTrain(chosen);
        // Destroying the node and running a frame ends the catalogue's life, after which the saved
        // name is checked. An unknown id must leave the earlier name in place.
        catalogue.Node.Destroy();
        world.Frames();

        Assert.Equal(saved, Stats.GameTrainName);
    });

    [Fact]
    public void AnUnknownSavedTrainFallsBackAndSteppingWraps() => TestWorld.Run(world =>
    {
        Stats.GameTrainName = "gone";
        var catalogue = world.Add(Catalogue());
        world.Frames();
        var seen = new List<string> { catalogue.CurrentTrainData!.BaseData.IdTrain };
        // The event is static and fires on each change, so the list gathers the starting train and
        // every step after it.
        ContainerTrainsData.ChangeTrainButton += _ => seen.Add(catalogue.CurrentTrainData.BaseData.IdTrain);

        foreach (var next in new[] { true, true, false }) catalogue.ChangeTrain(next);

        // The unknown name falls back to r211, in the middle. Forward leads to last, forward again
        // wraps to first, and back wraps to last.
        Assert.Equal(["r211", "last", "first", "last"], seen);
    });

    [Fact]
    public void EveryShippedTrainHasItsCarsAndItsTexts() => TestWorld.Run(world =>
    {
        HeadwayGame.Install();
        Localizator.Init();
        // The tow train is the one train file that is left out of the listed catalogue; any other
        // omission fails here.
        Assert.Equal(
            ["tow"], TrainFiles.All.Select(t => t.Id).Except(TrainCatalogue.All.Select(t => t.BaseData.IdTrain)));
        Assert.NotNull(TrainCatalogue.Find(ContainerTrainsData.FallbackTrain));

        foreach (var train in TrainCatalogue.WithUnlisted)
        {
            var id = train.BaseData.IdTrain;
            // The head car and the bot are separate blueprints under the same id, told apart by
            // isPlayer.
            Assert.True(Registry.Find<Blueprint<MainTrain>>(TrainSpawnManager.HeadCarFolder + id)!.Build().isPlayer);
            Assert.False(Registry.Find<Blueprint<MainTrain>>(BotsSpawnManager.BotFolder + id)!.Build().isPlayer);
            var wagon = Registry.Find<Blueprint<VagonTrain>>(TrainSpawnManager.WagonPrefix + id)!.Build();
            Assert.NotEmpty(wagon.leftDoors);
            // A text that still contains its own key has no translation, so neither the name nor
            // the biography may hold it.
            Assert.DoesNotContain(TrainCatalogue.NameKey(id), train.ParametersTrain.NameTrain);
            Assert.DoesNotContain(TrainCatalogue.BiographyKey(id), train.Biography!.BiographyTrain);
        }
    });

    [Theory]
    [InlineData("""{ "maxSpeedKmh": 0 }""", "catalogue.maxSpeedKmh")]
    [InlineData("""{ "category": "golden" }""", "catalogue.category")]
    [InlineData("""{ "topSpeed": 90 }""", "catalogue.topSpeed")]
    public void ABadEntryNamesItsFileAndField(string json, string field) => TestWorld.Run(_ =>
    {
        // The copy made by "with" swaps only the catalogue section, so the loaded r211 entry stays
        // as it is. The three rows are a speed of zero, an unknown category and an unknown field.
        var train = TrainFiles.Find("r211")! with { Catalogue = JsonDocument.Parse(json).RootElement };

        var error = Assert.Throws<TrainFileException>(() => CatalogueEntry.Of(train));

        Assert.Contains("r211.json", error.Message);
        Assert.Contains(field, error.Message);
    });

    /// <summary>
    /// Placing r211 in the middle shows that the fallback is found by id rather than by being first
    /// or last.
    /// </summary>
    private static ContainerTrainsData Catalogue() =>
        new() { TrainsData = [Record("first"), Record("r211"), Record("last")] };

    private static TrainData Record(string id)
    {
        // One identity object is shared by the record and its parameter and physics parts, so they
        // all carry the same id.
        var identity = TestSiding.Identity(id);
        return new TrainData
        {
            trainDataBase = identity,
            parametersData = new TrainParametersData { nameTrain = id, trainData = identity },
            physicsData = new TrainPhysicsData { trainData = identity },
        };
    }
}
