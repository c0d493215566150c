using ForgeDev.Native.PushNotifications.Android;

namespace ForgeDev.Native.PushNotifications;

/// <summary>Holds the controller that the game's own notifications and the permission widgets use.</summary>
public sealed class CrossPlatformPushNotifications : Component
{
    public static event Action onInited = () => { };

    public static CrossPlatformPushNotifications? Instance { get; private set; }

    public static bool IsInited => Controller is not null;

    /// <summary>The instance's controller; none before there is one.</summary>
    public static AbstractPushPlatformController? Controller => Instance?.PushController;

    public AbstractPushPlatformController? PushController { get; private set; }

    protected override void Wake()
    {
        if (!Persistent.Claim(this, Instance)) return;
        Instance = this;
        PushController = new AndroidPushController();
        onInited();
    }
}
