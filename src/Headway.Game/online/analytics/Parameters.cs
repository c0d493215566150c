/*
 * Holds key and value pairs that go either into the shared analytics words or straight into one
 * event's map.
 */
namespace ForgeDev.AnalyticsBridge;

/// <summary>A set of analytics words that are written, copied or blanked together.</summary>
public sealed class Parameters
{
    public List<Pair> pairs = [];

    public void SetParameters()
    {
        foreach (var pair in pairs) AnalyticsDictionaryExtensions.SetAnalyticsWord(pair.Key, pair.Value);
    }

    public void UnsetParameters()
    {
        // TryAddWord passes over blank words, so these keys stay out of later events.
        foreach (var pair in pairs) AnalyticsDictionaryExtensions.SetAnalyticsWord(pair.Key, "");
    }

    public Dictionary<string, string> AddParams(Dictionary<string, string> dict)
    {
        // A key already in the map keeps its value.
        foreach (var pair in pairs) dict.TryAdd(pair.Key, pair.Value);
        return dict;
    }

    public sealed record Pair(string Key, string Value);
}
