using System.Text;

namespace ForgeDev.Logger;

/// <summary>
/// The developers' log console. A <see cref="ButtonLogger"/> asks for it; the first time, it wants an access code.
/// It collects messages only while its window is open.
/// </summary>
public sealed class QelLoggerConsole : GenericSingleton<QelLoggerConsole>
{
    private const string UnlockedKey = "QelLogger";

    /// <summary>Empty keeps the console locked.</summary>
    public required string accessCode;

    private readonly int mainThread = Environment.CurrentManagedThreadId;

    /// <summary>Which entries are listed.</summary>
    public enum LogFilter
    {
        All,
        Log,
        Warning,
        Error,
    }

    /// <summary>How much of the screen the window takes.</summary>
    public enum WindowSize
    {
        FullScreen,
        HalfSize,
    }

    /// <summary>Every message, oldest first.</summary>
    public static List<Log> logs { get; } = [];

    /// <summary>One entry for each distinct message, with its count.</summary>
    public static List<Log> collapsedLogs { get; } = [];

    /// <summary>A request to open or close the console, taken up in the next frame.</summary>
    public static bool qelLoggerEnable { get; set; }

    public static bool enableConsole { get; set; } = true;

    /// <summary>Rises whenever there is something different to show.</summary>
    public static int Version { get; private set; }

    public bool IsOpen { get; private set => Change(out field, value); }
    public bool AsksForCode { get; private set => Change(out field, value); }
    public LogFilter Filter { get; set => Change(out field, value); }
    public string Search { get; set => Change(out field, value); } = "";
    public bool Collapses { get; set => Change(out field, value); }
    public bool ShowsTraces { get; set => Change(out field, value); }
    public bool ScrollsToNew { get; set => Change(out field, value); } = true;
    public WindowSize Size { get; set => Change(out field, value); }

    public IEnumerable<Log> VisibleLogs => (Collapses ? collapsedLogs : logs)
        .Where(entry => Passes(entry.type) && entry.message.Contains(Search, StringComparison.OrdinalIgnoreCase));

    /// <summary>Opens the console, in this run and every later one, if this is the access code.</summary>
    public void TryCode(string typed)
    {
        if (accessCode == "" || typed != accessCode) return;
        AsksForCode = false;
        Preferences.SetString(UnlockedKey, "true");
        SetOpen(true);
    }

    public void Close()
    {
        AsksForCode = false;
        SetOpen(false);
    }

    public void Clear()
    {
        logs.Clear();
        collapsedLogs.Clear();
        NoteChange();
    }

    public void CopyAll()
    {
        var text = new StringBuilder();
        foreach (var entry in VisibleLogs) text.Append(Describe(entry)).Append('\n');
        Device.Clipboard = text.ToString();
    }

    public string Describe(Log entry) =>
        entry.timestamp + entry.message + (ShowsTraces && entry.stackTrace != "" ? "\n" + entry.stackTrace : "");

    internal static void NoteChange() => Version++;

    protected override void Wake()
    {
        base.Wake();
        if (Instance == this) SetOpen(enableConsole && Preferences.Has(UnlockedKey));
    }

    protected override void Update()
    {
        if (!enableConsole && (IsOpen || AsksForCode || logs.Count > 0))
        {
            Close();
            Clear();
        }

        if (enableConsole && qelLoggerEnable) Enable();
    }

    protected override void OnDestroyed() => SetOpen(false);

    private static void Change<T>(out T setting, T value)
    {
        setting = value;
        NoteChange();
    }

    private void Enable()
    {
        qelLoggerEnable = false;
        if (Preferences.Has(UnlockedKey)) SetOpen(!IsOpen);
        else AsksForCode = !AsksForCode;
    }

    private void SetOpen(bool open)
    {
        IsOpen = open;
        Headway.Engine.Log.Written -= Capture;
        if (open) Headway.Engine.Log.Written += Capture;
    }

    private void Capture(LogEntry entry)
    {
        if (Environment.CurrentManagedThreadId == mainThread)
            QelLogger.HandleLog(entry.Message, entry.Trace, entry.Kind);
        else Later.Post(() => QelLogger.HandleLog(entry.Message, entry.Trace, entry.Kind));
    }

    private bool Passes(LogKind type) => Filter switch
    {
        LogFilter.Log => type == LogKind.Info,
        LogFilter.Warning => type == LogKind.Warning,
        LogFilter.Error => type is LogKind.Error or LogKind.Exception,
        _ => true,
    };

    /// <summary>One entry of the console.</summary>
    public readonly record struct Log(string timestamp, string message, string stackTrace, LogKind type, int logCount)
    {
        public bool Repeats(Log other) => message == other.message && stackTrace == other.stackTrace;
    }
}
