/*
 * Passes three arrays of figures to Stats, one entry for each slot of the window, or empties the
 * window through DataGraphManager.
 */
namespace Headway.Game;

/// <summary>A development tool that fills the seven days with given figures.</summary>
public sealed class TestGraph
{
    public float[] AddMoodDay = new float[DataGraphManager.Days];
    public float[] AddTripsDay = new float[DataGraphManager.Days];
    public float[] AddTicketsDay = new float[DataGraphManager.Days];

    public static void Reset()
    {
        CDebug.Log("Обнуляем все данные всех дней");
        DataGraphManager.Reset();
    }

    public void Set()
    {
        CDebug.Log("Set");
        // Goes by slot and leaves the window's dates alone. An array with fewer than 7 entries
        // throws partway, after the earlier days have been passed on.
        for (var day = 0; day < DataGraphManager.Days; day++)
        {
            Stats.SetDayGraph(DataGraphManager.Mood, day, AddMoodDay[day]);
            Stats.SetDayGraph(DataGraphManager.Trips, day, AddTripsDay[day]);
            Stats.SetDayGraph(DataGraphManager.Tickets, day, AddTicketsDay[day]);
        }
    }
}
