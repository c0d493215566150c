using System.Text.Json;

namespace Headway.Engine;

/// <summary>
/// The addresses and keys of outside services, from the shipped "services.json". A file of that name in the user-data
/// folder overrides it, setting by setting.
/// </summary>
public static class Services
{
    public const string FileName = "services.json";

    private static Dictionary<string, string>? settings;

    /// <summary>Empty when the setting is absent, which means that its feature is off.</summary>
    public static string Get(string name)
    {
        if (settings is null)
        {
            settings = [];
            ReadInto(settings, Folder.Shipped);
            ReadInto(settings, Folder.UserData);
        }

        return settings.GetValueOrDefault(name, "");
    }

    private static void ReadInto(Dictionary<string, string> target, Folder folder)
    {
        try
        {
            if (folder.ReadText(FileName) is not { } text) return;
            foreach (var (name, value) in JsonSerializer.Deserialize<Dictionary<string, string?>>(text) ?? [])
                target[name] = value ?? "";
        }
        catch (Exception exception) when (exception is JsonException || Folder.IsDiskFailure(exception))
        {
            Log.Warning($"Ignoring {folder.FullPath(FileName)}: {exception.Message}");
        }
    }
}
