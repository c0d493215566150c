/*
 * Feeds notifications to LocalNotifications, translating text tags into numeric ids and permission
 * answers into the base class's flag. Sending is asynchronous: Send first has the pictures copied
 * to user data, then builds the notification and applies its timing. Preparing holds a ticket for
 * each id during that wait, and a cancel or a newer send under the same id makes the older one
 * void.
 */
namespace ForgeDev.Native.PushNotifications.Android;

/// <summary>The controller that the game uses on every system: it feeds <see cref="LocalNotifications"/>.</summary>
public sealed class AndroidPushController : AbstractPushPlatformController
{
    private const string CHANNEL_ID = "promo_push_default";
    private const int ShortestIntervalSeconds = 60;

    /// <summary>By id, the notifications whose pictures are still being copied. A cancel takes one out.</summary>
    private static readonly Dictionary<int, object> Preparing = [];

    public AndroidPushController()
    {
        LocalNotifications.Initialize();
        LocalNotifications.PermissionAnswered += FollowPermission;
        FollowPermission();
    }

    /// <summary>32-bit FNV-1a over the tag's UTF-16 units, without its top bit.</summary>
    public static int StableId(string? tag)
    {
        // The id must be the same in each run, so that a notification from an earlier run can be
        // cancelled or replaced; string.GetHashCode varies between processes. The product wraps at
        // 32 bits, and clearing the top bit keeps the result from being negative: "a" hashes to
        // 3826002220 and gives 1678518572.
        const uint Basis = 2166136261, Prime = 16777619;
        return (int)((tag ?? "").Aggregate(Basis, (hash, unit) => (hash ^ unit) * Prime) & int.MaxValue);
    }

    public override void Cancel(string tag)
    {
        // Dropping the ticket stops a send that still waits for its pictures; the next call deals
        // with one already handed over.
        Preparing.Remove(StableId(tag));
        LocalNotifications.Cancel(StableId(tag));
    }

    public override void CancelAll()
    {
        Preparing.Clear();
        LocalNotifications.CancelAll();
    }

    public override void OpenSettings() => LocalNotifications.AskPermission();

    protected override void RequestPermissionCore()
    {
        // When permission is already there, no question is put, but writing the flag still saves
        // it and raises the change event.
        if (LocalNotifications.Permission == NotificationPermission.Allowed) FollowPermission();
        else LocalNotifications.AskPermission();
    }

    protected override void ScheduleCore(PushContent content, DateTime deliveryTime, string tag) =>
        Send(content, tag, notification => notification with { FireTime = deliveryTime });

    protected override void ScheduleIntervalCore(PushContent content, int intervalSeconds, string tag)
    {
        // Only warns; the interval is passed on unchanged.
        if (intervalSeconds < ShortestIntervalSeconds)
            Log.Warning($"{LogPrefix}intervalSeconds={intervalSeconds} меньше минимума в 60с "
                + "для повторяющихся уведомлений на Android");
        var interval = TimeSpan.FromSeconds(intervalSeconds);
        // The function runs after the pictures are ready, so the first delivery is one interval
        // from that moment, not from this call.
        Send(content, tag,
            notification => notification with { FireTime = Clock.Now + interval, RepeatInterval = interval });
    }

    private static string Either(string preferred, string otherwise) => preferred.Length > 0 ? preferred : otherwise;

    private void FollowPermission() =>
        IsPushPermissionActive = LocalNotifications.Permission == NotificationPermission.Allowed;

    private void Send(PushContent content, string tag, Func<LocalNotification, LocalNotification> timed)
    {
        var id = StableId(tag);
        // Stored before the copying starts, because the callbacks can run at once when the files
        // exist or no path is given.
        var ticket = Preparing[id] = new object();
        AndroidStreamingAssetsCopier.CopyToPersistentData(content.Hero.StreamingAssetsPath, hero =>
            AndroidStreamingAssetsCopier.CopyToPersistentData(content.AppLogo.StreamingAssetsPath, logo =>
            {
                // Tickets are compared by reference. If a second send for the id came in
                // meanwhile, the first finds the other's ticket and leaves it in place; after a
                // cancel it finds none.
                if (Preparing.GetValueOrDefault(id) != ticket) return;
                Preparing.Remove(id);
                LocalNotifications.Send(timed(Build(id, content, hero, logo)));
            }));
    }

    private LocalNotification Build(int id, PushContent content, string? hero, string? logo)
    {
        var title = content.ResolveTitle();
        var body = string.Join(' ', content.BodyLines.Select(line => line?.Resolve())
            .Where(text => !string.IsNullOrEmpty(text)));
        Log.Info($"{LogPrefix}AppLogo путь для '{title}': {logo ?? "пусто"}");
        return new LocalNotification
        {
            Id = id,
            Channel = CHANNEL_ID,
            Title = title,
            Text = Either(content.ResolveAndroidPreviewText(), body),
            IntentData = content.LaunchArgs,
            LargeIcon = logo,
            BigPicture = hero is null
                ? null
                : new(hero, Either(content.ResolveAndroidDetailedTitle(), title),
                    Either(content.ResolveAndroidSummaryText(), body)),
        };
    }
}
