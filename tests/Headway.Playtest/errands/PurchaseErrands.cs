namespace Headway.Playtest;

/// <summary>Work for the test that kills the game while it sells trains.</summary>
public static class PurchaseErrands
{
    public const int Purse = 10_000;

    /// <summary>On the disk before the first line is printed.</summary>
    public const string FirstBought = "81-717.5";

    /// <summary>Buys train after train for gold, printing a line just before each payment.</summary>
    [Errand("save")]
    public static void KeepBuying(Player player)
    {
        // Outside the sales, so that every train costs what its file says.
        player.Host.Now = new DateTimeOffset(2027, 5, 1, 12, 0, 0, TimeSpan.Zero);
        player.LaunchToMenu(() => (Stats.Gold, Stats.Level) = (Purse, 59));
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
}
