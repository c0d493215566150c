using DezaViz.ShopData;
using UIS;

namespace Headway.Game;

/// <summary>A region of the map, as its card shows it.</summary>
public sealed class RegionData
{
    public required string id { get; init; }
    public required WindowAsset windowTarget { get; init; }
    public Sprite? spriteLocation { get; init; }
    public bool isLocked { get; init; }

    /// <summary>Set when the region is sold in the shop.</summary>
    public ItemShop? itemShopRegion { get; init; }
}
