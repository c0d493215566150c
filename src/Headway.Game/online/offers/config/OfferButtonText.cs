using DezaViz.Extensions;
using ForgeDev.Localizator;

namespace DezaViz.InterstitialManager;

/// <summary>Writes the text of an offer's main button, in the language of the window around it.</summary>
public sealed class OfferButtonText : AbstractTextView
{
    public required InterstitialData interstitialData;

    protected override void OnEnabled() => TextView.Text = OfferButtonTextParser.CurrentButtonText(
        interstitialData, Localizator.IsInited ? Localizator.CurrentLanguage : DeviceLanguage.Current);
}
