/*
 * Covers the choices a player makes for a train's looks: colour slots, the text board, headlights
 * and the painted patterns. Choices are kept in LocalPrefsHelper or Stats and read back when a
 * component is added to the world, so tests store a value first and build the component
 * afterwards. PaintedTrain gives the livery component for one fixed train id, and each call builds
 * a new one that can know earlier changes only from storage.
 */
namespace Headway.Tests;

public sealed class CustomisationTests
{
    private const string Id = "r211";

    /// <summary>
    /// Slot 4 refuses mask 2 and falls back to 4 but accepts 6, while slot 1 accepts 2 and falls
    /// back to 0 for 7 and -1. Text of the wrong type or broken JSON must give the default mask and
    /// a white base instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(4, """{"maskNum":2}""", 4)]
    [InlineData(4, """{"maskNum":6}""", 6)]
    [InlineData(1, """{"maskNum":2}""", 2)]
    [InlineData(1, """{"maskNum":7}""", 0)]
    [InlineData(1, """{"maskNum":-1}""", 0)]
    [InlineData(1, """{"maskNum":"2","baseColor":3}""", 0)]
    [InlineData(1, "{broken", 0)]
    public void AStoredSlotIsReadWithAMaskThatItCanHave(int slot, string stored, int mask) => TestWorld.Run(world =>
    {
        var livery = PaintedTrain(world);
        LocalPrefsHelper.SetString($"{Id}_ColorSlot_{slot}", stored);

        livery.LoadSlots(TrainColor.SlotCount);

        Assert.Equal((mask, Colour.White), (livery.savedSlots[slot].maskNum, livery.savedSlots[slot].baseColor));
    });

    [Fact]
    public void ASavedSlotOutlastsTheDefaultsAndAnUnknownChoiceWearsTheFirst() => TestWorld.Run(world =>
    {
        var livery = PaintedTrain(world);
        livery.savedSlots[0] = new() { maskNum = 2, baseColor = new Colour(1, 0, 0.25f) };
        livery.Save(0);
        Assert.StartsWith(
            """{"maskNum":2,"baseColor":{"r":1.0,"g":0.0,"b":0.25,"a":1.0},"lineColor":{"r":1.0,""",
            LocalPrefsHelper.GetString(Id + "_ColorSlot_0"));

        // No slot 9 is stored, so the train built below has to wear slot 0, whose colour was saved
        // above.
        Stats.SetColorTrain(Id, 9);

        Assert.Equal(new Colour(1, 0, 0.25f), PaintedTrain(world).ExteriorMaterial.FirstInk);
    });

    [Fact]
    public void AFreshBoardIsHiddenBlankAndWhiteOnBlackWithAnOpaqueStoredColour() => TestWorld.Run(_ =>
    {
        // The blank text is a single space, not an empty string.
        Assert.Equal((false, " "), (Stats.TabloStatus, Stats.TextTablo));
        Assert.Equal((Colour.Black, Colour.White), (Stats.BackColorTablo, Stats.TextColorTablo));

        // The alpha of 0.5 is expected to be lost: the colour reads back with its three channels
        // and full opacity.
        Stats.TextColorTablo = new Colour(0.2f, 0.4f, 0.6f, 0.5f);
        Assert.Equal(new Colour(0.2f, 0.4f, 0.6f), Stats.TextColorTablo);
    });

    [Fact]
    public void AColourPickedUnderPlainLightsWaitsForLightsThatTakeIt() => TestWorld.Run(world =>
    {
        var lens = new Blueprint<Flare>(() => new Node().With(new Flare()));
        HeadlightItem plain = new() { id = "plain", lensLight = lens },
            tinted = new() { id = "tinted", lensLight = lens, isColorized = true };
        world.Add(new HeadlightsAgregator { headlights = [plain, tinted] });
        // The stored id matches neither headlight in the list, so the component has to stay with
        // the plain lights it was given.
        LocalPrefsHelper.SetString(TrainCustomLights.SAVE_ADRESS + Id, "withdrawn");
        var mount = world.Root.AddChild("mount");
        var identity = new BaseTrainData { idTrainData = new IdTrainData { idTrain = Id } };
        var lights = world.Add(new TrainCustomLights { trainData = identity, currentLights = plain, points = [mount] });
        world.Frames(1);

        // Plain lights are not colorized and stay white, but the picked colour has to be
        // remembered, since nothing picks it again before the tinted lights are set.
        LightColorObserver.ChangeColor(Colour.Hex(0x00FF00));
        Assert.Equal((plain, Colour.White), (lights.CurrentLights, lights.spawnedLights[0].Colour));

        lights.SetLight(tinted);
        world.Frames(1);
        // Finding a single flare also shows that the plain lens was removed from the mount when
        // the tinted one took its place.
        Assert.Equal(Colour.Hex(0x00FF00), Assert.Single(mount.GetAllInChildren<Flare>()).Colour);
    });

    [Fact]
    public void ThePatternsOfEveryFamilyTakeBothInks() => TestWorld.Run(world =>
    {
        Liveries.Register();
        foreach (var train in TrainFiles.All.Where(file => !file.Livery.IsFixed).DistinctBy(file => file.Family))
        {
            var livery = world.Add(Liveries.SlotsOf(train));
            for (var mask = 0; mask < TrainColor.FirstFlag; mask++)
            {
                livery.ChangeColor(new() { maskNum = mask });
                var (black, inked) = (livery.ExteriorMaterial.Texture!.Pixels, livery.ExteriorMaterial.Mask!.Pixels);
                var shares = new float[3];
                // Pixels are four bytes each, so i % 4 is the channel and each hit adds one
                // pixel's share: in 4096 bytes, 4 / 4096, or 1 / 1024. The first ink must reach
                // over 5% of the pixels through red, the second over 0.5% through green.
                for (var i = 0; i < black.Length; i++)
                {
                    if (Math.Abs(inked[i] - black[i]) > 64) shares[i % 4] += 4f / black.Length;
                }

                // Blue belongs to neither ink: a difference there is something that a repaint would get wrong.
                Assert.True(shares is [> 0.05f, > 0.005f, 0], $"{train.Id} {mask}: {string.Join(' ', shares)}");
            }
        }
    });

    private static TrainColor PaintedTrain(TestWorld world)
    {
        Liveries.Register();
        return world.Add(Liveries.SlotsOf(TrainFiles.Find(Id)!));
    }
}
