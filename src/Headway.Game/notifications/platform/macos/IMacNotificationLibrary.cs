namespace ForgeDev.Native.PushNotifications.macOS;

/// <summary>The functions of a native library that shows system notifications. The game ships none.</summary>
public interface IMacNotificationLibrary
{
    void _goToSettings();

    void _registerAppForLocalNotifications();

    void _requestRegisterForNotificationsStatus();

    void _setLocalNotificationsDelegate(Action<string> onMessage);

    void _createNotification(string json);

    void _deleteNotification(string id);

    void _deleteAllNotifications();
}
