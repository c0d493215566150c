/*
 * Passes the base class's requests on to UwpToastNotifications, or straight to its Platform for
 * cancelling and settings. The time check and the logging of contents are done by the base class
 * before the core methods run.
 */
namespace ForgeDev.Native.PushNotifications.UWP;

/// <summary>The controller for a build that shows system toasts.</summary>
public sealed class UWPPushController : AbstractPushPlatformController
{
    public override void Cancel(string tag)
    {
        UwpToastNotifications.Platform.Cancel(tag);
        Log.Info($"{LogPrefix}Уведомление {tag} отменено");
    }

    public override void CancelAll() => UwpToastNotifications.Platform.CancelAll();

    public override void OpenSettings() => UwpToastNotifications.Platform.OpenNotificationSettings();

    /// <summary>
    /// Only logs, so the permission flag keeps its saved value.
    /// </summary>
    protected override void RequestPermissionCore() =>
        Log.Warning(LogPrefix + "RequestPermission не поддерживается вне UWP");

    protected override void ScheduleCore(PushContent content, DateTime deliveryTime, string tag)
    {
        UwpToastNotifications.Schedule(content, deliveryTime, tag);
        Log.Info($"{LogPrefix}Уведомление {tag} запланировано на {deliveryTime}");
    }

    /// <summary>
    /// Becomes a batch of single toasts, 20 by default, tagged with the tag plus a number.
    /// </summary>
    protected override void ScheduleIntervalCore(PushContent content, int intervalSeconds, string tag) =>
        UwpToastNotifications.ScheduleInterval(content, intervalSeconds, tag);
}
