/*
 * Ties a repair panel to one RepairItemTrain. Init loads the train and subscribes to the item's
 * events. The start and end of a repair then switch the nodes, while ticks move the bar and the
 * countdown.
 */
namespace Headway.Game;

/// <summary>Offers the repair of the selected train, and shows how far it has come.</summary>
public sealed class RepairBlockerView : AbstractViewBlocker
{
    private const float TIME_LERP_PROGRESS = 0.5f;

    /// <summary>Shows the panel also for damage that does not yet stop the train.</summary>
    public bool trainDepoView;

    public required Node repairView, startView, inProgressView;
    public required Picture repairProgress;
    public required Label timerRepair;
    public required RepairItemTrain repairItem;

    public void Init(TrainData train)
    {
        // Drops the subscriptions of an earlier Init, which would otherwise make each event arrive
        // twice.
        Close();
        repairItem.Init(train);
        repairItem.onRepairStarted += UpdateViews;
        repairItem.onRepairDone += UpdateViews;
        repairItem.onRepairTick += UpdateRepairProgress;
        repairItem.onSetCurrentTimer += OnGetCurrentTimer;
        UpdateViews();
    }

    public void UpdateViews()
    {
        // Half of the maximum damage shows the panel only with trainDepoView set; the maximum
        // shows it either way.
        repairView.Active = (trainDepoView && repairItem.IsRepairAprove) || repairItem.IsRepairNeeded;
        (startView.Active, inProgressView.Active) = (!repairItem.InProgress, repairItem.InProgress);
    }

    public override void Close()
    {
        repairView.Active = false;
        repairItem.onRepairStarted -= UpdateViews;
        repairItem.onRepairDone -= UpdateViews;
        repairItem.onRepairTick -= UpdateRepairProgress;
        repairItem.onSetCurrentTimer -= OnGetCurrentTimer;
    }

    private void UpdateRepairProgress(float progress) => Run(BarGlide.To(repairProgress, progress, TIME_LERP_PROGRESS));

    /// <summary>
    /// The repair ends only when more than a second overdue, so a slightly negative time can arrive
    /// here and is shown as zero.
    /// </summary>
    private void OnGetCurrentTimer(TimeSpan remaining) =>
        timerRepair.Text = ClockText.Of(remaining < TimeSpan.Zero ? TimeSpan.Zero : remaining);
}
