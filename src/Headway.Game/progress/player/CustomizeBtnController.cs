namespace Headway.Game;

/// <summary>Offers to customise the selected train only when the player owns it.</summary>
public sealed class CustomizeBtnController : BaseGetInfoTrain
{
    public required Node BtnCustomize;

    public override void UpdateInfo() => BtnCustomize.Active =
        ContainerTrainsData.Instance != null
        && ContainerTrainsData.Instance.CurrentTrainData is { IsAnyItemShopDataUnlocked: true };
}
