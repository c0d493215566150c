/*
 * Turns each message into a LogEntry, appends it to the open log file and then raises it to
 * subscribers. The file is written only between OpenFile and CloseFile; outside that span, or
 * after a disk failure, entries still reach the event. Gate serialises the writes, and the size
 * check before each one starts a new file when needed.
 */
namespace Headway.Engine;

/// <summary>The game's log: an event, and a file of bounded size in the user-data folder.</summary>
public static class Log
{
    public const string FileName = "headway.log";

    /// <summary>
    /// 524,288 bytes, checked before a write, so the last entry may carry the file past it.
    /// </summary>
    private const long MaxFileBytes = 512 * 1024;

    private static readonly Lock Gate = new();
    private static string? path;
    private static StreamWriter? file;

    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry> Written = _ => { };

    public static void Info(string message) => Write(new LogEntry(LogKind.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogKind.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogKind.Error, message));

    public static void Exception(Exception exception, object? source = null) => Write(new LogEntry(
        LogKind.Exception,
        $"{exception.GetType().Name}: {exception.Message}" + (source is null ? "" : $" ({source})"),
        exception.ToString()));

    /// <summary>Makes a call whose failure is logged and stops nothing else.</summary>
    public static void Guard(Action call, object? source = null)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }

    public static void Write(LogEntry entry)
    {
        lock (Gate)
        {
            try
            {
                if (file?.BaseStream.Length > MaxFileBytes) BeginFile();
#pragma warning disable RS0030 // The stamp of a log line is for its reader, and reaches no rule.
                // An entry with an empty trace would end in a bare line break, which TrimEnd takes
                // off.
                file?.WriteLine($"{DateTime.Now:s} {entry.Kind}: {entry.Message}\n{entry.Trace}".TrimEnd());
#pragma warning restore RS0030
            }
            catch (Exception exception) when (Folder.IsDiskFailure(exception))
            {
                file = null;
            }
        }
        // Raised after the lock is released, so a slow handler does not hold up other threads'
        // writes.
        Written(entry);
    }

    internal static void OpenFile(string folder)
    {
        path = Path.Combine(folder, FileName);
        try
        {
            BeginFile();
        }
        catch (Exception exception) when (Folder.IsDiskFailure(exception))
        {
            file = null;
        }
    }

    internal static void CloseFile()
    {
        lock (Gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    /// <summary>Starts an empty file, keeping the one before it.</summary>
    private static void BeginFile()
    {
        // Closed before the move, as an open file may refuse it. Write already holds Gate here,
        // which the same thread may enter again.
        CloseFile();
        // Becomes "headway.previous.log", replacing the one there, so at most two files remain.
        if (File.Exists(path)) File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
        file = new StreamWriter(path!) { AutoFlush = true };
    }
}
