using ForgeDev.Native.PushNotifications;
using ForgeDev.Native.PushNotifications.Android;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The reminders: their services, which last from the first menu on, their banner and their switch.</summary>
public static class Notifications
{
    private const float DayMinutes = 24 * 60;

    public static void Register()
    {
        // In the menu and not at start-up, because a notification's texts are looked up when it is scheduled.
        MenuScene.Parts.Add(() => new Node("notifications").With(MenuParts()));
        SettingsScreen.GeneralRows.Add(SettingsRow);
    }

    private static IEnumerable<Node> MenuParts()
    {
        if (!CrossPlatformPushNotifications.IsInited)
        {
            var bonusTag = new LocalTagContainer { TagName = "daily_bonus", prefsKey = "Tag_DailyBonus" };
            yield return new Node("notifier").With<CrossPlatformPushNotifications>().With(BonusReminder(bonusTag));
            yield return new Node("tags")
                .With(new TagsControllersContainer { tagControllers = [new DailyBonusTagController(bonusTag)] });
            yield return Promo();
        }

        // A newcomer has enough to take in; the question waits until they have made a trip.
        if (Stats.Trips > 0)
            yield return new Node("permission").With(new NotificationsInitializer { isCalledOnce = true });
        yield return new Node("testers' swipes").With<PromoPushCheatCodeSwipeTrigger>();
        yield return NotificationBanner.Build();
    }

    private static PushRegisterController BonusReminder(LocalTagContainer tag)
    {
        var reminder = new PushContainer
        {
            id = "daily_bonus",
            header = "push_bonus_title",
            description = "push_bonus_body",
            intervalMinutes = DayMinutes,
            isOverriding = true,
        };
        var hasTakenBonus = new TagsConditionsContainer { conditions = [new TagCondition { tagContainer = tag }] };
        return new() { segmentsPushes = [new(hasTakenBonus, [reminder])] };
    }

    private static Node Promo()
    {
        var node = new Node("promo notification");
        var facade = node.Add<PromoPushFacade>();
        facade.modules =
        [
            node.Add(new PromoPushPlatformModule { requestPermissionOnInit = false }),
            node.Add(new PromoPushRemoteConfigModule { settings = new() { ConfigUrl = Services.Get("promoConfig") } }),
            node.Add<AndroidNotificationLaunchHandler>(),
            node.Add<PromoPushSchedulingModule>(),
            node.Add<PromoPushAnalyticsModule>(),
            node.Add(new PromoPushCheatCodeModule { activeInScenes = [new("menu")] }),
        ];
        return node;
    }

    private static Node SettingsRow()
    {
        // The question that switching on leads to is asked in the menu only.
        if (Scenes.Active.Name != "menu") return Space(0).Hidden();
        var onOff = Switch("reminders").With<TogglePushPermission>().Set<Toggle>(toggle => toggle.Changed += isOn =>
        {
            if (!isOn) LocalNotifications.Answer(allowed: false);
        });
        return OptionRow("settings_reminders", Icons.Named("bell"), onOff);
    }
}
