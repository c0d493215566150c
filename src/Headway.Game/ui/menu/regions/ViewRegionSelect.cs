using DezaViz.ShopData;
using UIS;

namespace Headway.Game;

/// <summary>The card of the tapped region, which leads into it or, when it must be bought, to the shop.</summary>
public sealed class ViewRegionSelect : Component
{
    [AllowNull] public static Action<RegionData> onSelectedRegion = _ => { };

    public List<Node> views = [];
    public required Picture imageView;

    /// <summary>Opens every region that is sold; without it each is opened by its own record.</summary>
    public ItemShop? itemShopData;

    public WindowAsset? windowShop;
    public required Button buttonSelect, buttonLock;

    private RegionData? currentData;

    public void SetView(RegionData region)
    {
        (currentData, imageView.Sprite) = (region, region.spriteLocation);
        views.SetActive(false);
        views.SetActive(true);
        (buttonLock.Node.Active, buttonSelect.Node.Active) = (region.isLocked, !region.isLocked);
    }

    public void SelectCard()
    {
        if (currentData is null) return;
        if (currentData.itemShopRegion is not { } sold || (itemShopData ?? sold).IsBought)
        {
            WindowAgregator.SetWindowHandler(currentData.windowTarget.id);
        }
        else if (windowShop is not null)
        {
            ShopView.StateView = ShopView.State.Maps;
            WindowAgregator.SetWindowHandler(windowShop.id);
        }
    }

    protected override void OnEnabled()
    {
        views.SetActive(false);
        onSelectedRegion += SetView;
        buttonSelect.Clicked += SelectCard;
    }

    protected override void OnDisabled()
    {
        onSelectedRegion -= SetView;
        buttonSelect.Clicked -= SelectCard;
        currentData = null;
    }
}

/// <summary>A region on the map, which one finger taps to see its card.</summary>
public sealed class OnRegionSelect : Component, IPressable
{
    public required RegionData regionData;

    public void OnPressed()
    {
        if (Fingers.Count < 2) ViewRegionSelect.onSelectedRegion(regionData);
    }
}
