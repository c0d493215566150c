using DezaViz.ShopData;

namespace Headway.Game;

/// <summary>Ties a node of the menus to an ownership record.</summary>
public sealed class TrainShopItem : Component
{
    public required ItemShop dataItem;
}
