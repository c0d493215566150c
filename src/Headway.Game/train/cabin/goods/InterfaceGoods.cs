namespace Headway.Game;

/// <summary>An item in the list of goods.</summary>
public sealed class InterfaceGoods : Component
{
    public required GoodsObject DataGoods;

    /// <summary>Shown while this item is the one in the cab.</summary>
    public required Node Install;

    /// <summary>Shown while it is not.</summary>
    public required Node Remove;

    public static void Reset() => Choose(GoodsObject.None);

    public void SetGoods() => Choose(DataGoods.IdGoods);

    public void GetInfoCurrent(object id)
    {
        Install.Active = id.Equals(DataGoods.IdGoods);
        Remove.Active = !Install.Active;
    }

    public void GetPrefsData() => GetInfoCurrent(Stats.BaseGoodsCabine);

    protected override void OnEnabled()
    {
        EventAgregator.AddListener("SetGoodsCabine", GetInfoCurrent);
        GetPrefsData();
    }

    protected override void OnDisabled() => EventAgregator.RemoveListener("SetGoodsCabine", GetInfoCurrent);

    private static void Choose(string id)
    {
        EventAgregator.Invoke("SetGoodsCabine", id);
        Stats.BaseGoodsCabine = id;
    }
}
