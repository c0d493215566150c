/*
 * Sets the boundary between toast building and the system, so that UwpToastNotifications can work
 * with any implementation.
 */
namespace ForgeDev.Native.PushNotifications.UWP;

/// <summary>The system's toast service.</summary>
public interface IToastPlatform
{
    void Show(string xml, string? tag);

    void Schedule(string xml, DateTime deliveryTime, string? tag);

    void Cancel(string tag);

    void CancelByPrefix(string prefix);

    void CancelAll();

    List<ScheduledToastInfo> GetScheduled();

    string GetNotificationSetting();

    void OpenNotificationSettings();
}

public readonly record struct ScheduledToastInfo(string Tag, DateTimeOffset DeliveryTime)
{
    /// <summary>
    /// The tag is tested for null as well, because a default value of this struct has a null Tag
    /// despite its type.
    /// </summary>
    public override string ToString() =>
        $"{(string.IsNullOrEmpty(Tag) ? "(no tag)" : Tag)} @ {DeliveryTime:yyyy-MM-dd HH:mm:ss}";
}
