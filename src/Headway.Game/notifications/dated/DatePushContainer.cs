/*
 * Turns a calendar date into the minutes left until it, worked out afresh from the clock at each
 * read of IntervalMinutes.
 */
namespace ForgeDev.Native.PushNotifications;

/// <summary>A notification for a fixed local date and time.</summary>
public sealed class DatePushContainer : PushContainer
{
    public required int pushYear;
    public required int pushMonth;
    public required int pushDay;
    public int pushHour = 12;
    public int pushMinute;

    public override float IntervalMinutes
    {
        get
        {
            var minutes = (float)(Target() - Clock.Now).TotalMinutes;
            // A target 20 seconds away gives 0.33, raised to 1. One already past leaves
            // intervalMinutes at its previous value.
            if (minutes > 0) intervalMinutes = Math.Max(1, minutes);
            else Log.Error("[DatePushContainer] Некорректная дата для пуш уведомления!");
            return intervalMinutes;
        }
    }

    private DateTime Target()
    {
        try
        {
            return new DateTime(pushYear, pushMonth, pushDay, pushHour, pushMinute, 0);
        }
        catch (ArgumentOutOfRangeException)
        {
            Log.Error("[DatePushContainer] Ошибка создания DateTime, выставлен DateTime.Now");
            // Reached by parts that form no date, such as 31 April. The present leaves no minutes
            // to wait, so IntervalMinutes logs its error as well.
            return Clock.Now;
        }
    }
}
