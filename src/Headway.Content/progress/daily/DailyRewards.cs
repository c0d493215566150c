/*
 * Holds the amounts of the daily prizes and assembles the node that runs them, with the day check
 * as a child that joins a clock, a bonus manager and a connection manager.
 */
namespace Headway.Content;

/// <summary>The menu's day check, and the prizes of the streak.</summary>
public static class DailyRewards
{
    public const int SpecialGold = 50;
    public const int HourlySilver = 25;

    public static readonly int[] Gold = [2, 3, 4, 5, 7, 10, 15];
    /// <summary>
    /// Both arrays are indexed by the day of the streak, from 0, so they need an entry for each day
    /// that `DailyWindow` shows.
    /// </summary>
    public static readonly int[] Silver = [30, 45, 60, 80, 110, 150, 220];

    public static Node Build() => new Node("daily rewards")
        .With(new DailyScoresManager { DailyGold = Gold, DailySilver = Silver, SpecialPrizeGold = SpecialGold })
        .With(new DailyRandom
        {
            ImagePrize =
                [Treasure.Pile(TypeMoney.Silver), Treasure.Pile(TypeMoney.Gold), Treasure.Chest(TypeMoney.Gold)],
        })
        .With(DayCheck());

    private static Node DayCheck()
    {
        var node = new Node("day check");
        var manager = node.Add(new DailyBonusManager { gt = node.Add<GetTime>() });
        return node.With(new ConnectManager { db = manager });
    }
}
