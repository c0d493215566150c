namespace ForgeDev.Native.PushNotifications.macOS;

/// <summary>Receives the arguments of an opened notification from the native library.</summary>
public sealed class MacOSNotificationLaunchHandler : NotificationLaunchHandler<MacOSNotificationLaunchHandler>;
