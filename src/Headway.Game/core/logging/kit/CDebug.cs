/*
 * Filters the kits' messages by a level and hands those that pass to the engine's log. The tagged
 * overloads format their text and go through the plain ones, so the check sits in one place,
 * Allows. The first check loads the level, which then stays for the run.
 */
using System.Globalization;
using System.Text.Json;

namespace ForgeDev.CDebug;

/// <summary>How much the kits write to the log.</summary>
public enum LogLevel
{
    /// <summary>
    /// The order matters: Allows compares levels by value, and the config gives the level as a
    /// number, 0 for this one.
    /// </summary>
    None,
    Error,
    Warning,
    All,
}

/// <summary>The kits' logger. Its level is read once from "CDebug_config"; a development run logs everything.</summary>
public static class CDebug
{
    private const string pathConfig = "CDebug_config";
    private const string formatLog = "<color=teal><b>[{0}]</b></color> : {1}";

    private static LogLevel? logLevelCached;

    /// <summary>
    /// The fallback None is cached too, so a failed read is reported once and not retried.
    /// </summary>
    public static LogLevel logLevel => logLevelCached ??= LoadConfig();

    public static void Log(string tag, object message, object? context = null) => Log(Tagged(tag, message));

    public static void LogWarning(string tag, object message, object? context = null) =>
        LogWarning(Tagged(tag, message));

    public static void LogError(string tag, object message, object? context = null) => LogError(Tagged(tag, message));

    public static void Log(string message)
    {
        if (Allows(LogLevel.All)) Headway.Engine.Log.Info(message);
    }

    public static void LogWarning(string message)
    {
        if (Allows(LogLevel.Warning)) Headway.Engine.Log.Warning(message);
    }

    public static void LogError(string message)
    {
        if (Allows(LogLevel.Error)) Headway.Engine.Log.Error(message);
    }

    /// <summary>
    /// With Warning (2) configured, Error (1) and Warning pass but All (3) does not.
    /// </summary>
    private static bool Allows(LogLevel level) => logLevel >= level || Device.IsEditor;

    private static string Tagged(string tag, object message) =>
        string.Format(CultureInfo.InvariantCulture, formatLog, tag, message);

    private static LogLevel LoadConfig()
    {
        try
        {
            // FileNotFoundException is an IOException, so a missing config ends in the catch below
            // like an unreadable one.
            var text = Folder.Shipped.ReadText(pathConfig + ".json") ?? throw new FileNotFoundException(pathConfig);
            return JsonSerializer.Deserialize<DebugData>(text)?.LogLevel ?? LogLevel.None;
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            // Goes straight to the engine: this class's LogError would ask for the level, which is
            // not cached yet, and land here again.
            Headway.Engine.Log.Error(failure.ToString());
            return LogLevel.None;
        }
    }

    private sealed record DebugData(LogLevel LogLevel);
}
