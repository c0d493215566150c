/*
 * Fills a list entry from one train's data and passes the player's choices on to the catalogue and
 * the save. Init must come first, as it stores the train and the id that the other methods use.
 */
namespace Headway.Game;

/// <summary>One train's entry in a list.</summary>
public sealed class ItemListTrainView : Component
{
    public required Node selectedView, unlockedView, AccessTrain, LockTrain;
    public required Picture background, logoTavrelSystem, logoTrain;
    public required Label nameTrain;

    /// <summary>The tint that greys a locked entry.</summary>
    public Colour grayScaleShader = Colour.White;

    public TrainData data = null!;

    public string IdTrain { get; set; } = "";

    public void Init(TrainData train)
    {
        data = train;
        SetInformation();
        IdTrain = Node.Name = train.Id;
    }

    public void SetInformation()
    {
        data.ParametersTrain.ShowOn(nameTrain, logoTrain, logoTavrelSystem);
        var owned = data.IsAnyItemShopDataUnlocked;
        (AccessTrain.Active, unlockedView.Active, LockTrain.Active) = (owned, owned, !owned);
        // While grayScaleShader keeps its default of white, a locked entry is tinted like an owned
        // one.
        background.Colour = logoTavrelSystem.Colour = owned ? Colour.White : grayScaleShader;
    }

    public void UpdateInfo() => SetInformation();

    public void SetThisTrain()
    {
        if (ContainerTrainsData.Instance != null) ContainerTrainsData.Instance.SetTrain(IdTrain);
    }

    public void SaveTrain() => SaveTrainGamePlay.SaveTrain(data);

    /// <summary>
    /// Changes this entry alone, so the caller must clear the others, as SpawnTrainsList.UpdateList
    /// does by visiting them all.
    /// </summary>
    public void SetThisTrainCurrent(bool isCurrent) => selectedView.Active = isCurrent;

    public bool IsRentTrain() => Stats.GetRentTrainStatus(IdTrain);
}
