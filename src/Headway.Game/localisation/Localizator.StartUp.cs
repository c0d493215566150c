using ForgeDev.Localizator.Extensions;

namespace ForgeDev.Localizator;

// Choosing the language and loading the tables.
public static partial class Localizator
{
    private const string KEY_PREFS_LANG = "PrefsLang";
    private const string LOC_DIRECTORY = "Loc/";
    private const string NAME_FILE_LANG_JSON = "langs.json";
    private const string NAME_CONFIG_FILE_LANG_JSON = "LocalizatorConfig.json";
    private const string OFFER_FLAG = "offer";

    private static readonly List<Language> current_languages = [];
    private static Dictionary<string, Language> languagesApp = [];
    private static Dictionary<string, Language> languagesOffer = [];
    private static ConfigData? _configData;
    private static readonly Lock AheadGate = new();
    private static Task<Tables>? readingAhead;

    public static bool IsInited { get; private set; }

    /// <summary>Whether start-up found any language to use.</summary>
    public static bool DefLangLoaded { get; private set; }

    public static IReadOnlyDictionary<string, Language> LanguagesApp => languagesApp;
    public static IReadOnlyDictionary<string, Language> LanguagesOffer => languagesOffer;

    public static void EnsureInited()
    {
        if (!IsInited) Init();
    }

    public static void Init() => Init(Folder.Shipped);

    /// <summary>
    /// Starts reading the shipped tables on another thread, for the first <see cref="Init()"/> to take: their first
    /// read held up the game's first picture by a tenth of a second, while the window opening leaves cores idle.
    /// </summary>
    public static void ReadAhead()
    {
        lock (AheadGate) readingAhead ??= Task.Run(() => ReadTables(Folder.Shipped));
    }

    /// <summary>Starts up from the language files and tables of a given folder.</summary>
    public static void Init(Folder data)
    {
        RestoreSavedLanguage();
        // Set before anything loads, so that a look-up made meanwhile does not start a second time.
        IsInited = true;

        var read = TakeReadAhead(data) ?? ReadTables(data);
        _configData = read.Config;
        current_languages.Clear();
        current_languages.AddRange(read.Known);
        languagesApp = read.App;
        languagesOffer = read.Offer;
        SetLanguages(current_languages);
        Log.Info("Localizator: Языки приложения - " + string.Join(", ", read.AppTokens));
        Log.Info("Localizator: Языки оффера - " + string.Join(", ", read.OfferTokens));
        Log.Info("Localizator: Языки сконвертированы: " + string.Concat(current_languages.Select(l => l + "; ")));

        table = read.Strings;
        onInitedEvent();
    }

    /// <summary>
    /// The tables read ahead, taken once, if they are of the folder asked for. A fault in the reading is thrown here.
    /// </summary>
    private static Tables? TakeReadAhead(Folder data)
    {
        Task<Tables>? reading;
        lock (AheadGate) (reading, readingAhead) = (readingAhead, null);
        return data == Folder.Shipped ? reading?.GetAwaiter().GetResult() : null;
    }

    /// <summary>Reads what start-up needs from the files alone, touching nothing shared: it may run on any thread.</summary>
    private static Tables ReadTables(Folder data)
    {
        var available = LocalizatorJsonData.Read<availableLangData>(data, NAME_FILE_LANG_JSON);
        var config = LocalizatorJsonData.Read<ConfigData>(data, NAME_CONFIG_FILE_LANG_JSON);
        var appTokens = available?.app_lang ?? [];
        var offerTokens = available?.offer_lang ?? [];
        var known = new List<Language>();
        // Without a usable list the game speaks English, which the tables tag "EN".
        var app = InitAvailableLanguages(appTokens.Length > 0 ? appTokens : ["EN"], known);
        var offer = InitAvailableLanguages(offerTokens, known);
        return new Tables(config, appTokens, offerTokens, known, app, offer, LoadStrings(data, app, offer));
    }

