/*
 * Places the promotional notification with the platform controller and keeps its plan in
 * Preferences between launches. Init, focus and a timer go through TryRecordLaunchAndReschedule,
 * which holds back unforced passes that come too soon; a new variant bypasses it. Series mode then
 * leads to RescheduleSeriesBatch and the other modes to Reschedule. Both cancel what was planned
 * before they ask FindEntry for the content, so when no entry applies, nothing stays planned.
 */
using ForgeDev.Extensions.Patterns;

namespace ForgeDev.Native.PushNotifications;

/// <summary>Schedules the promotional notification at start-up, on focus, half-hourly and on a new variant.</summary>
public sealed class PromoPushSchedulingModule : ModuleFacade
{
    private const string Tag = "[PromoPushSchedulingModule] ";
    private const string LastLaunchKey = "PromoPush_LastLaunch";
    private const string NextDeliveryKey = "PromoPush_NextDelivery";
    private const string OneShotKey = "PromoPush_OneShotConsumed";
    private const string SeriesFirstSentKey = "PromoPush_SeriesFirstSent";
    private const string SeriesBatchKey = "PromoPush_SeriesBatch";
    private const int SeriesTagLetters = 10;

    public PromoPushSchedule schedule = new();

    /// <summary>Who gets it; none for everyone.</summary>
    public TagsConditionsContainer? targetingCondition;

    public string pushTag = "promo";
    public float minRescheduleIntervalSeconds = 60;
    public float periodicRecheckIntervalSeconds = 1800;

    /// <summary>For this long after a delivery, a pass that is not forced leaves it alone.</summary>
    public int deliveryGraceMinutes = 15;

    private PromoPushRemoteConfigModule? remoteConfig;
    private PromoPushPlatformModule? platformModule;
    /// <summary>
    /// Makes the elapsed time infinite before the first pass, so the minimum interval cannot block
    /// it.
    /// </summary>
    private float lastRescheduleRealtime = float.NegativeInfinity;

