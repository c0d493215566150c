using DezaViz.ShopData;

namespace Headway.Game;

/// <summary>One train of the catalogue.</summary>
public sealed class TrainData
{
    public required BaseTrainData trainDataBase;
    public TrainBiographyData? biographyData;
    public required TrainParametersData parametersData;
    public required TrainPhysicsData physicsData;
    public List<BaseBlockerTrain> blockerData = [];
    public List<ItemShop> itemShopData = [];

    public string Id => trainDataBase.IdTrain;
    public BaseTrainData BaseData => trainDataBase;
    public TrainBiographyData? Biography => biographyData;
    public TrainParametersData ParametersTrain => parametersData;
    public TrainPhysicsData PhysicsData => physicsData;
    public List<BaseBlockerTrain> BlockerData => blockerData;
    public List<ItemShop> ItemShopData => itemShopData;

    /// <summary>A train with nothing to buy belongs to everyone.</summary>
    public bool IsAnyItemShopDataUnlocked => itemShopData.Count == 0 || itemShopData.Exists(item => item.IsBought);

    /// <summary>Owned, rented or on trial.</summary>
    public bool MayBeDriven => IsAnyItemShopDataUnlocked || Stats.GetRentTrainStatus(Id) || Stats.TrialTrain == Id;

    public T? Blocker<T>() where T : BaseBlockerTrain => blockerData.OfType<T>().FirstOrDefault();

    /// <summary>Makes the train the player's for good, which ends a rent or a trial of it.</summary>
    public void Own()
    {
        // The record first: once the purchase key is set, the record reads as owned and would announce no change.
        itemShopData.FirstOrDefault()?.SetBoughtMandatory(true);
        Stats.BuyTrain(Id);
        if (Stats.GetRentTrainStatus(Id)) TrainRent.ResetRentTrain(Id);
        if (Stats.TrialTrain == Id) Stats.TrialTrain = "";
    }
}
