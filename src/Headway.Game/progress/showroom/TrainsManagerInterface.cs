/*
 * Switches the showroom between two sets of controls: LevelTrainEvent serves going on, buying and
 * the lock, and RepairTrainEvent serves damage. Each hides what the other can show, so the later
 * call decides what is seen. The name kept here is read by other showroom parts through Instance.
 */
using ForgeDev.Localizator;

namespace Headway.Game;

/// <summary>The showroom's purchase and repair panel.</summary>
public sealed class TrainsManagerInterface : Component
{
    /// <summary>The level of a train that no level opens.</summary>
    public const int NoLevel = 999;

    public static TrainsManagerInterface? Instance;

    public required Node NextButton, LockButton, BuyLevelTrain, SelectTypePaid, RepairFull, WindowRepair, WindowLock;
    public Node[] RepairQuarter = [];
    public required Label WindowTextLockLevel, PriceSilver, PriceGold;
    public string NameTrain = "";

    /// <summary>The level is counted from 0.</summary>
    public void LevelTrainEvent(bool needBuy, bool access, int targetLevel)
    {
        // With both flags false the train is locked; with both true none of the three buttons
        // shows.
        var locked = !access && !needBuy;
        (NextButton.Active, BuyLevelTrain.Active, LockButton.Active) = (access && !needBuy, needBuy && !access, locked);
        NodeSwitch.SetActive([SelectTypePaid, RepairFull, WindowRepair, .. RepairQuarter], false);
        // A train with NoLevel keeps its lock button but gets no window, since there is no level
        // to name.
        WindowLock.Active = locked && targetLevel != NoLevel;
        WindowTextLockLevel.Text = string.Format(
            Localizator.CurrentCultureInfo, Localizator.GetString("block"), targetLevel + 1);
    }

    public void RepairTrainEvent(bool fullDamage, bool minDamage, bool repairing)
    {
        new[] { BuyLevelTrain, NextButton, LockButton, WindowLock }.SetActive(false);
        (WindowRepair.Active, RepairFull.Active) = (repairing, fullDamage && !repairing);
        // A repair under way hides both kinds of repair offer.
        RepairQuarter.SetActive(minDamage && !repairing);
    }

    public void SetPricesLevelTrain(int gold, int silver) =>
        (PriceGold.Text, PriceSilver.Text) = ($"{gold}", $"{silver}");

    protected override void OnEnabled() => Instance = this;
}
