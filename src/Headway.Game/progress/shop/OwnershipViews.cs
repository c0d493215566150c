using DezaViz.ShopData;

namespace Headway.Game;

/// <summary>Base of the views that show one set of nodes for an owned item and another for one that is not.</summary>
public abstract class BaseShopView : Component
{
    public List<Node> BoughtObjects = [], NonBoughtObjects = [];

    public virtual bool IsBought { get; set; }

    public void CheckStatus() => CheckStatus(IsBought);

    public void CheckStatus(bool status)
    {
        BoughtObjects.SetActive(status);
        NonBoughtObjects.SetActive(!status);
    }
}

/// <summary>Base of the views that make one call for an owned item and another for one that is not.</summary>
public abstract class CustomShopView : Component
{
    public Action onAccessEvent = () => { }, onLockedEvent = () => { };

    public virtual bool IsBought { get; set; }

    public void CheckStatus() => CheckStatus(IsBought);

    public void CheckStatus(bool status) => (status ? onAccessEvent : onLockedEvent)();
}

/// <summary>Base of the views that follow an ownership record while they are enabled.</summary>
public abstract class BaseItemShop : Component
{
    public required ItemShop itemData;

    protected override void OnEnabled() => itemData.onChangeStatusItem += onChangeStatusItem;

    protected override void OnDisabled() => itemData.onChangeStatusItem -= onChangeStatusItem;

    protected abstract void onChangeStatusItem();
}
