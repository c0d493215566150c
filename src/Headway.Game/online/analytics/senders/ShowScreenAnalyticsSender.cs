using DezaViz.InterstitialManager;

namespace ForgeDev.AnalyticsBridge;

/// <summary>Logs that its screen is shown, once no offer is in front of it.</summary>
public sealed class ShowScreenAnalyticsSender : Component
{
    private const float MillisecondsPerSecond = 1000;

    private static bool isInterstitialWindowOpen = true;

    public string eventName = "Show_Screen", key = "Screen_Name", value = "";

    /// <summary>In milliseconds.</summary>
    public int delay = 1000;

    /// <summary>This is the first screen, and it counts as shown only when the start offer has closed.</summary>
    public bool isStartingAfterCloseSO;

    public void OnActivateWindow(InterstitialWindow? window, bool isActivate) => isInterstitialWindowOpen = isActivate;

    protected override void Start()
    {
        if (!isStartingAfterCloseSO) isInterstitialWindowOpen = false;
        InterstitialEventManager.onActivateInterstitialWindow += OnActivateWindow;
    }

    protected override async void OnEnabled()
    {
        while (isInterstitialWindowOpen)
        {
            await Later.Frame();
            if (this == null) return;
        }

        await Later.RealSeconds(delay / MillisecondsPerSecond);
        AnaliticsBridge.LogEventWithData(eventName, new Dictionary<string, string> { [key] = value });
        if (Device.IsEditor) Log.Info($"<color=#00AA00>[Analytics]:</color> {eventName}: {key} - {value}");
    }

    protected override void OnDestroyed() => InterstitialEventManager.onActivateInterstitialWindow -= OnActivateWindow;
}
