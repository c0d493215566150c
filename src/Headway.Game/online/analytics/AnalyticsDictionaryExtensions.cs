namespace ForgeDev.AnalyticsBridge;

/// <summary>Words of context that one part of the game sets and another copies into a later event.</summary>
public static class AnalyticsDictionaryExtensions
{
    private static readonly Dictionary<string, string> analyticsKeys = new() { ["place"] = "Start" };

    public static void SetAnalyticsWord(string key, string value) => analyticsKeys[key] = value;

    public static string GetAnalyticsWord(string key)
    {
        analyticsKeys.TryAdd(key, "");
        return analyticsKeys[key];
    }

    /// <summary>Copies a word into the map, unless it is blank or the map has that key already.</summary>
    public static Dictionary<string, string> TryAddWord(this Dictionary<string, string> dict, string key)
    {
        if (analyticsKeys.TryGetValue(key, out var word) && !string.IsNullOrWhiteSpace(word)) dict.TryAdd(key, word);
        return dict;
    }

    public static Dictionary<string, string> TryAddWords(this Dictionary<string, string> dict, IEnumerable<string> keys)
    {
        foreach (var key in keys) dict.TryAddWord(key);
        return dict;
    }
}
