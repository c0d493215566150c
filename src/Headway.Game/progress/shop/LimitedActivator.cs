/*
 * Polls SalesManager once a second while enabled and switches the card between countdown and lock.
 * The end of the sale arrives by a tick or by the ended event, and both lead to OffItem.
 */
namespace Headway.Game;

/// <summary>A card that shows the sale's countdown while that runs, and its lock otherwise.</summary>
public sealed class LimitedActivator : Component
{
    private const float RelockSeconds = 0.2f;

    public required Label TimerItem;
    public required Node Lock, NameTrain;

    public void Tick()
    {
        if (SalesManager.Instance == null || !SalesManager.Instance.showSales)
        {
            OffItem();
            return;
        }

        (TimerItem.Enabled, Lock.Active, NameTrain.Active) = (true, false, true);
        // GetTime can announce the end, which locks the card through OffItem, so the nodes are
        // switched before it.
        TimerItem.Text = SalesManager.Instance.GetTime();
    }

    public void OffItem()
    {
        ShowLock();
        After(RelockSeconds, ShowLock);
    }

    protected override void OnEnabled()
    {
        EventAgregator.AddListener(SalesManager.EndedEvent, OffItem);
        if (SalesManager.Instance == null) return;
        // Scheduled before the direct Tick, so that a Tick which finds no sale can cancel it.
        Every(1f, 1f, Tick);
        Tick();
    }

    protected override void OnDisabled()
    {
        EventAgregator.RemoveListener(SalesManager.EndedEvent, OffItem);
        CancelCalls();
    }

    private void ShowLock()
    {
        CancelCalls(Tick);
        // The flag is shared: clearing it ends the sale for whatever else reads it.
        if (SalesManager.Instance != null) SalesManager.Instance.showSales = false;
        (TimerItem.Enabled, Lock.Active, NameTrain.Active) = (false, true, false);
    }
}
