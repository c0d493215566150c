using DezaViz.ShopData;

namespace Headway.Game;

/// <summary>Clears the damage of every train on waking, and whenever the ownership of an item changes.</summary>
public sealed class AutoRepairTrains : Component
{
    public required ItemShop shopData;

    private ContainerTrainsData data = null!;

    public void ResetAllDamage() => data.TrainsData.ForEach(train => train.PhysicsData.Damage = 0f);

    protected override void Wake()
    {
        data = ContainerTrainsData.Instance!;
        shopData.onChangeStatusItem += ResetAllDamage;
        ResetAllDamage();
    }

    protected override void OnDestroyed() => shopData.onChangeStatusItem -= ResetAllDamage;
}
