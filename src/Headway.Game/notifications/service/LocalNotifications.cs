using ForgeDev.Native.PushNotifications;

namespace Headway.Game;

public enum NotificationPermission { NotRequested, Denied, Allowed }

/// <summary>
/// The game's own notification service: a saved queue whose due entries are shown as banners in the menu. Nothing
/// arrives while the game is closed; what fell due meanwhile is delivered at the next launch.
/// </summary>
public static class LocalNotifications
{
    private const string QueueKey = "LocalNotifications_Queue";
    private const string PermissionKey = "LocalNotifications_Permission";

    private static readonly List<LocalNotification> delivered = [];
    private static List<LocalNotification>? queue;

    public static event Action PermissionAnswered = () => { };
    public static event Action Opened = () => { };

    public static NotificationPermission Permission => (NotificationPermission)Preferences.GetInt(PermissionKey);

    /// <summary>Whether the player is being asked for permission.</summary>
    public static bool IsAsking { get; private set; }

    /// <summary>The notification that the player opened last in this run.</summary>
    public static LocalNotification? LastOpened { get; private set; }

    /// <summary>The one on the banner.</summary>
    public static LocalNotification? Showing { get; private set; }

    public static IReadOnlyList<LocalNotification> Scheduled => Queue;

    private static List<LocalNotification> Queue => queue ??= Load();

    /// <summary>Takes out what is overdue before anyone can cancel it.</summary>
    public static void Initialize() => DeliverDue();

    public static void AskPermission() => IsAsking = true;

    public static void Answer(bool allowed)
    {
        IsAsking = false;
        Preferences.SetInt(
            PermissionKey, (int)(allowed ? NotificationPermission.Allowed : NotificationPermission.Denied));
        if (!allowed) delivered.Clear();
        PermissionAnswered();
    }

    /// <summary>Queues a notification in place of any with its id.</summary>
    public static void Send(LocalNotification notification)
    {
        Queue.RemoveAll(other => other.Id == notification.Id);
        Queue.Add(notification);
        Save();
    }

    /// <summary>One that is delivered but still waits for the banner stays, or it would never be seen.</summary>
    public static void Cancel(int id)
    {
        if (Queue.RemoveAll(other => other.Id == id) > 0) Save();
        if (Showing?.Id == id) Dismiss();
    }

    public static void CancelAll()
    {
        Queue.Clear();
        delivered.Clear();
        Dismiss();
        Save();
    }

    /// <summary>Puts the next due notification on the banner, if that is free.</summary>
    public static void ShowNext()
    {
        DeliverDue();
        if (Showing is not null || delivered.Count == 0) return;
        Showing = delivered[0];
        delivered.RemoveAt(0);
    }

    public static void Dismiss() => Showing = null;

    public static void OpenShowing()
    {
        if (Showing is null) return;
        LastOpened = Showing;
        Dismiss();
        Opened();
    }

    private static void DeliverDue()
    {
        var now = Clock.Now;
        for (var i = Queue.Count - 1; i >= 0; i--)
        {
            if (Queue[i].FireTime <= now) Deliver(Queue[i], now);
        }
    }

    private static void Deliver(LocalNotification due, DateTime now)
    {
        Queue.Remove(due);
        if (due.RepeatInterval is { Ticks: > 0 } interval) Queue.Add(due with { FireTime = now + interval });
        Save();
        if (Permission != NotificationPermission.Allowed) return;
        delivered.RemoveAll(other => other.Id == due.Id);
        delivered.Add(due);
    }

    private static List<LocalNotification> Load() => PushJson.TryRead<List<LocalNotification>>(
        Preferences.GetString(QueueKey, "[]"),
        failure => Log.Warning($"Dropping unreadable notifications: {failure.Message}")) ?? [];

    private static void Save() => Preferences.SetString(QueueKey, PushJson.Write(Queue));
}
