using DezaViz.ShopData;
using ForgeDev.BaseData.Id;

namespace ForgeDev.BaseData;

/// <summary>An item that can be picked from a <see cref="ContainerData"/>, and may have to be unlocked first.</summary>
public class BaseData
{
    public required ID id;
    public ItemShop? itemShop;

    public ID Id => id;
    public ItemShop? ItemShopData => itemShop;
    public virtual bool IsLocked => itemShop is { IsBought: false };
}
