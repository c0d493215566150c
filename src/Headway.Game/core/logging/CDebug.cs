/*
 * Forwards messages to the engine's log after checking for a debug build, so in other builds the
 * text is not even put together.
 */
namespace Headway.Game;

/// <summary>The game's developer log: it writes in debug builds only.</summary>
public static class CDebug
{
    public static void Log(object message, object? context = null)
    {
        if (Device.IsDebugBuild) Engine.Log.Info(WithContext(message, context));
    }

    public static void LogWarning(object message, object? context = null)
    {
        if (Device.IsDebugBuild) Engine.Log.Warning(WithContext(message, context));
    }

    public static void LogError(object message, object? context = null)
    {
        if (Device.IsDebugBuild) Engine.Log.Error(WithContext(message, context));
    }

    /// <summary>
    /// A message "Saved" with context "Slot" reads "Saved (Slot)"; a null message gives empty text.
    /// </summary>
    private static string WithContext(object message, object? context) =>
        context is null ? $"{message}" : $"{message} ({context})";
}
