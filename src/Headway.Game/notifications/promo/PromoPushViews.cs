using ForgeDev.Extensions.AbstractViews;

namespace ForgeDev.Native.PushNotifications;

/// <summary>How the promo widgets reach the promo controller.</summary>
public static class PromoPushPlatformAccess
{
    public static AbstractPushPlatformController? GetPushController(string logSource)
    {
        if (PromoPushFacade.Instance == null) Log.Error($"[{logSource}] PromoPushFacade.Instance is null");
        return PromoPushFacade.Instance?.GetModuleFacade<PromoPushPlatformModule>()?.PushController;
    }
}

/// <summary>Opens the notification settings, unless notifications are allowed already.</summary>
public sealed class PromoPushOpenSettingsButton : AbstractButtonView
{
    protected override void OnButtonClicked()
    {
        var controller = PromoPushPlatformAccess.GetPushController(nameof(PromoPushOpenSettingsButton));
        if (controller is { IsPushPermissionActive: false }) controller.OpenSettings();
    }
}

/// <summary>Asks for permission each time it is enabled.</summary>
public sealed class PromoPushPermissionOnEnable : Component
{
    public event Action onModuleNotInited = () => { };

    protected override void OnEnabled()
    {
        if (PromoPushPlatformAccess.GetPushController(nameof(PromoPushPermissionOnEnable)) is { } controller)
            controller.RequestPermission();
        else onModuleNotInited();
    }
}

/// <summary>Spins clockwise, also while the game is paused.</summary>
public sealed class PromoPushLoaderRotator : Component
{
    public float _degreesPerSecond = 240;

    protected override void Update() => Node.Rotate(new Vector3(0, 0, -_degreesPerSecond * Clock.UnscaledDelta));
}
