using System.Text.RegularExpressions;

namespace Headway.Baker;

/// <summary>Respells the words that a synthesiser gets wrong.</summary>
internal static partial class Pronunciation
{
    private static readonly Dictionary<string, string> Respelt = new()
    {
        ["Lakeview"] = "Lake view",
        ["Ropewalk"] = "Rope walk",
    };

    /// <summary>The Russian voice stresses the vowel after a plus sign. Without one it guesses at these.</summary>
    private static readonly Dictionary<string, string> Stressed = new[]
    {
        "вор+ота", "дисп+етчер", "долож+ите", "л+иповая", "л+отосовый", "останов+итесь", "подгот+овьте",
        "превыш+ение", "р+атуша", "след+ите", "сто+ю", "тонн+еле", "тормоз+а", "тормоз+ите", "+ярмарочная",
    }.ToDictionary(word => word.Replace("+", ""), StringComparer.OrdinalIgnoreCase);

    public static string Of(string text) => Word().Replace(
        text, word => Respelt.GetValueOrDefault(word.Value) ?? Stressed.GetValueOrDefault(word.Value) ?? word.Value);

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word();
}
