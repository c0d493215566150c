namespace Headway.Playtest;

/// <summary>Work for the test that kills the game while it sells trains.</summary>
public static class PurchaseErrands
{
    public const int Purse = 10_000;

    /// <summary>Given with the purse, so that a save shows whether it was given.</summary>
    private const int GivenLevel = 59;

    /// <summary>Every train costs what its file says.</summary>
    private static readonly DateTimeOffset OutsideSales = new(2027, 5, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>On the disk before the first line is printed.</summary>
    public const string FirstBought = "81-717.5";

    /// <summary>Buys train after train for gold, printing a line just before each payment.</summary>
    [Errand("save")]
    public static void KeepBuying(Player player)
    {
        player.Host.Now = OutsideSales;
        player.LaunchToMenu(() => (Stats.Gold, Stats.Level) = (Purse, GivenLevel));
        player.PageTo(FirstBought);
        player.Press("buy for gold");
        while (Folder.UserData.ReadText(SaveFile.Name)?.Contains("itemShopStatus_" + FirstBought) != true)
            player.Frames();

        while (true)
        {
            player.Press("next train");
            if (!player.CanPress("buy for gold")) continue;
            Console.WriteLine("paying");
            player.Press("buy for gold");
        }
    }

    /// <summary>
    /// Prints how many trains were bought for gold, and fails if that is not what the purse has lost. A save from
    /// before the purse was given holds neither.
    /// </summary>
    [Errand("save")]
    public static void ReadPurse(Player player)
    {
        player.Host.Now = OutsideSales;
        player.OpenStudio();
        var bought = TrainCatalogue.With(terms => terms.IsSold).Where(entry => entry.Train.MayBeDriven).ToList();
        Assert.Empty(Folder.UserData.Files("", "*damaged*"));
        if (Stats.Level == GivenLevel) Assert.Equal(Purse, Stats.Gold + bought.Sum(entry => entry.Terms.Gold));
        else Assert.Empty(bought);
        Console.WriteLine(bought.Count);
    }
}
