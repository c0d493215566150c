using DezaViz.Extensions;
using DezaViz.ShopData;

namespace ForgeDev.AnalyticsBridge;

/// <summary>Sets an analytics word when its button is clicked.</summary>
public sealed class ButtonSetAnalyticsKey : AbstractButtonView
{
    public required string key;
    public required string value;

    protected override void OnButtonClicked() => AnalyticsDictionaryExtensions.SetAnalyticsWord(key, value);
}

/// <summary>Sets an analytics word when its button is clicked for an item that the player does not own.</summary>
public sealed class LockedButtonParams : AbstractButtonView
{
    public required string paramKey;
    public required string paramValue;
    public required ItemShop itemShop;

    protected override void OnButtonClicked()
    {
        if (!itemShop.IsBought) AnalyticsDictionaryExtensions.SetAnalyticsWord(paramKey, paramValue);
    }
}
