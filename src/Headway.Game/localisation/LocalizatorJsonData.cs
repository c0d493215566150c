using System.Text.Json;

namespace ForgeDev.Localizator.Extensions;

/// <summary>Reads the string service's two shipped data files.</summary>
public static class LocalizatorJsonData
{
    /// <summary>The text of a shipped file; empty, with an error logged, when it is absent.</summary>
    public static string GetFileStreamingAssets(string name, Folder? folder = null)
    {
        if ((folder ?? Folder.Shipped).ReadText(name) is { } text) return text;
        Log.Error("Отсутствует файл " + name);
        return "";
    }

    /// <summary>Null, with an error logged, when the file is absent or malformed.</summary>
    internal static T? Read<T>(Folder folder, string name) where T : class
    {
        try
        {
            var text = GetFileStreamingAssets(name, folder);
            return text == "" ? null : JsonSerializer.Deserialize<T>(text);
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            Log.Error($"Localizator: Невозможно прочитать {name} по причине {failure.Message}");
            return null;
        }
    }
}

/// <summary>"langs.json": the tokens of the languages of the game's tables and of the offers' tables.</summary>
internal sealed record availableLangData(string?[]? app_lang, string?[]? offer_lang);

/// <summary>"LocalizatorConfig.json": which language stands in for one that the game lacks.</summary>
internal sealed record ConfigData(LanguageData?[]? LanguageDatas);

/// <summary>One language and its stand-in, by token.</summary>
internal sealed record LanguageData(string? LangKey, string? FallbackLangKey);
