using System.Globalization;

namespace Headway.Game;

/// <summary>Local dates and times in the save, as text that reads the same whatever the locale.</summary>
public static class SavedDate
{
    private const string Format = "yyyy-MM-dd'T'HH:mm:ss";

    public static DateTime Today => Clock.Now.Date;

    public static void Write(string key, DateTime moment) =>
        LocalPrefsHelper.SetString(key, moment.ToString(Format, CultureInfo.InvariantCulture));

    /// <summary>Nothing when the key is absent or its text is not a date.</summary>
    public static DateTime? Read(string key) =>
        DateTime.TryParseExact(
            LocalPrefsHelper.GetString(key), Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment)
            ? moment
            : null;

    /// <summary>Calendar days from the saved date to today; negative when the clock has been set back.</summary>
    public static int? DaysSince(string key) => (Today - Read(key)?.Date)?.Days;
}
