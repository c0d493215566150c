/*
 * Follows reminders from the permission prompt to their showing and their click, mostly by moving
 * the host's clock. The promotional reminder is looked up in the schedule through Promo, whose
 * intent data ends in the variant in use. Journeys of several steps keep the save between runs,
 * while each run's clock starts again from the same time, so the hours added count from the first
 * run. The remote configuration is served by a loopback server whose answer is swapped before each
 * fetch.
 */
using System.Net;
using ForgeDev.Native.PushNotifications;

namespace Headway.Playtest;

/// <summary>Reminders: asking, scheduling, showing, and the remote choice of the promotional one.</summary>
public static class NotificationJourneys
{
    /// <summary>
    /// Searches the schedule on each read. It is null when no promo is due and throws when two are,
    /// so every use also checks for duplicates.
    /// </summary>
    private static LocalNotification? Promo =>
        LocalNotifications.Scheduled.SingleOrDefault(due => due.IntentData.Contains("promo_push"));

    [Journey("online")]
    public static Action<Player>[] ThePromoKeepsItsDateShowsWhenDueAndReportsItsClick() =>
    [
        player =>
        {
            player.LaunchToMenu(() => Stats.Trips = 1);
            player.WaitToPress("push_allow");
            // The tolerance is in hours: 0.01 is 36 seconds, room for the time the launch takes.
            Assert.Equal(24, (Promo!.FireTime - Clock.Now).TotalHours, 0.01);
            Assert.EndsWith("promo_push_a", Promo.IntentData);
        },
        player =>
        {
            player.Host.Now += TimeSpan.FromHours(5);
            player.LaunchToMenu();
            // 24 - 5 = 19 hours left shows that the second launch kept the first date; a fresh
            // schedule would give 24.
            Assert.Equal(19, (Promo!.FireTime - Clock.Now).TotalHours, 0.01);
            player.DoesNotSee(Player.Text("push_ask_title"));
            player.DoesNotSee(Player.Text("push_fleet_title"));
        },
        player =>
        {
            // 25 hours is past the 24 of the first schedule, so the promo shows at launch. The
            // next one is then due 24 hours from now.
            player.Host.Now += TimeSpan.FromHours(25);
            player.LaunchToMenu();
            player.Sees(Player.Text("push_fleet_title"));
            player.Press("notification");
            player.DoesNotSee(Player.Text("push_fleet_title"));
            Assert.Equal("promo_push_a",
                PromoPushFacade.Instance!.GetModuleFacade<PromoPushAnalyticsModule>()!.LastPromoPushType);
            Assert.Equal(24, (Promo!.FireTime - Clock.Now).TotalHours, 0.01);
        },
    ];

    [Journey("online")]
    public static void TheRemoteConfigurationSwapsAndCancelsThePromoAndSurvivesBadAnswers(Player player)
    {
        using var server = new LoopbackServer();
        server.StandIn("promoConfig", player.Host);
        // This variant selects promo_push_b, where a launch without a configuration gives
        // promo_push_a.
        server.Serve("", """{"notifications": [{"id": "promo", "variant": "without_price"}]}""");
        player.LaunchToMenu();
        Assert.EndsWith("promo_push_b", Promo!.IntentData);

        player.ExpectError("Ошибка парсинга конфига");
        // An unreadable body, an error status and no answer at all must each leave the variant
        // from the last good configuration in place.
        AnswerNextFetch(new("<html>"u8.ToArray()));
        AnswerNextFetch(new([], HttpStatusCode.InternalServerError));
        AnswerNextFetch(null);
        Assert.EndsWith("promo_push_b", Promo!.IntentData);

        AnswerNextFetch(new("""{"notifications": [{"id": "promo", "enabled": false}]}"""u8.ToArray()));
        Assert.Null(Promo);

        server.Dispose();
        // Just over an hour, so that a fetch falls due after the server has gone and its failure
        // is logged.
        player.Wait(3601);
        Assert.Contains(player.Logged, entry => entry.Message.Contains("Ошибка загрузки конфига"));
        Assert.True(player.CanPress("drive"));

        // Sets the answer first, then waits for the request count to grow. The last second lets
        // the game act on the answer before the caller checks.
        void AnswerNextFetch(LoopbackServer.Answer? answer)
        {
            server.Serve("", _ => answer);
            var fetches = server.Requests.Count;
            player.WaitUntil(() => server.Requests.Count > fetches, seconds: 3700);
            player.Wait(1);
        }
    }

    [Journey("online")]
    public static void ARefusalSilencesRemindersUntilTheSettingsAllowThem(Player player)
    {
        player.LaunchToMenu(() => Stats.Trips = 1);
        player.WaitToPress("push_refuse");
        // An allowed reminder would be due after 25 hours, so its absence comes from the refusal.
        player.Host.Now += TimeSpan.FromHours(25);
        player.Wait(1);
        player.DoesNotSee(Player.Text("push_fleet_title"));

        player.Press("settings");
        player.WaitToPress("settings_tab_general");
        player.WaitToPress("reminders");
        player.WaitToPress("push_allow");
        player.Tap(Key.Escape);

        Key[] chord = [Key.Control, Key.P, Key.N];
        // All three keys go down before any comes up, so they are held together as a chord.
        Array.ForEach(chord, player.HoldKey);
        Array.ForEach(chord, player.ReleaseKey);
        player.WaitToSee(Player.Text("push_fleet_title"), seconds: 6);
    }

    [Journey("online")]
    public static Action<Player>[] ABonusTakerIsRemindedADayLater() =>
    [
        player =>
        {
            player.LaunchToMenu(() =>
            {
                Stats.Trips = 1;
                SavedDate.Write(DailyBonusManager.LAST_DAILY_REWARD_DATE, Clock.Now);
            });
            player.WaitToPress("push_allow");
        },
        player =>
        {
            player.Host.Now += TimeSpan.FromHours(25);
            player.LaunchToMenu();
            // After 25 hours the promo may be due as well and be in front; dismissing it must
            // bring up the bonus reminder.
            if (!player.CanSee(Player.Text("push_bonus_title"))) player.Press("dismiss notification");
            player.WaitToSee(Player.Text("push_bonus_title"), seconds: 1);
        },
    ];
}
