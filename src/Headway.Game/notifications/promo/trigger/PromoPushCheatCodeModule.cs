/*
 * Shows a promotional notification a few seconds after a tester asks for it, apart from the
 * regular schedule. Requests come from the key combination in Update or from the swipe and tap
 * triggers, which call Fire on Live. Fire checks the scene, picks the variant and passes decorated
 * content to ScheduleWithPermission. With or without a wait for permission,
 * OnPermissionAnsweredForCheat does the scheduling, using the content held in pendingContent.
 */
using ForgeDev.Extensions.Patterns;

namespace ForgeDev.Native.PushNotifications;

/// <summary>For testers: Control+P+N shows the promotional notification shortly, each variant in turn.</summary>
public sealed class PromoPushCheatCodeModule : ModuleFacade
{
    private const string Tag = "[PromoPushCheatCodeModule] ";
    private const string NextIsAKey = "PromoPushCheatCode_NextIsA";

    /// <summary>Empty for every scene.</summary>
    public List<SceneNameInfo> activeInScenes = [];

    public string pushIdVariantA = "promo_push_a";
    public string pushIdVariantB = "promo_push_b";

    /// <summary>Its own, so that it never replaces the scheduled notification.</summary>
    public string cheatTag = "promo_cheat";

    public float mobileDelaySeconds = 5;

    private AbstractPushPlatformController? controller;
    /// <summary>
    /// Holds only the latest request: firing again before the permission answer replaces it.
    /// </summary>
    private PushContent? pendingContent;
    private bool comboHeld;

    /// <summary>The module on the live facade, if there is one.</summary>
    public static PromoPushCheatCodeModule? Live =>
        PromoPushFacade.Instance?.GetModules<PromoPushCheatCodeModule>().FirstOrDefault();

    public bool IsActiveInCurrentScene =>
        activeInScenes.Count == 0 || activeInScenes.Exists(static scene => scene.sceneName == Scenes.Active.Name);

    public void Fire()
    {
        if (!IsActiveInCurrentScene)
        {
            Log.Warning($"{Tag}Читкод вызван вне разрешённых сцен (текущая: {Scenes.Active.Name}), игнорируем");
            return;
        }

        // Nothing stored counts as 1, so the order is A, B, A. The flag flips before the lookup,
        // so an id missing from the catalogue does not block the other variant next time.
        var isA = Preferences.GetInt(NextIsAKey, 1) == 1;
        Preferences.SetInt(NextIsAKey, isA ? 0 : 1);
        var id = isA ? pushIdVariantA : pushIdVariantB;
        if (PushCatalogService.Find(id) is not { } entry)
        {
            Log.Warning($"{Tag}Читкод: пуш '{id}' не найден в каталоге");
            return;
        }
        Log.Info($"{Tag}Читкод: показ '{id}'");
        ScheduleWithPermission(PromoPushContentDecorator.Decorated(entry));
    }

    protected override void OnModuleInited()
    {
        var platformModule = Facade?.GetModuleFacade<PromoPushPlatformModule>();
        // Copied once, so the platform module must be initialised before this one; otherwise
        // ScheduleWithPermission only logs an error.
        controller = platformModule?.PushController;
        Log.Info($"{Tag}OnModuleInited: Facade={Facade?.Node.Name ?? "null"}, "
            + $"platformModule={(platformModule == null ? "null" : "ok")}, "
            + $"PushController={(controller is null ? "null" : "ok")}");
    }

    protected override void Update()
    {
        var wasHeld = comboHeld;
        comboHeld = Keys.IsHeld(Key.Control) && Keys.IsHeld(Key.P) && Keys.IsHeld(Key.N);
        // Fires only in the frame where the combination becomes complete. Holding the keys does
        // not repeat it; one must be released first.
        if (comboHeld && !wasHeld && IsActiveInCurrentScene) Fire();
    }

    protected override void OnDestroyed() => controller?.onPushPermissionChanged -= OnPermissionAnsweredForCheat;

    private void ScheduleWithPermission(PushContent content)
    {
        if (controller is null)
        {
            var live = PromoPushFacade.Instance;
            var livePlatform = live?.GetModuleFacade<PromoPushPlatformModule>();
            // Compares this module's facade with the live one, to tell a module on another facade
            // from a missing controller.
            Log.Error($"{Tag}PromoPushPlatformModule/PushController не найден на фасаде. "
                + $"this.Facade={Facade?.Node.Name ?? "null"}, PromoPushFacade.Instance={live?.Node.Name ?? "null"}, "
                + $"same={ReferenceEquals(Facade, live)}, "
                + $"Instance.platformModule={(livePlatform == null ? "null" : "ok")}, "
                + $"Instance.PushController={(livePlatform?.PushController is null ? "null" : "ok")}");
            return;
        }

        pendingContent = content;
        if (controller.IsPushPermissionActive)
        {
            // Called directly, without a subscription; removing a handler that is not there does
            // nothing.
            OnPermissionAnsweredForCheat();
            return;
        }
        Log.Info(Tag + "Читкод: разрешение на уведомления ещё не выдано, запрашиваем и ждём ответа");
        // Removing before adding keeps a single subscription when the tester fires several times
        // while waiting.
        controller.onPushPermissionChanged -= OnPermissionAnsweredForCheat;
        controller.onPushPermissionChanged += OnPermissionAnsweredForCheat;
        // Comes after the content and the handler are set, so an answer raised during this call is
        // not missed.
        controller.RequestPermission();
    }

    private void OnPermissionAnsweredForCheat()
    {
        // One answer per request: a later permission change would otherwise run this again with no
        // pending content.
        controller!.onPushPermissionChanged -= OnPermissionAnsweredForCheat;
        if (controller.IsPushPermissionActive)
            controller.Schedule(pendingContent!, Clock.Now.AddSeconds(mobileDelaySeconds), cheatTag);
        else Log.Info(Tag + "Читкод: в разрешении отказано, показ отменён");
        pendingContent = null;
    }
}
