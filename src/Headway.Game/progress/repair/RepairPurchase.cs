namespace Headway.Game;

/// <summary>Takes the gold for starting a repair, or for finishing it at once.</summary>
public sealed class RepairPurchase : Component
{
    public int repairCost = 15;
    public int finishRepairCost = 30;
    public string SHOP_WINDOW_KEY = ShopView.WindowId;

    private RepairItemTrain repairItem = null!;

    public void StartRepair()
    {
        if (Pay(repairCost)) repairItem.StartRepair();
    }

    public void ForceFinishRepair()
    {
        if (Pay(finishRepairCost)) repairItem.OnRepairCompleted();
    }

    protected override void Wake() => repairItem = Node.Require<RepairItemTrain>();

    private bool Pay(int gold)
    {
        if (Stats.Gold >= gold)
        {
            Stats.Gold -= gold;
            return true;
        }

        // The shop reads the section as it opens.
        ShopView.StateView = ShopView.State.Gold;
        WindowAgregator.SetWindowHandler(SHOP_WINDOW_KEY);
        return false;
    }
}
