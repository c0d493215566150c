using DezaViz.ShopData;

namespace DezaViz.BridgeStore;

/// <summary>Shows the owned or the locked look of an item, and follows changes while it is shown.</summary>
public sealed class CustomItemShopView : CustomShopView
{
    public required ItemShop itemShop;

    public override bool IsBought => itemShop.IsBought;

    protected override void OnEnabled()
    {
        itemShop.onChangeStatusItem += CheckStatus;
        CheckStatus();
    }

    protected override void OnDisabled() => itemShop.onChangeStatusItem -= CheckStatus;
}
