namespace DezaViz.InterstitialManager;

/// <summary>The events through which marks, the scheduler and the offer windows meet.</summary>
public static class InterstitialEventManager
{
    public static event Action onShowInterstitial = () => { };

    /// <summary>Asks for the next offer whatever the cooldown.</summary>
    public static event Action onTestShowInterstitial = () => { };

    public static event Action onResetCycle = () => { };
    public static event Action<InterstitialWindow?, bool> onActivateInterstitialWindow = (_, _) => { };

    public static void ShowInterstitial() => onShowInterstitial();

    public static void ShowTestInterstitial() => onTestShowInterstitial();

    public static void ResetCycle() => onResetCycle();

    public static void ActivateInterstitialWindow(InterstitialWindow? window, bool status) =>
        onActivateInterstitialWindow(window, status);
}
