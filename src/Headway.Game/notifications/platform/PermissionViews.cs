/*
 * Connects components to the notification permission of the current platform controller.
 * NotificationsInitializer and the button request it, while the toggle mirrors it and leads to the
 * settings. The controller may not exist yet when these run, so each one handles its absence: by
 * trying again at the next focus, by raising an event, or by waiting for onInited.
 */
using ForgeDev.Extensions.AbstractViews;

namespace ForgeDev.Native.PushNotifications;

/// <summary>Asks for permission when it wakes and whenever the game regains focus.</summary>
public sealed class NotificationsInitializer : Component
{
    private const string CalledKey = "NotificationsInitializer";

    public bool isCalledOnce;

    public static bool IsCalled
    {
        get => Preferences.GetInt(CalledKey) == 1;
        private set => Preferences.SetInt(CalledKey, value ? 1 : 0);
    }

    protected override void Wake() => Initialize();

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus) Initialize();
    }

    private void Initialize()
    {
        // Without a controller this returns before the flag is saved, so a later focus can still
        // make the request. With isCalledOnce off, each focus reaches RequestPermission, which
        // itself stops after one ungranted request.
        if (CrossPlatformPushNotifications.Controller is not { } controller || (isCalledOnce && IsCalled)) return;
        controller.RequestPermission();
        IsCalled = true;
    }
}

/// <summary>A button that asks for permission.</summary>
public sealed class ButtonPushPermission : AbstractButtonView
{
    public event Action onModuleNotInited = () => { };

    protected override void OnButtonClicked()
    {
        if (CrossPlatformPushNotifications.Controller is { } controller) controller.RequestPermission();
        else onModuleNotInited();
    }
}

/// <summary>A switch that shows the permission, and opens the settings when switched on without it.</summary>
public sealed class TogglePushPermission : Extensions.AbstractViews.AbstractToggleView
{
    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (CrossPlatformPushNotifications.IsInited) SyncState();
        else CrossPlatformPushNotifications.onInited += SyncState;
        LocalNotifications.PermissionAnswered += SyncState;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Removing a handler that was not added does nothing, so this holds whichever branch
        // OnEnabled took.
        CrossPlatformPushNotifications.onInited -= SyncState;
        LocalNotifications.PermissionAnswered -= SyncState;
    }

    protected override void OnToggleChanged(bool isOn)
    {
        // FindController runs before isOn is tested, so a missing controller is logged for
        // switching off too. Settings open only when switching on without permission.
        if (FindController() is { IsPushPermissionActive: false } controller && isOn) controller.OpenSettings();
    }

    private static AbstractPushPlatformController? FindController()
    {
        if (!CrossPlatformPushNotifications.IsInited)
            Log.Error("[TogglePushPermission] CrossPlatformPushNotifications.Instance is null");
        return CrossPlatformPushNotifications.Controller;
    }

    private void SyncState()
    {
        if (FindController() is { } controller) ToggleView.SetQuietly(controller.IsPushPermissionActive);
    }
}
