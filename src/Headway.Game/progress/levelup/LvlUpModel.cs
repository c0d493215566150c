namespace Headway.Game;

/// <summary>So many of one kind of prize.</summary>
public sealed record Prize(Blueprint<basePrize> prize, int count);

/// <summary>The prizes of one level.</summary>
public sealed record LvlPrizes(string name, List<Prize> prizes);

/// <summary>The prizes of every level, in level order.</summary>
public sealed class LvlUpModel
{
    public List<LvlPrizes> lvlPrizes = [];
    public required Blueprint<basePrize> baseGold;
    public required Blueprint<basePrize> baseSilver;

    public static int BalanceFormul(int level, float baseCount, float factor) =>
        (int)(MathF.Pow(factor, level - 1) * baseCount);

    /// <summary>Makes gold and silver the first two prizes of each level; any further prizes stay.</summary>
    public void FillSiverAndGold()
    {
        for (var i = 0; i < UtilSkill.LevelCount; i++)
        {
            if (i == lvlPrizes.Count) lvlPrizes.Add(new LvlPrizes("", []));
            Prize gold = new(baseGold, BalanceFormul(i, 2, 1.07f)), silver = new(baseSilver, BalanceFormul(i, 5, 1.1f));
            lvlPrizes[i] = new LvlPrizes($"{i + 1}", [gold, silver, .. lvlPrizes[i].prizes.Skip(2)]);
        }
    }
}
