using DezaViz.Extensions;
using GDPRWrapper;

namespace Headway.Game;

/// <summary>Shows the privacy policy's button once there is a page for it.</summary>
public sealed class PolicyManager : Component
{
    public required Node PolicyBtn;

    public void OpenPolicy() => Device.OpenAddress(Policy.GetPrivacyUrl());

    protected override void OnEnabled()
    {
        Check();
        Every(1f, 1f, Check);
    }

    protected override void OnDisabled() => CancelCalls();

    private void Check() => PolicyBtn.Active = Policy.IsReady();
}

/// <summary>Opens the maker's social page.</summary>
public sealed class SocialClubs : Component
{
    public static string Address => Services.Get("socialPage");

    public void SocialPageOpen()
    {
        SoundPlayer.TryPlayClick();
        AnalyticsGame.SocialPage();
        Device.OpenAddress(Address);
    }
}

/// <summary>Opens the privacy policy (term 0) or the terms of use (term 1), and else says that it cannot.</summary>
public sealed class TermsButton : AbstractButtonView
{
    public const string AlertWindowId = "Alert";

    public int term;

    protected override void OnButtonClicked()
    {
        var address = term switch { 0 => Policy.GetPrivacyUrl(), 1 => Policy.GetTosUrl(), _ => "" };
        if (!Device.OpenAddress(address)) WindowAgregator.SetWindowHandler(AlertWindowId);
    }
}
