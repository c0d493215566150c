namespace DezaViz.ShopData;

/// <summary>Whether the player owns something, and from which source. All of its state is in the save.</summary>
public sealed class ItemShop
{
    private const string ID_ITEMSHOP_PREFS = "itemShopStatus_";
    private const string ID_PURCHASE_PREFS = "sourcePurchase_";

    public required string id;

    /// <summary>The item also counts as owned when the train of the same id has been bought.</summary>
    public bool checkValuteTrain;

    /// <summary>The starter sets that include the item; an item in any of them is owned from the start.</summary>
    public List<string> presetItems = [];

    /// <summary>Raised only when the ownership really changes, so a listener may write back.</summary>
    public event Action onChangeStatusItem = () => { };

    public string Id => id;

    public bool IsBought
    {
        get
        {
            var status = Preferences.GetInt(ID_ITEMSHOP_PREFS + id, 0);
            if (checkValuteTrain && (status == 1 || LocalPrefsHelper.GetInt("TrainNameBuyed_" + id) == 1)) return true;
            if (presetItems.Count > 0) return true;
            ReportMissingId();
            return status != 0;
        }
        set
        {
            ReportMissingId();
            if (value == IsBought) return;
            Preferences.SetInt(ID_ITEMSHOP_PREFS + id, value ? 1 : 0);
            onChangeStatusItem();
        }
    }

    private string sourcePurchase
    {
        get => Preferences.GetString(ID_PURCHASE_PREFS + id, "");
        set => Preferences.SetString(ID_PURCHASE_PREFS + id, value);
    }

    /// <summary>Does nothing to an item that is owned from another source.</summary>
    public void SetBoughtFromSource(bool statusPurchase, string inputSourcePurchase)
    {
        if (sourcePurchase != "" && sourcePurchase != inputSourcePurchase && IsBought) return;
        sourcePurchase = inputSourcePurchase;
        IsBought = statusPurchase;
    }

    /// <summary>Sets the ownership whatever its source, and leaves the source as it is.</summary>
    public void SetBoughtMandatory(bool statusPurchase) => IsBought = statusPurchase;

    public string GetSourceItemPurchase() => sourcePurchase;

    private void ReportMissingId()
    {
        if (id == "") Log.Error("ID товара не заполнен!");
    }
}
