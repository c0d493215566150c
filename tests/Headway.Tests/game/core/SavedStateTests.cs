/*
 * Checks how progress and settings are kept between sessions. Stats and UserSettings read and
 * write through LocalPrefsHelper, which scrambles both key and value before they reach
 * Preferences. Several tests therefore write to Preferences directly, to imitate older, damaged or
 * deleted entries, and then read back through the upper layer. The remaining tests cover the rules
 * built on those values: units, daily counts, purchases and levels.
 */
using System.Globalization;
using DezaViz.ShopData;

namespace Headway.Tests;

public sealed class SavedStateTests
{
    [Fact]
    public void ScramblingIsARepeatingXorInBase64() => Assert.Equal("AAAC", B64X.Encrypt("abc", "ab"));

    [Fact]
    public void APlainEntryOfAnOlderVersionWinsAndIsScrambled() => TestWorld.Run(_ =>
    {
        Assert.Equal(15, Stats.Gold);
        Assert.False(LocalPrefsHelper.HasKey("Gold"));
        Stats.Gold = 20;
        // The plain entry must win over the 20 just saved, then move under the scrambled key and
        // vanish from its old place.
        Preferences.SetInt("Gold", 7);

        Assert.Equal(7, Stats.Gold);
        Assert.False(Preferences.Has("Gold"));
        Assert.Equal(Scrambled("7"), Preferences.GetString(Scrambled("Gold")));
    });

    [Fact]
    public void FloatsAreWrittenTheSameInEveryCultureAndReadWithEitherSeparator() => TestWorld.Run(_ =>
    {
        var outer = CultureInfo.CurrentCulture;
        var withComma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        withComma.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = withComma;
        LocalPrefsHelper.SetFloat("new", 0.123456789f);
        // The culture is restored before the checks, so the comma can affect only the write.
        CultureInfo.CurrentCulture = outer;
        LocalPrefsHelper.SetString("old", "1,65");

        Assert.Equal("0.1234568", LocalPrefsHelper.GetString("new"));
        Assert.Equal(1.65f, LocalPrefsHelper.GetFloat("old"));
    });

    [Fact]
    public void AnUnreadableValueGivesTheDefaultAndIsReportedOnce() => TestWorld.Run(world =>
    {
        Preferences.SetString(Scrambled("Gold"), "not base64!");
        // This value unscrambles correctly but is no number, so it takes the other route to a
        // default, here 3.
        LocalPrefsHelper.SetString("VagonsCount", "many");

        Assert.Equal((15, 15, 3), (Stats.Gold, Stats.Gold, Stats.VagonsCount));
        Assert.Single(world.Logged, entry => entry.Message.Contains("Gold"));
    });

    [Fact]
    public void RepeatedReadsAllocateNothingYetSeeEveryChange() => TestWorld.Run(_ =>
    {
        UserSettings.SoundVolume = 0.5f;
        static float ReadSome() =>
            UserSettings.SoundVolume + Stats.Gold + Stats.GameTrainName.Length + Stats.BackColorTablo.R;
        // A first call outside the measurement lets the values be cached and the code compiled,
        // both of which may allocate.
        ReadSome();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) ReadSome();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // Deleting beneath the settings layer shows that a cached value is not kept once the store
        // has changed: the volume returns to 1.
        Preferences.DeleteAll();
        Assert.Equal(1f, UserSettings.SoundVolume);
    });

    [Fact]
    public void TheTutorialStaysPendingUntilItIsSetToFalse() => TestWorld.Run(_ =>
    {
        Assert.True(Stats.NeedTutor);
        // Writing true must not count as finishing the tutorial.
        Stats.NeedTutor = true;
        Assert.True(Stats.NeedTutor);
        Stats.NeedTutor = false;
        Assert.False(Stats.NeedTutor);
    });

    [Fact]
    public void EightyKilometresAnHourShowAsFiftyMiles() => TestWorld.Run(_ =>
    {
        var unit = "";
        Stats.onChangeMetricName += name => unit = name;
        Stats.SetMetric(kph: false);
        // 80 / 3.6 is about 22.2 metres per second, or 49.7 miles per hour, which rounds to 50.
        Assert.Equal(
            (50, "mph", 1.65f), (Maths.RoundToInt(80 / 3.6f * Stats.GetSpeedMultiplier()), unit, Stats.GetMetric()));
    });

    [Fact]
    public void DailyCountsAddUpButTheMoodIsReplaced() => TestWorld.Run(_ =>
    {
        for (var i = 0; i < 2; i++)
        {
            Stats.SetDayGraph("DayTrips", 6, 1);
            Stats.SetDayGraph("DayMood", 6, 80);
        }

        // Two writes of 1 trip add up to 2, while two moods of 80 stay 80.
        Assert.Equal((2, 80, 0), (Stats.MaxWeek(1), Stats.GetDayGraph("DayMood", 6), Stats.MaxWeek(2)));
    });

    [Fact]
    public void AnItemOwnedFromOneSourceCannotBeTakenByAnother() => TestWorld.Run(_ =>
    {
        var (item, changes) = (new ItemShop { id = "album" }, 0);
        item.onChangeStatusItem += () => changes++;
        item.SetBoughtFromSource(true, "tokens");
        item.IsBought = true;
        item.SetBoughtFromSource(false, "shop");
        // Of the three calls only the first changes anything: the second repeats the state, and
        // the third comes from a source that does not own the item.
        Assert.Equal((true, 1), (item.IsBought, changes));

        item.SetBoughtMandatory(false);
        // The mandatory call overrides ownership, yet the recorded source remains.
        Assert.Equal((false, "tokens"), (item.IsBought, item.GetSourceItemPurchase()));

        Stats.BuyTrain("tram");
        Assert.True(new ItemShop { id = "tram", checkValuteTrain = true }.IsBought);
    });

    [Fact]
    public void TheShippedLevelsRiseToTheirTopAndTheToolsStopThere() => TestWorld.Run(world =>
    {
        StartUp.AddLoader(world.Root);
        var table = UtilSkill.Instance!;
        Assert.All(table.IntervalMain.Zip(table.IntervalMain.Skip(1)), pair => Assert.True(pair.Second > pair.First));
        Assert.InRange(table.IntervalMain[^1], 19_500, 19_700);
        // The answer changes at 14 and 39, one below the ranks 15 and 40, so levels count from 0.
        // At the top, 59, it stays at 60.
        Assert.Equal([15, 40, 40, 60, 60], new[] { 13, 14, 38, 39, 59 }.Select(table.HowNextRank));

        Stats.Level = 57;
        table.SetNewTest();
        table.SetNewExp(10, levelup: true);
        // From 57 the two tools lead to 59, the last level, and the experience ends at the table's
        // last entry, cut to a whole number.
        Assert.Equal((59, (int)table.IntervalMain[^1]), (Stats.Level, Stats.Exp));
    });

    /// <summary>
    /// Repeats the store's own scrambling with the device identifier as key, so a test can address
    /// or compare raw entries.
    /// </summary>
    private static string Scrambled(string text) => B64X.Encrypt(text, Device.Identifier);
}
