/*
 * Packs the arguments of a notification into a DateFormat record and passes it as JSON to the
 * library's single create function. Missing pictures and arguments become empty strings, and
 * missing actions an empty list, so these fields are not null.
 */
namespace ForgeDev.Native.PushNotifications.macOS;

/// <summary>Describes notifications to the native library, as JSON.</summary>
public sealed class LocalNotificationsMacBridge(IMacNotificationLibrary library)
{
    public const string VERSION = "2.0.0";

    public void CreatePushNotification(
        string id, string header, string description, DateTime dateTime,
        string? imagePath = null, string? launchArgs = null, List<DateFormat.ActionDto>? actions = null)
    {
        // Written day first, without leading zeros or seconds: 09:05:30 ends up as 9:5.
        var date = $"{dateTime.Day}.{dateTime.Month}.{dateTime.Year} {dateTime.Hour}:{dateTime.Minute}";
        library._createNotification(PushJson.Write(
            new DateFormat.Date(id, header, description, date, imagePath ?? "", launchArgs ?? "", actions ?? [])));
    }

    public void CreateIntervalPushNotification(
        string id, string header, string description, int intervalSeconds,
        string? imagePath = null, string? launchArgs = null, List<DateFormat.ActionDto>? actions = null) =>
        library._createNotification(PushJson.Write(new DateFormat.RepeatDate(
            id, header, description, intervalSeconds, repeat: true, imagePath ?? "", launchArgs ?? "", actions ?? [])));
}
