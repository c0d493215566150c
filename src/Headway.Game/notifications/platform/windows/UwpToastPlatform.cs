namespace ForgeDev.Native.PushNotifications.UWP;

/// <summary>The toast service of a build that has no binding to the system's: it only logs.</summary>
public sealed class UwpToastPlatform : IToastPlatform
{
    private const string Tag = "[UwpToastPlatform] (stub) ";

    public void Show(string xml, string? tag) => Log.Info($"{Tag}Show '{tag}': {xml}");

    public void Schedule(string xml, DateTime deliveryTime, string? tag) =>
        Log.Info($"{Tag}Schedule '{tag}' at {deliveryTime}");

    public void Cancel(string tag) { }

    public void CancelByPrefix(string prefix) { }

    public void CancelAll() { }

    public List<ScheduledToastInfo> GetScheduled() => [];

    public string GetNotificationSetting() => "n/a (не UWP-билд)";

    public void OpenNotificationSettings() => Log.Info(Tag + "OpenNotificationSettings");
}
