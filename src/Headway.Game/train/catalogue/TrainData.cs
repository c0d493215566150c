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

    public BaseTrainData BaseData => trainDataBase;
    public TrainBiographyData? Biography => biographyData;
    public TrainParametersData ParametersTrain => parametersData;
    public TrainPhysicsData PhysicsData => physicsData;
    public List<BaseBlockerTrain> BlockerData => blockerData;
    public List<ItemShop> ItemShopData => itemShopData;

    /// <summary>A train with nothing to buy belongs to everyone.</summary>
    public bool IsAnyItemShopDataUnlocked => itemShopData.Count == 0 || itemShopData.Exists(item => item.IsBought);
}
