using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>The slot behind a button.</summary>
public sealed class ButtonInterstitialCaller : AbstractButtonView
{
    protected override void OnButtonClicked()
    {
    }
}

/// <summary>A button that would put the next advert off. It reports when there is nothing to tell that to.</summary>
public sealed class ResetTimer : Component
{
    private Button? button;

    protected override void OnEnabled()
    {
        button = Node.Get<Button>();
        if (button != null) button.Clicked += Check;
    }

    protected override void OnDisabled()
    {
        if (button != null) button.Clicked -= Check;
    }

    private static void Check()
    {
        if (IntervalAds.Instance == null) Log.Info("Не найден контролер показа рекламы!");
    }
}

/// <summary>Stops the game for an advert. Nothing here resumes it, so bind it only where something is shown.</summary>
public sealed class BannerManual : Component
{
    public void ShowBanner()
    {
        if (IntervalAds.Instance == null || Device.IsEditor) return;
        GameActivity.Set(GameActivity.State.Stopped);
        IntervalAds.Instance.TryShowAds();
    }

    /// <summary>Called by name from outside.</summary>
    public void OnCross(string message) => GameActivity.Set(GameActivity.State.Stopped);
}

/// <summary>The slot on a screen's appearing, from the second time in a run.</summary>
public sealed class BannerMenuShower : Component
{
    private static bool isFirstTimeActivate = true;

    protected override void OnEnabled()
    {
        if (!isFirstTimeActivate && IntervalAds.Instance != null) IntervalAds.Instance.TryShowAds();
        isFirstTimeActivate = false;
    }
}

/// <summary>The hooks for the music around an advert.</summary>
public sealed class BannerOptimization : Component
{
    public void Check()
    {
    }

    public void DisableMusic()
    {
    }

    public void EnableMusic()
    {
    }

    public void EnableMusicSpecialForSuccessReward(int reward)
    {
    }
}

/// <summary>Marks the slot for the promotion of another game.</summary>
public sealed class BannerCrossActivator : Component;

/// <summary>The slot on entering a station, with a count of the entries.</summary>
public sealed class AdsStation : Component
{
    public int CountEnterStation;

    public void IncrementNum() => CountEnterStation++;

    public void TryShowAds()
    {
    }
}

/// <summary>Draws the eye to a sign when a promotion is asked for without a connection.</summary>
public sealed class CrossNoConnect : Component
{
    public required Tween logoInternet;

    public static CrossNoConnect? Instance { get; private set; }

    public void ShowAttention()
    {
        if (!Device.IsReachable) logoInternet.Replay();
    }

    protected override void Wake() => Instance = this;
}
