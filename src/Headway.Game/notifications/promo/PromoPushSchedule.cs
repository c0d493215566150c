/*
 * Computes delivery times from the settings and the moment passed in; it saves and schedules
 * nothing. ComputeNextDeliveryTime gives one time for the deferred and weekday modes, while a
 * caller in Series mode asks ComputeSeriesDeliveryBatch for a sorted list. Both weekday
 * calculations rest on Occurrences, which lists matching days at a fixed time, strictly after a
 * given moment.
 */
namespace ForgeDev.Native.PushNotifications;

public enum PromoPushScheduleMode { DeferAfterLastLaunch, Weekday, Series }

/// <summary>When the promotional notification is due, in local time.</summary>
public sealed class PromoPushSchedule
{
    private const int Week = 7;

    public PromoPushScheduleMode mode;
    public float deferHours = 24;

    public List<DayOfWeek> weekdays = [DayOfWeek.Saturday];
    public int hour = 12;
    public int minute;

    /// <summary>False makes the weekday notification a one-shot for the whole install.</summary>
    public bool repeatWeekly = true;

    public List<int> seriesDaysAfterFirst = [3, 5, 7];
    public List<DayOfWeek> seriesOngoingWeekdays = [DayOfWeek.Saturday, DayOfWeek.Sunday];
    public int seriesDeliveryHour = 15;

    /// <summary>The ongoing deliveries start from now, not after <see cref="seriesDaysAfterFirst"/>.</summary>
    public bool parallelSeriesSchedule;

    public int seriesWeekendBatchSize = 8;

    /// <summary>
    /// Day offsets, one deferred first delivery and the ongoing ones: 3 + 1 + 8 = 12 by default.
    /// The scheduling module cancels this many tags.
    /// </summary>
    public int MaxSeriesBatchSize => seriesDaysAfterFirst.Count + 1 + seriesWeekendBatchSize;

    public DateTime ComputeNextDeliveryTime(DateTime now) =>
        mode == PromoPushScheduleMode.Weekday ? ComputeNextWeekday(now) : now.AddHours(deferHours);

    public DateTime ComputeNextWeekday(DateTime now)
    {
        // Offsets 0 to 7 include the same weekday next week: on Saturday at 13:00, with delivery
        // at 12:00, today is dropped and next Saturday is taken.
        if (weekdays.Count > 0) return Occurrences(weekdays, new TimeSpan(hour, minute, 0), now, Week).First();
        Log.Warning("[PromoPushSchedule] Список дней недели пуст, "
            + $"использую DeferAfterLastLaunch (+{deferHours}ч) как fallback");
        return now.AddHours(deferHours);
    }

    public List<DateTime> ComputeSeriesDeliveryBatch(DateTime now, DateTime? firstSentAt = null)
    {
        // Counted from midnight of the first day: a start on the 1st at 18:00 gives the 4th, 6th
        // and 8th at 15:00.
        var anchor = (firstSentAt ?? now).Date;
        var offsets = seriesDaysAfterFirst.ConvertAll(days => anchor.AddDays(days).AddHours(seriesDeliveryHour));
        var batch = offsets.FindAll(time => time > now);
        // Uses the last listed offset, so the list should be in ascending order.
        var from = parallelSeriesSchedule || offsets.Count == 0 ? now : offsets[^1];
        batch.AddRange(
            FindNextWeekdayCandidates(from, now, seriesWeekendBatchSize, [.. batch.Select(time => time.Date)]));
        if (firstSentAt is null) batch.Add(now.AddHours(deferHours));
        batch.Sort();
        return batch;
    }

    /// <summary>
    /// Starts from the later of the two moments and skips dates already taken. A batch of 8
    /// searches 70 days, so even one weekday yields about two spare candidates. An empty weekday
    /// list yields none.
    /// </summary>
    public List<DateTime> FindNextWeekdayCandidates(
        DateTime from, DateTime now, int batchSize, HashSet<DateTime> excludeDates) =>
    [
        .. Occurrences(seriesOngoingWeekdays, TimeSpan.FromHours(seriesDeliveryHour),
                from > now ? from : now, (batchSize + 2) * Week)
            .Where(time => !excludeDates.Contains(time.Date))
            .Take(batchSize),
    ];

    private static IEnumerable<DateTime> Occurrences(
        List<DayOfWeek> days, TimeSpan timeOfDay, DateTime after, int withinDays) =>
        Enumerable.Range(0, Math.Max(0, withinDays + 1))
            .Select(offset => after.Date.AddDays(offset))
            .Where(day => days.Contains(day.DayOfWeek))
            .Select(day => day + timeOfDay)
            .Where(time => time > after);
}
