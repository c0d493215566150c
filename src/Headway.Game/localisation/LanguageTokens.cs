namespace ForgeDev.Localizator;

/// <summary>The short texts, such as "EN" or "PT-BR", that name languages in data files and string tables.</summary>
internal static class LanguageTokens
{
    // A language's first token is its own, so the order matters.
    private static readonly (string Token, Language Language)[] rows =
    [
        ("US", Language.English), ("EN", Language.English), ("GB", Language.English), ("AU", Language.English),
        ("DE", Language.German), ("ES", Language.Spanish), ("FR", Language.French),
        ("CN", Language.ChineseSimplified), ("ZH", Language.ChineseSimplified),
        ("JP", Language.Japanese), ("JA", Language.Japanese), ("RU", Language.Russian),
        ("KR", Language.Korean), ("KO", Language.Korean), ("IT", Language.Italian), ("PT", Language.Portuguese),
        ("AR", Language.Arabic), ("VI", Language.Vietnamese), ("TR", Language.Turkish),
        ("CZ", Language.Czech), ("CS", Language.Czech),
        ("ZH-HANS", Language.ChineseSimplified), ("ZH-HANT", Language.ChineseTraditional),
    ];

    private static readonly Dictionary<string, string> tokensCompare = new()
    {
        ["JP"] = "JA",
        ["KR"] = "KO",
        ["CS"] = "CZ",
        ["ZH"] = "ZH-HANS",
        ["CN"] = "ZH-HANS",
        ["PT-PT"] = "PT",
        ["PT-BR"] = "PT",
        ["FR-CA"] = "FR",
        ["ES-MX"] = "ES",
        ["EN-GB"] = "EN",
        ["EN-AU"] = "EN",
        ["EN-CA"] = "EN",
        ["EN-US"] = "EN",
    };

    public static IReadOnlyDictionary<string, Language> All { get; } =
        rows.ToDictionary(row => row.Token, row => row.Language);

    public static Language ConvertLanguage(string token) =>
        All.GetValueOrDefault(WithoutRegion(token), Language.Unknown);

    /// <summary>The canonical form of a token.</summary>
    public static string ConvertLanguageToken(string token) =>
        tokensCompare.GetValueOrDefault(token) ?? WithoutRegion(token);

    /// <summary>Null for a language that has no token.</summary>
    public static string? FirstToken(Language language) => rows.FirstOrDefault(row => row.Language == language).Token;

    /// <summary>The token under which a language's fallback is listed.</summary>
    public static string GetLangKey(Language language) => ConvertLanguageToken(FirstToken(language) ?? "EN");

    private static string WithoutRegion(string token)
    {
        var dash = token.IndexOf('-');
        return dash > 0 && dash == token.Length - "-XX".Length ? token[..dash] : token;
    }
}
