/*
 * Reads a button's texts from the saved configuration and picks one for the player's language. The
 * first overload gathers the texts, the second turns the language into a code, and the third looks
 * that code up.
 */
using ForgeDev.Localizator;

namespace DezaViz.InterstitialManager;

/// <summary>Finds the text of an offer's main button in the configuration; failing the language, in English.</summary>
public static class OfferButtonTextParser
{
    private const string English = "EN";

    /// <summary>
    /// Only these codes are read from the configuration, so a new language needs an entry here as
    /// well as a case in the switch.
    /// </summary>
    private static readonly string[] Codes = [English, "DE", "IT", "ES", "PT", "FR", "ZH", "JA", "RU", "KO"];

    public static string CurrentButtonText(InterstitialData offer, Language language) => CurrentButtonText(
        ParseJsonToDictionary(HubInfoManager.StoredConfig["Interstitial"][offer.Id]["button_text"]), language);

    public static string CurrentButtonText(Dictionary<string, string> texts, Language language) =>
        CurrentButtonText(texts, language switch
        {
            Language.German => "DE",
            Language.Italian => "IT",
            Language.Spanish => "ES",
            Language.Portuguese => "PT",
            Language.French => "FR",
            Language.Chinese or Language.ChineseSimplified or Language.ChineseTraditional => "ZH",
            Language.Japanese => "JA",
            Language.Russian => "RU",
            Language.Korean => "KO",
            _ => English,
        });

    /// <summary>
    /// An empty text counts as found; only a missing code falls back to English, and then to an
    /// empty string.
    /// </summary>
    public static string CurrentButtonText(Dictionary<string, string> texts, string code) =>
        texts.GetValueOrDefault(code) ?? texts.GetValueOrDefault(English, "");

    public static Dictionary<string, string> ParseJsonToDictionary(ConfigNode node) =>
        Codes.Where(code => node[code].Exists).ToDictionary(code => code, code => node[code].Text);
}
