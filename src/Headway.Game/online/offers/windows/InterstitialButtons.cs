using DezaViz.Extensions;

namespace DezaViz.InterstitialManager;

/// <summary>What an <see cref="InterstitialButton"/> does to its window.</summary>
public enum InterstitialAction
{
    Open,
    Close,
}

/// <summary>Opens or closes an offer window. A cooldown on closing takes a <see cref="TimeButton"/>.</summary>
public sealed class InterstitialButton : AbstractButtonView
{
    public InterstitialWindow? interstitialWindow;
    public InterstitialAction interstitialAction;

    protected override void OnButtonClicked()
    {
        var opens = interstitialAction == InterstitialAction.Open;
        interstitialWindow?.ActivateInterstitialWindow(opens);
        var scheduled = InterstitialManager.CurrentInterstitialData?.interstitialWindow;
        if (!opens && scheduled != interstitialWindow) scheduled?.ActivateInterstitialWindow(false);
        if (interstitialWindow is null)
            Log.Error(
                $"[InterstitialButton][{Node.Name}]: Missing interstitialWindow to {(opens ? "open" : "close")}!");
    }
}

/// <summary>Starts an offer's cooldown.</summary>
public sealed class TimeButton : AbstractButtonView
{
    public required InterstitialData interstitialData;

    protected override void OnButtonClicked() => interstitialData.AddTime();
}

/// <summary>Takes the cycle back to its first offer.</summary>
public sealed class ResetButton : AbstractButtonView
{
    protected override void OnButtonClicked() => InterstitialEventManager.ResetCycle();
}

/// <summary>Opens the offer that the configuration puts in its place, and else its own.</summary>
public sealed class InterstitialPlaceButton : AbstractButtonView
{
    public string interstitialPlaceId = "";
    public InterstitialWindow? interstitialWindow;

    protected override void Wake()
    {
        base.Wake();
        var offerId = HubInfoManager.StoredConfig["InterstitialPlaces"][interstitialPlaceId];
        if (offerId.Exists && InterstitialContainer.Instance != null)
            interstitialWindow = InterstitialContainer.Instance[offerId.Text]?.interstitialWindow ?? interstitialWindow;
    }

    protected override void OnButtonClicked() => interstitialWindow?.ActivateInterstitialWindow(true);
}

/// <summary>Opens an offer from the close button of something else.</summary>
public sealed class CrossClickedOffer : Component
{
    public InterstitialWindow? interstitialWindow;

    public void CrossButtonClicked() => interstitialWindow?.ActivateInterstitialWindow(true);
}
