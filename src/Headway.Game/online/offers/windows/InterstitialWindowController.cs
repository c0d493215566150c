/*
 * Turns the requests raised through InterstitialEventManager into nodes on screen, for as long as
 * the component is enabled. An entry joins interstitialWindowInPool when it is created and stays
 * there. It then moves between currentInterstitialWindow while shown and windowPool while closed,
 * so reopening an offer reuses its node.
 */
namespace DezaViz.InterstitialManager;

/// <summary>Shows offer windows under its node, one at a time. Each is made on first use and then kept.</summary>
public sealed class InterstitialWindowController : Component
{
    private readonly List<WindowPool> interstitialWindowInPool = [];

    /// <summary>Those that are closed.</summary>
    private readonly List<WindowPool> windowPool = [];

    private WindowPool? currentInterstitialWindow;

    protected override void OnEnabled() => InterstitialEventManager.onActivateInterstitialWindow += OnActivate;

    protected override void OnDisabled() => InterstitialEventManager.onActivateInterstitialWindow -= OnActivate;

    private void OnActivate(InterstitialWindow? window, bool status)
    {
        if (status) Open(window);
        else if (window is not null) Close(window);
    }

    private void Open(InterstitialWindow? window)
    {
        // A request that comes while a window is up is dropped, not queued.
        if (currentInterstitialWindow?.interstitialWindow != null) return;
        if (window is null)
        {
            Log.Info("Вызов пустого окна");
            return;
        }

        currentInterstitialWindow = windowPool.Find(closed => closed.Id == window.Id) ?? Create(window);
        // Does nothing for an entry just created, which was not in the pool.
        windowPool.Remove(currentInterstitialWindow);
        currentInterstitialWindow.interstitialWindow.Active = true;
    }

    private WindowPool Create(InterstitialWindow window)
    {
        var made = new WindowPool(window.Id, window.IntestitialWindowBlueprint.Spawn(Node));
        made.interstitialWindow.Name = window.Id;
        interstitialWindowInPool.Add(made);
        return made;
    }

    /// <summary>Closes the window on screen, whichever of those made here is named.</summary>
    private void Close(InterstitialWindow named)
    {
        if (currentInterstitialWindow is not { } shown) return;
        // Setting IsBought also sends a close request, so an offer that was never opened here must
        // not hide the window on screen.
        if (!interstitialWindowInPool.Exists(made => made.Id == named.Id)) return;
        shown.interstitialWindow.Active = false;
        windowPool.Add(shown);
        currentInterstitialWindow = null;
    }

    private sealed record WindowPool(string Id, Node interstitialWindow);
}
