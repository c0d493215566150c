using DezaViz.ShopData;

namespace Headway.Content;

/// <summary>Makes a train's ownership records and blockers from its terms.</summary>
public static class TrainUnlocks
{
    /// <summary>Owned once every token is found. It is the secret train's only record.</summary>
    public static readonly ItemShop AllTokens = new() { id = "all_tokens" };

    public static List<ItemShop> Items(string id, UnlockTerms? terms) => terms switch
    {
        null => [],
        { Secret: true } => [AllTokens],
        _ => [new ItemShop { id = id, checkValuteTrain = true }],
    };

    /// <summary>The last blocker asked decides, so those that answer by ownership come last.</summary>
    public static List<BaseBlockerTrain> Blockers(UnlockTerms? terms)
    {
        List<BaseBlockerTrain> blockers = [new TrialBlockerTrain(), new RepairBlockerTrain()];
        if (terms == null) return blockers;
        if (terms.Level > 1) blockers.Add(new LevelBlockerTrain { levelAccess = terms.Level });
        if (terms.IsSold) blockers.Add(new MoneyBlocker { Gold = terms.Gold, Silver = terms.Silver });
        if (terms.RentStamps > 0) blockers.Add(new RentBlockerTrain { viewsToUnlock = terms.RentStamps });
        if (terms.OwnStamps > 0) blockers.Add(new RewardBuyBlocker { targetRewards = terms.OwnStamps });
        if (terms.Secret) blockers.Add(new SecretBlockerTrain { itemShop = AllTokens });
        return blockers;
    }
}
