using System.Globalization;

namespace Headway.Game;

/// <summary>Writes a length of time as hours within one day, minutes and seconds: 00:01:15.</summary>
public static class ClockText
{
    public static string Of(TimeSpan time) => time.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    public static string Of(int seconds) => Of(TimeSpan.FromSeconds(seconds));
}
