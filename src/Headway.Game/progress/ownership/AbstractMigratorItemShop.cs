using DezaViz.ShopData;

namespace DezaViz.Extensions;

/// <summary>Base of the components that carry an ownership flag of an older save over into a record.</summary>
public abstract class AbstractMigratorItemShop : Component
{
    public required string idPrefs;
    public required ItemShop data;

    public abstract void LoadOldPrefsStatus();

    protected void SetDataStatus(bool status) => data.IsBought = status;

    protected void SetDataStatus(bool status, string idSource) => data.SetBoughtFromSource(status, idSource);
}
