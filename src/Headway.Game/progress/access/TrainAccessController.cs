/*
 * SetAccessInfo closes the panels, runs the selected train's blockers in list order and shows the
 * unlocked view if the last answer was yes. It runs on enabling, after the change buttons, and
 * whenever the selection or a repair reports a change. Blockers open their own panels during the
 * check.
 */
namespace Headway.Game;

/// <summary>Asks the selected train's blockers in turn. The last one asked decides whether it may be taken.</summary>
public sealed class TrainAccessController : Component
{
    public ContainerTrainViews? mainContainerViews;
    public RepairItemTrain? repairTrain;

    public void SetAccessInfo()
    {
        if (mainContainerViews == null) return;
        mainContainerViews.Reset();
        if (ContainerTrainsData.Selected is not { } train) return;

        // A train without blockers may be taken.
        var passes = true;
        foreach (var blocker in train.BlockerData)
        {
            // Each answer replaces the one before, so the list order matters. A level not reached
            // answers false and breaks off; a level reached leaves the decision to a price listed
            // after it.
            passes = blocker.CheckBlock(mainContainerViews, train);
            // Read after CheckBlock, because some blockers set the flag during the check.
            if (blocker.ignoreNextBlockers) break;
        }

        mainContainerViews.UnlockedView.Active = passes;
    }

    public void OnChangeButtonClick(bool next)
    {
        if (ContainerTrainsData.Instance != null) ContainerTrainsData.Instance.ChangeTrain(next);
        SetAccessInfo();
    }

    /// <summary>
    /// A selected train that is not owned gives way to the first in the catalogue.
    /// </summary>
    public void CloseSelectTrains()
    {
        var catalogue = ContainerTrainsData.Instance;
        if (catalogue != null && catalogue.CurrentTrainData is { IsAnyItemShopDataUnlocked: false })
            catalogue.SetTrain(catalogue.TrainsData[0].Id);
    }

    protected override void OnEnabled()
    {
        if (mainContainerViews == null) Log.Error("Не найден View контейнер блокеров. Проверь его наличие на сцене.");
        ContainerTrainsData.ChangeTrainHandler += SetAccessInfo;
        if (repairTrain != null) repairTrain.onRepairDone += SetAccessInfo;
        SetAccessInfo();
    }

    protected override void OnDisabled()
    {
        ContainerTrainsData.ChangeTrainHandler -= SetAccessInfo;
        if (repairTrain is not null) repairTrain.onRepairDone -= SetAccessInfo;
    }
}