    private static void RestoreSavedLanguage()
    {
        if (!Preferences.Has(KEY_PREFS_LANG)) return;
        var name = Preferences.GetString(KEY_PREFS_LANG, "");
        if (Enum.TryParse<Language>(name, out var saved) && Enum.IsDefined(saved)) defaultLanguage = saved;
        else Log.Warning($"Localizator: Сохранённый язык {name} неизвестен");
    }

    private static Dictionary<string, Language> InitAvailableLanguages(string?[] tokens, List<Language> known)
    {
        var set = new Dictionary<string, Language>(StringComparer.OrdinalIgnoreCase);
        foreach (var token in tokens.OfType<string>())
        {
            var language = LanguageTokens.ConvertLanguage(token);
            if (language == Language.Unknown)
            {
                Log.Error($"Localizator: Токен языка {token} не используется!");
                continue;
            }

            if (!known.Contains(language)) known.Add(language);
            set.TryAdd(LanguageTokens.ConvertLanguageToken(token), language);
        }

        // English is what every look-up falls back to, so it is read even when it is not on offer.
        if (!set.ContainsValue(Language.English)) set.Add("US", Language.English);
        return set;
    }

    private static void SetLanguages(List<Language> known)
    {
        DefLangLoaded = known.Count > 0;
        CurrentLanguage = DefLangLoaded ? ChooseLanguage(known) : Language.English;
    }

    private static Language ChooseLanguage(List<Language> known)
    {
        Log.Info("Localizator: Язык системы устройства " + DeviceLanguage.Current);
        var candidate = Device.IsEditor ? defaultLanguage : Simplified(DeviceLanguage.Current);
        if (!known.Contains(candidate)) candidate = GetLanguageFallback(candidate);
        if (!CanBeShown(candidate)) candidate = Language.English;
        Log.Info("Localizator: Итоговый язык " + candidate);
        if (known.Contains(candidate))
        {
            Log.Info("Localizator: Дефолтный язык " + candidate);
            return candidate;
        }

        Log.Info("Localizator: Дефолтный язык не загружен");
        var hasEnglish = known.Contains(Language.English);
        Log.Info(hasEnglish
            ? "Localizator: Несовместимость: Можем выставить английский"
            : "Localizator: Несовместимость: Не получается выставить английский, берем первый из массива");
        var standIn = hasEnglish ? Language.English : known[0];
        Log.Info("Localizator: Несовместимый: DefaultLanguage is " + standIn);
        return standIn;
    }

    /// <summary>No font for the eastern scripts is shipped, and English reads better than rows of empty boxes.</summary>
    private static bool CanBeShown(Language language) =>
        !IsEastLanguage(language) || SystemFonts.CanShow(language switch
        {
            Language.Japanese => "駅のホーム",
            Language.Korean => "승강장",
            _ => "车站",
        });

    private static Language GetLanguageFallback(Language language)
    {
        var key = LanguageTokens.GetLangKey(language);
        var entry = _configData?.LanguageDatas?.FirstOrDefault(data => data?.LangKey?.ToUpperInvariant() == key);
        return LanguageKeyCompare.GetValueOrDefault(entry?.FallbackLangKey?.ToUpperInvariant() ?? "", Language.English);
    }

    private static StringTable LoadStrings(
        Folder data, IReadOnlyDictionary<string, Language> app, IReadOnlyDictionary<string, Language> offer)
    {
        var strings = new StringTable();
        foreach (var file in data.Files(LOC_DIRECTORY, "*.xml"))
        {
            var languages = Path.GetFileName(file).Contains(OFFER_FLAG) ? offer : app;
            strings.ParseXml(data.ReadText(file) ?? "", languages, file);
        }

        return strings;
    }

    private sealed record Tables(
        ConfigData? Config,
        string?[] AppTokens,
        string?[] OfferTokens,
        List<Language> Known,
        Dictionary<string, Language> App,
        Dictionary<string, Language> Offer,
        StringTable Strings);
}
