using AbstractCondition = ForgeDev.Extensions.Conditions.AbstractCondition;
using DezaViz.ShopData;
using ForgeDev.PreciseRegion;

namespace ForgeDev.Native.PushNotifications;

/// <summary>Met while a tag has a value. A tag that was never written counts as "False".</summary>
public sealed class TagCondition : AbstractCondition
{
    public LocalTagContainer? tagContainer;
    public string requiredValue = "True";

    public override bool IsConditionMet =>
        tagContainer is { TagValue: var value } && (value.Length == 0 ? "False" : value) == requiredValue;
}

/// <summary>Met in the listed countries.</summary>
public sealed class RegionAvailable : AbstractCondition
{
    public List<string> allowedRegions = ["US", "FR", "ES", "IT", "CN", "DE", "PT", "KR", "JP", "IN"];

    public override bool IsConditionMet =>
        allowedRegions.Contains(GetDeviceRegion.GetCountryCode() is { Length: > 0 } code ? code : "US");
}

/// <summary>Never met: nothing is sold for money, so its item counts as owned.</summary>
public sealed class ItemShopNotBoughtCondition : AbstractCondition
{
    public ItemShop? itemShop;

    public override bool IsConditionMet => false;
}
