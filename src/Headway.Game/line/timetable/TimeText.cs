using System.Globalization;

namespace Headway.Game;

/// <summary>The two ways in which a timetable writes times.</summary>
public static class TimeText
{
    public static string OfDay(DateTime time) => time.ToString("HH:mm:ss", CultureInfo.InvariantCulture);

    public static string Duration(int seconds) =>
        TimeSpan.FromSeconds(seconds).ToString("c", CultureInfo.InvariantCulture);

    /// <summary>Reads a <see cref="Duration"/> back.</summary>
    public static int Seconds(string duration) =>
        (int)TimeSpan.ParseExact(duration, "c", CultureInfo.InvariantCulture).TotalSeconds;
}
