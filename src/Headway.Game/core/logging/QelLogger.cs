/*
 * Loggers here compose a line from time, prefix and message and write it to the engine's log.
 * While the console is open, it passes written entries back to HandleLog, which files them in the
 * console's lists. The time that BuildLog puts in front is cut off again there, so that equal
 * messages can be matched.
 */
namespace ForgeDev.Logger;

/// <summary>A logger that puts a prefix before each message, and the sink that fills the log console.</summary>
public sealed class QelLogger(string? prefix = null)
{
    private const int MostEntries = 300;
    private const int TimeLength = 19;

    private readonly string logPrefix = prefix is null ? "" : prefix.EndsWith(' ') ? prefix : prefix + " ";

    public static QelLogger Logger { get; } = new();

    public static QelLogger GetInstance(string? prefix) => new(prefix);

    /// <summary>
    /// Adds a message to the console's two lists. A leading "[date and time] " becomes its timestamp.
    /// </summary>
    public static void HandleLog(string text, string stackTrace, LogKind type)
    {
        var (logs, collapsed) = (QelLoggerConsole.logs, QelLoggerConsole.collapsedLogs);
        // Trimming before the add keeps each list at 300 entries or fewer.
        if (logs.Count == MostEntries) logs.RemoveAt(0);
        if (collapsed.Count == MostEntries) collapsed.RemoveAt(0);

        var (timestamp, message) = SplitTimestamp(text);
        var entry = new QelLoggerConsole.Log(timestamp, message, stackTrace, type, 1);
        logs.Add(entry);
        // Counted after the add, so the new entry is included: two earlier repeats still in the
        // list give 3. Repeats dropped from the list no longer count.
        var count = logs.Count(entry.Repeats);
        var first = collapsed.FindIndex(entry.Repeats);
        if (first < 0) collapsed.Add(entry with { logCount = count });
        else collapsed[first] = collapsed[first] with { logCount = count };
        QelLoggerConsole.NoteChange();
    }

    public void Log(string? message) => Log("", message);

    public void LogWarning(string? message) => LogWarning("", message);

    public void LogError(string? message) => LogError("", message);

    public void Log(string? prefix, string? message) => BuildLog(prefix, message, LogKind.Info);

    public void LogWarning(string? prefix, string? message) => BuildLog(prefix, message, LogKind.Warning);

    public void LogError(string? prefix, string? message) => BuildLog(prefix, message, LogKind.Error);

    public void LogException(Exception? exception)
    {
        if (exception is not null) Headway.Engine.Log.Exception(exception);
    }

    private static (string Timestamp, string Message) SplitTimestamp(string text)
    {
        // Brackets and space are 3 characters, and the time 19, as in dd.MM.yyyy HH:mm:ss, so the
        // message starts at 22.
        var messageStart = "[] ".Length + TimeLength;
        return text.Length >= messageStart && DateTime.TryParse(text.AsSpan(1, TimeLength), out var time)
            ? ($"[{time:G}] ", text[messageStart..])
            : ("", text);
    }

    private void BuildLog(string? prefix, string? message, LogKind type)
    {
        if (message is null) return;
        var time = Device.IsEditor && QelLoggerConsole.Instance != null ? $"[{Clock.Now:G}] " : "";
        // A prefix given with the call replaces the logger's own and gets no space added.
        var text = time + (string.IsNullOrWhiteSpace(prefix) ? logPrefix : prefix) + message;
        Headway.Engine.Log.Guard(() => Headway.Engine.Log.Write(new LogEntry(type, text)));
    }
}
