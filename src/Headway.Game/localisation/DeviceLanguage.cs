namespace Headway.Game;

/// <summary>The language that the system is set to, whether or not the game has texts in it.</summary>
public static class DeviceLanguage
{
    public static Language Current => (Device.Language, Device.Country) switch
    {
        ("zh", "TW" or "HK" or "MO" or "HANT") => Language.ChineseTraditional,
        ("zh", "") => Language.Chinese,
        var (code, _) => LanguageTokens.ConvertLanguage(code.ToUpperInvariant()),
    };
}
