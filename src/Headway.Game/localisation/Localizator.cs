/*
 * Answers text look-ups from a table that start-up fills, in one current language held in a shared
 * field. Most entry points call EnsureInited first, so the first look-up may itself load the
 * tables. Start-up restores a saved language, reads the tables, sets CurrentLanguage, swaps in the
 * new table and only then raises onInitedEvent. A look-up tries the wanted language, then the
 * other Chinese script, then English.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace ForgeDev.Localizator;

/// <summary>The string service: every text the player sees, by key, in the language of the system.</summary>
public static partial class Localizator
{
    /// <summary>
    /// Holds the language in use, not just a default. In a development run, start-up takes the
    /// restored value as its first candidate.
    /// </summary>
    private static Language defaultLanguage = Language.English;
    /// <summary>
    /// Empty until Init replaces it whole, so HasString, which does not trigger start-up, answers
    /// false before then.
    /// </summary>
    private static StringTable table = new();

    /// <summary>
    /// The empty handler lets the event be raised without a null check.
    /// </summary>
    public static event Action onInitedEvent = () => { };

    /// <summary>Raised when the language is set before start-up, or at any time in a development run.</summary>
    public static event Action onChangedLang = () => { };

    public static IReadOnlyDictionary<string, Language> LanguageKeyCompare => LanguageTokens.All;
    public static IReadOnlyDictionary<string, Dictionary<Language, string>> GetStrings => table.Strings;
    public static CultureInfo CurrentCultureInfo => LocalizatorCultureInfo.Of(CurrentLanguage);

    public static Language CurrentLanguage
    {
        get
        {
            EnsureInited();
            return defaultLanguage;
        }
        set
        {
            // Plain Chinese becomes ChineseSimplified, since no token maps to plain Chinese. A
            // language without a token, such as Unknown, becomes English.
            var wanted = Simplified(value);
            defaultLanguage = LanguageTokens.FirstToken(wanted) is null ? Language.English : wanted;
            if (defaultLanguage == wanted) Log.Info($"Localizator: Произведено изменение языка вручную на {wanted}");
            else Log.Error($"Localizator: Не получилось установить язык {wanted} извне, выставлен English");

            // For players the language follows the system at every start, so there is nothing to save.
            if (IsInited && !Device.IsEditor) return;
            // During Init, IsInited is already true, so for players the start-up choice ends
            // above, neither announced nor saved.
            onChangedLang();
            Preferences.SetString(KEY_PREFS_LANG, defaultLanguage.ToString());
        }
    }

    /// <summary>
    /// The first row for the language decides: English gives "US", ChineseSimplified "CN".
    /// </summary>
    public static string? CurrentTokenLang
    {
        get
        {
            var token = LanguageTokens.FirstToken(CurrentLanguage);
            if (token is null) Log.Error($"Токен по языку {CurrentLanguage} не найден!");
            return token;
        }
    }

    public static bool HasString(string key) => GetStrings.ContainsKey(key);

    public static bool HasString(string key, Language language) =>
        GetStrings.TryGetValue(key, out var texts) && texts.ContainsKey(language);

    public static string GetString(string key)
    {
        EnsureInited();
        // A language in neither list is replaced in the field itself, so later calls see English
        // too, with no onChangedLang raised.
        if (!languagesApp.ContainsValue(defaultLanguage) && !languagesOffer.ContainsValue(defaultLanguage))
            defaultLanguage = Language.English;
        return GetString(key, defaultLanguage);
    }

    /// <summary>An unknown key gives a complaint in place of the text, so that it is noticed on screen.</summary>
    public static string GetString(string key, Language language)
    {
        EnsureInited();
        if (!GetStrings.TryGetValue(key, out var texts))
        {
            var complaint = $"String '{key}' не найдена (dl: {DefLangLoaded})";
            Log.Error("Localizator: " + complaint);
            return complaint;
        }

        // The result may be English even when the key has no English text; the look-up below then
        // fails and gives an empty string.
        var chosen = SetSafeLang(texts, language);
        if (texts.TryGetValue(chosen, out var text)) return text;
        Log.Error($"Localizator: no translation found for key '{key}' " +
                  $"(requested language: {language}, fallback language: {chosen})");
        return "";
    }

    /// <summary>Replaces each key written in square brackets by its text.</summary>
    public static string Localize(string text)
    {
        EnsureInited();
        return BracketedKey().Replace(text, match => GetString(match.Groups[1].Value));
    }

    public static bool IsEastLanguage(Language language) => language is Language.Chinese or Language.Japanese
        or Language.Korean or Language.ChineseSimplified or Language.ChineseTraditional;

    /// <summary>
    /// With only Traditional and English texts, a wish for Simplified gives Traditional, while one
    /// for German gives English.
    /// </summary>
    private static Language SetSafeLang(Dictionary<Language, string> texts, Language wanted) => wanted switch
    {
        _ when texts.ContainsKey(wanted) => wanted,
        Language.ChineseSimplified when texts.ContainsKey(Language.ChineseTraditional) => Language.ChineseTraditional,
        Language.ChineseTraditional when texts.ContainsKey(Language.ChineseSimplified) => Language.ChineseSimplified,
        _ => Language.English,
    };

    private static Language Simplified(Language language) =>
        language == Language.Chinese ? Language.ChineseSimplified : language;

    /// <summary>
    /// The key may not hold brackets itself: "[[A]]" keeps its outer pair, and "[]" is left alone.
    /// </summary>
    [GeneratedRegex(@"\[([^\[\]]+)\]")]
    private static partial Regex BracketedKey();
}
