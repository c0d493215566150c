using UIS;
using Tavrel.Features.VersionCheck;

namespace Headway.Game;

/// <summary>The answers to the request for a rating. After any of them it is not made again.</summary>
public sealed class RateUsManager : Component
{
    public const string RatedKey = "Rated";

    public void SetStar()
    {
        SoundPlayer.TryPlayClick();
        NoThanksButton();
    }

    public void OpenLink()
    {
        NoThanksButton();
        Device.OpenAddress(VersionUpdateView.UrlMarket);
    }

    public void NoThanksButton() => LocalPrefsHelper.SetBool(RatedKey, true);
}

/// <summary>Asks for a rating from the second launch on, when there is a store page to give it on.</summary>
public sealed class RateUsViewer : Component
{
    public required WindowAsset windowAsset;

    private CounterMenuLauncher? counter;

    protected override void Wake() => counter = Scenes.Find<CounterMenuLauncher>();

    protected override void Start()
    {
        if (counter is not { sessionMenuDevice: > 1 } || LocalPrefsHelper.HasKey(RateUsManager.RatedKey)) return;
        if (VersionUpdateView.UrlMarket != "" && !Device.IsEditor) WindowAgregator.SetWindowHandler(windowAsset.id);
    }
}
