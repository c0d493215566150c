using DezaViz.ShopData;

namespace Headway.Game;

/// <summary>Holds a train back until the player has reached a level.</summary>
public sealed class LevelBlockerTrain : BaseBlockerTrain
{
    /// <summary>As shown to the player, counted from 1.</summary>
    public int levelAccess;

    public bool IsReached => PlayerInfoData.LevelPlayer + 1 >= levelAccess;

    public override bool CheckBlock(ContainerTrainViews views, TrainData train)
    {
        ignoreNextBlockers = !IsReached;
        if (!IsReached && !train.IsAnyItemShopDataUnlocked) views.Panel<LevelBlockerView>()?.Init(levelAccess, train);
        return IsReached;
    }
}

/// <summary>Sells a train for gold or for silver.</summary>
public sealed class MoneyBlocker : BaseBlockerTrain
{
    public int Gold, Silver;

    public override bool CheckBlock(ContainerTrainViews views, TrainData train)
    {
        if (train.IsAnyItemShopDataUnlocked) return true;
        views.Panel<MoneyBlockerView>()?.Init(Gold, Silver, train);
        return false;
    }
}

/// <summary>Offers a train for a day. It answers by ownership alone: see <see cref="TrainData.MayBeDriven"/>.</summary>
public sealed class RentBlockerTrain : BaseBlockerTrain
{
    public int viewsToUnlock;

    public override bool CheckBlock(ContainerTrainViews views, TrainData train)
    {
        if (train.IsAnyItemShopDataUnlocked) return true;
        views.Panel<RentBlockerView>()?.Init(train, viewsToUnlock);
        return false;
    }
}

/// <summary>Holds a damaged train back.</summary>
public sealed class RepairBlockerTrain : BaseBlockerTrain
{
    public override bool CheckBlock(ContainerTrainViews views, TrainData train)
    {
        views.Panel<RepairBlockerView>()?.Init(train);
        ignoreNextBlockers = train.PhysicsData.Damage >= TrainPhysicsData.MAX_DAMAGE_KOEF;
        return train.PhysicsData.Damage == 0f;
    }
}

/// <summary>Gives a train away after a number of rewarded flows.</summary>
public sealed class RewardBuyBlocker : BaseBlockerTrain
{
    public int targetRewards;

    public override bool CheckBlock(ContainerTrainViews views, TrainData train)
    {
        if (train.IsAnyItemShopDataUnlocked) return true;
        views.Panel<RewardBuyBlockerView>()?.Init(train, targetRewards);
        return false;
    }
}

/// <summary>Holds a train back until the player owns something that cannot be bought.</summary>
public sealed class SecretBlockerTrain : BaseBlockerTrain
{
    public required ItemShop itemShop;

    public override bool CheckBlock(ContainerTrainViews views, TrainData train)
    {
        if (itemShop.IsBought) return true;
        views.Panel<SecretTrainBlocker>()?.Init();
        return false;
    }
}

/// <summary>Listed first, it lets the train on trial through and leaves every other to the rest of the list.</summary>
public sealed class TrialBlockerTrain : BaseBlockerTrain
{
    public override bool CheckBlock(ContainerTrainViews views, TrainData train)
    {
        // Set at every check: left true once the trial was over, it would hide the train's price for good.
        ignoreNextBlockers = Stats.TrialTrain == train.Id;
        if (!ignoreNextBlockers) return false;
        views.Reset();
        views.Panel<TrialTrainViewBlocker>()?.Init();
        return true;
    }
}