    protected override void OnModuleInited()
    {
        remoteConfig = Facade?.GetModuleFacade<PromoPushRemoteConfigModule>();
        remoteConfig?.onVariantChanged += OnVariantChanged;
        platformModule = Facade?.GetModuleFacade<PromoPushPlatformModule>();
        // Forced, so neither the minimum interval nor the grace period holds back the pass at
        // start-up.
        TryRecordLaunchAndReschedule(force: true);
        Run(Recheck());
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus) TryRecordLaunchAndReschedule(force: false);
    }

    protected override void OnDestroyed() => remoteConfig?.onVariantChanged -= OnVariantChanged;

    private static DateTime? Stored(string key) => PushJson.ReadDate(Preferences.GetString(key));

    private static void Store(string key, DateTime moment) => Preferences.SetString(key, PushJson.WriteDate(moment));

    private IEnumerable<Wait> Recheck()
    {
        while (true)
        {
            // Waits first, because init has just made a pass.
            yield return Wait.RealSeconds(periodicRecheckIntervalSeconds);
            if (GameLoop.HasFocus) TryRecordLaunchAndReschedule(force: false);
        }
    }

    private void TryRecordLaunchAndReschedule(bool force)
    {
        // Measured from the last pass that ran, not from one turned away: with 60 seconds, a focus
        // change 30 seconds after a pass does nothing.
        if (!force && Clock.RealTime - lastRescheduleRealtime < minRescheduleIntervalSeconds) return;
        lastRescheduleRealtime = Clock.RealTime;
        RecordLaunchAndReschedule(force);
    }

    private void RecordLaunchAndReschedule(bool force)
    {
        var now = Clock.Now;
        Store(LastLaunchKey, now);
        if (schedule.mode == PromoPushScheduleMode.Series)
        {
            RescheduleSeriesBatch(now, force);
            return;
        }

        var next = Stored(NextDeliveryKey);
        // Comes before any recalculation, since that would cancel the tag just delivered. With a
        // delivery at 12:00 and 15 minutes of grace, a pass at 12:05 stops here.
        if (!force && HasJustCome(next, now))
        {
            Log.Info($"{Tag}Плановое время только что наступило ({next}), "
                + $"не трогаем в пределах grace-окна {deliveryGraceMinutes} мин");
            return;
        }
        // A time still ahead is kept, otherwise each launch would push a deferred notification
        // further away. A missing or past time is replaced by a new one.
        var delivery = next > now ? next.Value : schedule.ComputeNextDeliveryTime(now);
        Store(NextDeliveryKey, delivery);
        Reschedule(delivery);
    }

    private void OnVariantChanged(string newPushId)
    {
        // A stored time is reused here, so a new variant changes the content and not the moment.
        if (schedule.mode == PromoPushScheduleMode.Series) RescheduleSeriesBatch(Clock.Now, force: true);
        else Reschedule(Stored(NextDeliveryKey) ?? schedule.ComputeNextDeliveryTime(Clock.Now));
    }

    private void Reschedule(DateTime deliveryTime)
    {
        if (FindController() is not { } controller) return;
        var isOneShot = schedule is { mode: PromoPushScheduleMode.Weekday, repeatWeekly: false };
        // Stands before Cancel, so that later passes and new variants do not remove a one-shot
        // that is already queued.
        if (isOneShot && Preferences.GetInt(OneShotKey) == 1)
        {
            Log.Info(Tag + "Одноразовый пуш уже был запланирован ранее, расписание не трогаем");
            return;
        }

        Log.Info($"{Tag}Отменяем ранее запланированный пуш (tag={pushTag}) перед пересчётом");
        // Cancelled before the entry is looked up: if the remote config is off or targeting fails,
        // the earlier notification must not remain.
        controller.Cancel(pushTag);
        if (FindEntry() is not { } entry) return;
        Log.Info($"{Tag}Пытаемся запланировать промо-пуш (id={entry.Id}, tag={pushTag}) на {deliveryTime}");
        if (!controller.Schedule(PromoPushContentDecorator.Decorated(entry), deliveryTime, pushTag)) return;
        Log.Info($"{Tag}Промо-пуш ({entry.Id}) запланирован на {deliveryTime}");
        // Marked only after Schedule has returned true, so a failed attempt can be repeated by a
        // later pass.
        if (isOneShot) Preferences.SetInt(OneShotKey, 1);
    }

    private void RescheduleSeriesBatch(DateTime now, bool force)
    {
        if (FindController() is not { } controller) return;
        // The last batch is stored as dates joined by semicolons. An item that reads as null never
        // counts as just delivered.
        var planned = Preferences.GetString(SeriesBatchKey).Split(';').Select(PushJson.ReadDate);
        if (!force && planned.Any(time => HasJustCome(time, now)))
        {
            Log.Info($"{Tag}Series: элемент батча только что наступил, "
                + $"не трогаем в пределах grace-окна {deliveryGraceMinutes} мин");
            return;
        }

        var firstSentAt = Stored(SeriesFirstSentKey);
        var batch = schedule.ComputeSeriesDeliveryBatch(now, firstSentAt);
        // Clears the whole range of tags, because the new batch may be shorter than the last:
        // going from 12 deliveries to 8 would otherwise leave s8 to s11 behind.
        for (var i = 0; i < schedule.MaxSeriesBatchSize; i++) controller.Cancel(SeriesTag(i));
        // The single tag belongs to the other modes; a notification left from one of them would
        // arrive beside the series.
        controller.Cancel(pushTag);
        // Emptied before the early returns below, so the saved plan does not list deliveries that
        // were just cancelled.
        Preferences.SetString(SeriesBatchKey, "");
        if (batch.Count == 0)
        {
            Log.Info(Tag + "Series: больше нечего планировать (пустые/исчерпанные списки дней показа), пуш не ставим");
            return;
        }
        if (FindEntry() is not { } entry) return;

        foreach (var (i, time) in batch.Index())
            controller.Schedule(PromoPushContentDecorator.Decorated(entry), time, SeriesTag(i));
        Preferences.SetString(SeriesBatchKey, string.Join(';', batch.Select(PushJson.WriteDate)));
        Log.Info($"{Tag}Series: запланирован батч из {batch.Count} пуш(ей) (id={entry.Id}), "
            + $"с {batch[0]} по {batch[^1]}");
        // The first moment is saved once, after a batch was passed to the controller. Later
        // batches count their day offsets from it, so it must not move with each pass.
        if (firstSentAt is not null) return;
        Store(SeriesFirstSentKey, now);
        Log.Info(Tag + "Первый пуш серии отправлен, дальше отсчёт по 3/5/7 дню и выходным");
    }

    /// <summary>
    /// The start is included and the end is not: 12:00 with 15 minutes covers up to just before
    /// 12:15. A null delivery makes the first comparison false, so Value is not read.
    /// </summary>
    private bool HasJustCome(DateTime? delivery, DateTime now) =>
        now >= delivery && now < delivery.Value.AddMinutes(deliveryGraceMinutes);

    /// <summary>
    /// The index comes first, so tags stay distinct even when pushTag is cut to ten characters.
    /// Index 0 with "promo" gives "s0_promo".
    /// </summary>
    private string SeriesTag(int index) => $"s{index}_{pushTag[..Math.Min(pushTag.Length, SeriesTagLetters)]}";

    private AbstractPushPlatformController? FindController()
    {
        if (platformModule?.PushController is null)
            Log.Error(Tag + "PromoPushPlatformModule/PushController не найден на фасаде");
        return platformModule?.PushController;
    }

    /// <summary>The catalogue entry that this player should get now, if any.</summary>
    private PushDefinition? FindEntry()
    {
        if (remoteConfig == null)
        {
            Log.Error(Tag + "PromoPushRemoteConfigModule не найден на фасаде, промо-пуш не ставим");
            return null;
        }
        if (!remoteConfig.IsActive)
        {
            Log.Info(Tag
                + "У RemoteConfig нет id пуша (kill-switch активен или конфиг ещё не получен), промо-пуш не ставим");
            return null;
        }
        // Without a container the left side is null, which differs from false, so everyone passes.
        // Find may still return null, and the callers then schedule nothing.
        if (targetingCondition?.CheckConditions() != false) return PushCatalogService.Find(remoteConfig.CurrentPushId);

        // Names the unmet conditions for the log, with a general phrase if none of them reports
        // itself as unmet.
        var unmet = targetingCondition.Conditions.Where(condition => !condition.IsConditionMet)
            .Select(condition => condition.GetType().Name)
            .DefaultIfEmpty("неизвестное условие");
        Log.Info($"{Tag}Таргетинг не пройден: {string.Join(", ", unmet)}, промо-пуш не ставим");
        return null;
    }
}
