namespace DezaViz.InterstitialManager;

/// <summary>What a screen wants of the banner at the foot of the window.</summary>
public enum BottomBannerOnEnable
{
    Show,
    Hide,
}

/// <summary>Has the bottom banner wanted or not while its screen is shown, then puts back what was before.</summary>
public class BottomBannerManager : Component
{
    public BottomBannerOnEnable bottomBannerOnEnable = BottomBannerOnEnable.Hide;
    public string bottomBannerKey = "present_standard_banner";

    private bool previousActivity = true;

    public static bool currentActivity { get; private set; } = true;

    public void ReturnBottomBanner() => SetActivity(previousActivity);

    /// <summary>Where a subclass shows or hides its banner.</summary>
    protected virtual void BannerVisible(bool isWanted)
    {
    }

    protected override void OnEnabled() => SetActivity(bottomBannerOnEnable == BottomBannerOnEnable.Show);

    protected override void OnDisabled() => ReturnBottomBanner();

    private void SetActivity(bool isWanted)
    {
        (previousActivity, currentActivity) = (currentActivity, isWanted);
        BannerVisible(isWanted);
    }
}
