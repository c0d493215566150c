/*
 * Subscribes to offer windows on waking and unsubscribes when destroyed; in between, the id of
 * each window that opens becomes an analytics word for later events to copy.
 */
using DezaViz.InterstitialManager;

namespace ForgeDev.AnalyticsBridge;

/// <summary>Keeps the analytics word "name" at the id of the offer window that opened last.</summary>
public sealed class OfferAnalytics : Component
{
    public void OnActivateInterstitialWindow(InterstitialWindow? window, bool active)
    {
        // A closing window leaves the word as it is, so an event sent afterwards can still name
        // that offer.
        if (active && window is not null) AnalyticsDictionaryExtensions.SetAnalyticsWord("name", window.Id);
    }

    public void Interstitial_Impression() => AnaliticsBridge.LogEvent("ads_show_fs");

    public void Interstitial_Closed() => AnaliticsBridge.LogEvent("ads_close_fs");

    protected override void Wake()
    {
        Node.KeepAcrossScenes();
        InterstitialEventManager.onActivateInterstitialWindow += OnActivateInterstitialWindow;
    }

    protected override void OnDestroyed() =>
        InterstitialEventManager.onActivateInterstitialWindow -= OnActivateInterstitialWindow;
}
