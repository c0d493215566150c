namespace Headway.Game;

// The seven-day statistics: the series "DayMood", "DayTrips" and "DayTickets", each with days 0 to 6.
public static partial class Stats
{
    private const int DaysInWeek = 7;
    private const float FullMood = 100f;

    public static float GetDayGraph(string type, int day) => LocalPrefsHelper.GetFloat(type + day);

    /// <summary>Adds to the day's count; the mood is a level, not a count, and is replaced.</summary>
    public static void SetDayGraph(string type, int day, float value) =>
        ResetDayGraph(type, day, type == "DayMood" ? value : GetDayGraph(type, day) + value);

    public static void ResetDayGraph(string type, int day, float value) => LocalPrefsHelper.SetFloat(type + day, value);

    /// <summary>The top of a graph's scale: series 0 is the mood, 1 the trips, 2 the tickets.</summary>
    public static float MaxWeek(int series) => series switch
    {
        0 => FullMood,
        1 => HighestDay("DayTrips"),
        2 => HighestDay("DayTickets"),
        _ => 0f,
    };

    private static float HighestDay(string type)
    {
        var highest = 0f;
        for (var day = 0; day < DaysInWeek; day++) highest = MathF.Max(highest, GetDayGraph(type, day));
        return highest;
    }
}
