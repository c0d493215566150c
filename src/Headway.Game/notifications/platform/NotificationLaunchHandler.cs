/*
 * Holds the newest launch arguments with a short log, and passes them to subscribers through
 * Record. A late subscriber can read LastArguments instead.
 */
using ForgeDev.Extensions.Patterns;

namespace ForgeDev.Native.PushNotifications;

/// <summary>
/// Keeps and announces the launch arguments of opened notifications. Each platform's handler has its own static state.
/// </summary>
public abstract class NotificationLaunchHandler<TSelf> : ModuleFacade where TSelf : NotificationLaunchHandler<TSelf>
{
    private const int MAX_LOG_ENTRIES = 30;

    private static readonly List<string> _log = [];

    public static event Action<string> ArgumentsReceived = _ => { };

    public static TSelf? Instance { get; private set; }

    public static string LastArguments { get; private set; } = "";

    public static IReadOnlyList<string> Log => _log;

    public static void Record(string? arguments, string? source = null)
    {
        LastArguments = arguments ?? "";
        _log.Add($"[{Clock.Now:HH:mm:ss}] {(source is null ? "" : $"({source}) ")}{LastArguments}");
        // One entry is added per call, so removing one is enough to hold the limit of 30.
        if (_log.Count > MAX_LOG_ENTRIES) _log.RemoveAt(0);
        // The full name is needed because Log means the list here.
        Headway.Engine.Log.Info($"[{typeof(TSelf).Name}] {_log[^1]}");
        // Raised last, so subscribers already see the new state.
        ArgumentsReceived(LastArguments);
    }

    protected override void OnModuleInited() => Instance = (TSelf)this;
}
