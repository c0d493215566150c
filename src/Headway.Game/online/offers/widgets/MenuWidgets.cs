using DezaViz.Extensions;
using ForgeDev.Localizator;

namespace Headway.Game;

/// <summary>A shop view whose item always counts as owned.</summary>
public sealed class BaseViewBlockerHubItemShop : BaseShopView
{
    public override bool IsBought => true;

    public void ForceCheck() => CheckStatus();

    protected override void OnEnabled() => ForceCheck();
}

/// <summary>Closes a shop's window, and tells when it has gone.</summary>
public sealed class EventByCancelShop : Component
{
    public required Window window;
    public Action onClose = () => { };

    public void TryCloseButton() => window.OnClose();

    protected override void OnDisabled() => onClose();
}

/// <summary>Writes the version of the application's configuration.</summary>
public sealed class GetVersionConfigText : AbstractTextView
{
    protected override void OnEnabled() => TextView.Text = "Version Config: "
        + (ConfigDataManager.Instance is { currentVersionConfig: { Length: > 0 } version } ? version : "uknown");
}

/// <summary>Shows a painted heading in English and Russian, and a written one in any other language.</summary>
public sealed class HeaderChanger : Component
{
    public required Sprite EnHeader, RuHeader;
    public required Picture HeaderImage;
    public required Label HeaderText;

    protected override void Start()
    {
        var language = Localizator.CurrentLanguage;
        var isPainted = language is Language.English or Language.Russian;
        if (isPainted) HeaderImage.Sprite = language == Language.Russian ? RuHeader : EnHeader;
        (HeaderImage.Enabled, HeaderText.Node.Active) = (isPainted, !isPainted);
    }
}

/// <summary>Marks the label of a shop's button.</summary>
public sealed class HUBButtonText : Component;
