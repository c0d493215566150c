/*
 * Reports two things to the game and to analytics: whether notifications are allowed, and which
 * promotional one opened the app. On init it takes the controller from PromoPushPlatformModule,
 * reports the present permission, then listens to three launch handlers and replays the last
 * arguments of each. Every launch string passes through OnLaunchArguments, which reacts only when
 * it finds the type key that PromoPushContentDecorator writes.
 */
using ForgeDev.AnalyticsBridge;
using ForgeDev.Extensions.Patterns;
using ForgeDev.Native.PushNotifications.Android;
using ForgeDev.Native.PushNotifications.macOS;
using ForgeDev.Native.PushNotifications.UWP;

namespace ForgeDev.Native.PushNotifications;

/// <summary>Reports whether notifications are allowed, and the opening of a promotional one.</summary>
public sealed class PromoPushAnalyticsModule : ModuleFacade
{
    private const string SOURCE_KEY = "source";
    private const string PUSH_SOURCE_VALUE = "push";

    private AbstractPushPlatformController? controller;

    public event Action<bool> onNotificationsEnabledChanged = _ => { };
    public event Action<string> onPromoPushOpened = _ => { };

    public string? LastPromoPushType { get; private set; }

    protected override void OnModuleInited()
    {
        // Read once, so the platform module has to be initialised first. With a null controller
        // NotifyPermission returns without an event or an analytics entry.
        controller = Facade?.GetModuleFacade<PromoPushPlatformModule>()?.PushController;
        controller?.onPushPermissionChanged += NotifyPermission;
        NotifyPermission();

        UwpNotificationLaunchHandler.ArgumentsReceived += OnLaunchArguments;
        AndroidNotificationLaunchHandler.ArgumentsReceived += OnLaunchArguments;
        MacOSNotificationLaunchHandler.ArgumentsReceived += OnLaunchArguments;

        // What arrived before this module began to listen.
        OnLaunchArguments(UwpNotificationLaunchHandler.LastArguments);
        OnLaunchArguments(AndroidNotificationLaunchHandler.LastArguments);
        OnLaunchArguments(MacOSNotificationLaunchHandler.LastArguments);
    }

    protected override void OnDestroyed()
    {
        controller?.onPushPermissionChanged -= NotifyPermission;
        // The launch events are static: a handler left on them would keep this module reachable
        // and reporting after its destruction.
        UwpNotificationLaunchHandler.ArgumentsReceived -= OnLaunchArguments;
        AndroidNotificationLaunchHandler.ArgumentsReceived -= OnLaunchArguments;
        MacOSNotificationLaunchHandler.ArgumentsReceived -= OnLaunchArguments;
    }

    private static void Send(string name, string key, string value) =>
        AnaliticsBridge.LogEventWithData(name, new Dictionary<string, string> { [key] = value });

    private void NotifyPermission()
    {
        if (controller is not { IsPushPermissionActive: var allowed }) return;
        onNotificationsEnabledChanged(allowed);
        Send("notifications_enabled", "value", allowed.ToString());
    }

    private void OnLaunchArguments(string raw)
    {
        // Launch strings without the key are ignored. The decorator's
        // "action=promo_paywall&push.type=promo_push_a" gives the type promo_push_a.
        if (!PushLaunchArguments.Parse(raw).TryGetValue(PromoPushContentDecorator.PUSH_TYPE_KEY, out var type)) return;
        AnalyticsDictionaryExtensions.SetAnalyticsWord(SOURCE_KEY, PUSH_SOURCE_VALUE);
        // Set before the event, so that a handler can already read it here.
        LastPromoPushType = type;
        onPromoPushOpened(type);
        Send("push_open", PromoPushContentDecorator.PUSH_TYPE_KEY, type);
    }
}
