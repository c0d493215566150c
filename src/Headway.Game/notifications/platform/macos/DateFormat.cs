/*
 * Defines the data that LocalNotificationsMacBridge serializes: Date for a single delivery,
 * RepeatDate for a repeating one, and ActionDto for a button of either.
 */
namespace ForgeDev.Native.PushNotifications.macOS;

/// <summary>The JSON records that the native library reads.</summary>
public static class DateFormat
{
    public sealed record Date(
        string id, string title, string message, string date, string imagePath, string launchArgs,
        List<ActionDto> actions);

    /// <summary>
    /// The interval is in seconds.
    /// </summary>
    public sealed record RepeatDate(
        string id, string title, string message, int interval, bool repeat, string imagePath, string launchArgs,
        List<ActionDto> actions);

    public sealed record ActionDto(string id, string label, string arguments);
}
