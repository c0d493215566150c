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
            if (!OthersMayWrite(Folder.UserData)) ReadInto(settings, Folder.UserData);
            else Log.Warning($"Ignoring {Folder.UserData.FullPath(FileName)}, since others may write to it.");
        }

        return settings.GetValueOrDefault(name, "");
    }

    /// <summary>
    /// Whether every user may write to a folder or to the settings in it, and so point the game at a server of their
    /// own. The group is let be: many systems give each user a group of their own. Windows keeps no such marks.
    /// </summary>
    private static bool OthersMayWrite(Folder folder)
    {
        if (OperatingSystem.IsWindows() || !Directory.Exists(folder.Root)) return false;
        var file = folder.FullPath(FileName);
        return File.GetUnixFileMode(folder.Root).HasFlag(UnixFileMode.OtherWrite)
            || File.Exists(file) && File.GetUnixFileMode(file).HasFlag(UnixFileMode.OtherWrite);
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
