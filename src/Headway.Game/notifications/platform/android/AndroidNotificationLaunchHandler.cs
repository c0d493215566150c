namespace ForgeDev.Native.PushNotifications.Android;

/// <summary>Announces the arguments of a notification that the player opens, once for each notification.</summary>
public sealed class AndroidNotificationLaunchHandler : NotificationLaunchHandler<AndroidNotificationLaunchHandler>
{
    private static int lastNotificationId = int.MinValue;

    protected override void OnModuleInited()
    {
        base.OnModuleInited();
        Poll();
    }

    // A banner is opened inside the game, so no change of focus tells of it.
    protected override void OnEnabled() => LocalNotifications.Opened += Poll;

    protected override void OnDisabled() => LocalNotifications.Opened -= Poll;

    private static void Poll()
    {
        if (LocalNotifications.LastOpened is not { IntentData.Length: > 0 } opened || opened.Id == lastNotificationId)
            return;
        lastNotificationId = opened.Id;
        Record(opened.IntentData);
    }
}
