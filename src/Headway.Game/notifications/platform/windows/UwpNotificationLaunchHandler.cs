namespace ForgeDev.Native.PushNotifications.UWP;

/// <summary>Receives the arguments of an opened toast from the system's side.</summary>
public sealed class UwpNotificationLaunchHandler : NotificationLaunchHandler<UwpNotificationLaunchHandler>
{
    public void OnNotificationActivated(string? arguments) => Record(arguments, "activated");

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus) Headway.Engine.Log.Info("Launch Handler focus on");
    }
}
