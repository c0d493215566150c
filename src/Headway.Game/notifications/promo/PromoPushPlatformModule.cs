/*
 * Creates the Android controller on init and exposes it through PushController, which is null
 * until then. Modules that copy it during their own init must come later. Permission is requested
 * at once unless requestPermissionOnInit is false.
 */
using ForgeDev.Extensions.Patterns;
using ForgeDev.Native.PushNotifications.Android;

namespace ForgeDev.Native.PushNotifications;

/// <summary>Owns the controller that the promo modules schedule through.</summary>
public sealed class PromoPushPlatformModule : ModuleFacade
{
    public bool requestPermissionOnInit = true;

    public AbstractPushPlatformController? PushController { get; private set; }

    protected override void OnModuleInited()
    {
        PushController = new AndroidPushController();
        Log.Info($"[PromoPushPlatformModule] OnModuleInited: PushController = {PushController.GetType().Name}");
        if (requestPermissionOnInit) PushController.RequestPermission();
    }
}
