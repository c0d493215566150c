/*
 * Builds toast XML from contents and hands it to a replaceable Platform. Repeats are laid out in
 * advance as separate toasts with a common tag prefix, so they end when the batch runs out unless
 * scheduled again.
 */
namespace ForgeDev.Native.PushNotifications.UWP;

/// <summary>Turns notification contents into toasts for the <see cref="Platform"/>.</summary>
public static class UwpToastNotifications
{
    public static IToastPlatform Platform { get; set; } = new UwpToastPlatform();

    public static void Show(PushContent content, string? tag = null) =>
        Platform.Show(ToastXmlBuilder.Build(content), tag);

    public static void Schedule(PushContent content, DateTime deliveryTime, string? tag = null) =>
        Platform.Schedule(ToastXmlBuilder.Build(content), deliveryTime, tag);

    public static void ScheduleInterval(PushContent content, int intervalSeconds, string tagPrefix, int count = 20)
    {
        // Clears the earlier batch first, so a smaller count leaves no old toasts behind.
        Platform.CancelByPrefix(tagPrefix);
        // With 3600 seconds and 20 toasts, _0 comes after one hour and _19 after twenty. The cast
        // to double keeps large intervals from overflowing int.
        for (var i = 0; i < count; i++)
            Schedule(content, Clock.Now.AddSeconds((double)intervalSeconds * (i + 1)), $"{tagPrefix}_{i}");
        Log.Info($"[UwpToastNotifications] ScheduleInterval: {count} шт. "
            + $"с интервалом {intervalSeconds}с, префикс '{tagPrefix}'");
    }

    public static void ScheduleDaily(
        PushContent content, int hour, int minute, int daysAhead = 14, string idPrefix = "daily_")
    {
        Platform.CancelByPrefix(idPrefix);
        var today = Clock.Now.Date + new TimeSpan(hour, minute, 0);
        // Times already past are left out: at 18:00, a daily 09:00 over 14 days gives 13 toasts,
        // from tomorrow on.
        var times = Enumerable.Range(0, daysAhead).Select(day => today.AddDays(day))
            .Where(time => time > Clock.Now).ToList();
        foreach (var time in times) Schedule(content, time, $"{idPrefix}{time:MMdd}");
        Log.Info($"[UwpToastNotifications] ScheduleDaily: {times.Count} шт. "
            + $"на {daysAhead} дн. в {hour:00}:{minute:00}");
    }
}
