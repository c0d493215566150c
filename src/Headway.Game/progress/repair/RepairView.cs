/*
 * Mirrors the RepairItemTrain on its own node into a list entry. It subscribes while enabled,
 * redraws the nodes when a train is bound or a repair starts or ends, and glides the bar on ticks.
 */
namespace Headway.Game;

/// <summary>The state of a repair, on a list entry.</summary>
public sealed class RepairView : Component
{
    private const float TIME_LERP_PROGRESS = 0.5f;

    public required Node repairView, startView, inProgressView;
    public required Picture progressBar;

    private RepairItemTrain repairItem = null!;

    public void UpdateViewItems()
    {
        // Lighter damage, which RepairBlockerView can also offer to repair, leaves this entry's
        // panel hidden.
        repairView.Active = repairItem.IsRepairNeeded;
        (startView.Active, inProgressView.Active) = (!repairItem.InProgress, repairItem.InProgress);
    }

    protected override void Wake() => repairItem = Node.Require<RepairItemTrain>();

    protected override void OnEnabled()
    {
        // An Init that ran before this subscription raised onInit unheard, so its result is drawn
        // now; a later one arrives through the event.
        if (repairItem.IsInit) UpdateViewItems();
        repairItem.onInit += UpdateViewItems;
        repairItem.onRepairStarted += UpdateViewItems;
        repairItem.onRepairDone += UpdateViewItems;
        repairItem.onRepairTick += UpdateProgress;
    }

    protected override void OnDisabled()
    {
        repairItem.onInit -= UpdateViewItems;
        repairItem.onRepairStarted -= UpdateViewItems;
        repairItem.onRepairDone -= UpdateViewItems;
        repairItem.onRepairTick -= UpdateProgress;
    }

    private void UpdateProgress(float progress) => Run(BarGlide.To(progressBar, progress, TIME_LERP_PROGRESS));
}
