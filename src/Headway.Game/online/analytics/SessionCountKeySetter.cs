using System.Globalization;

namespace ForgeDev.AnalyticsBridge;

/// <summary>Counts its enablings into an analytics word; on a persistent node that is the number of runs.</summary>
public sealed class SessionCountKeySetter : Component
{
    private const string SESSION_COUNT_KEY = "countSession";

    public required string key;

    protected override void OnEnabled()
    {
        var count = Preferences.GetInt(SESSION_COUNT_KEY, 0) + 1;
        AnalyticsDictionaryExtensions.SetAnalyticsWord(key, count.ToString(CultureInfo.InvariantCulture));
        Preferences.SetInt(SESSION_COUNT_KEY, count);
    }
}
