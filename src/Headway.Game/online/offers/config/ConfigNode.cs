using System.Text.Json;

namespace DezaViz.InterstitialManager;

/// <summary>A place in a JSON document. What is missing or unreadable is an absent node, whose text is empty.</summary>
public readonly struct ConfigNode(JsonElement element)
{
    public bool Exists => element.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    /// <summary>A string without its quotes; anything else as it is written.</summary>
    public string Text => element.ToString();

    public int? Integer => int.TryParse(Text, out var number) ? number : null;

    public bool? Flag => bool.TryParse(Text, out var flag) ? flag : null;

    public IEnumerable<ConfigNode> Items =>
        element.ValueKind == JsonValueKind.Array ? element.EnumerateArray().Select(item => new ConfigNode(item)) : [];

    public ConfigNode this[string name] =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out var member)
            ? new(member)
            : default;

    public static ConfigNode Parse(string json)
    {
        try
        {
            return new ConfigNode(JsonElement.Parse(json));
        }
        catch (JsonException)
        {
            return default;
        }
    }
}
