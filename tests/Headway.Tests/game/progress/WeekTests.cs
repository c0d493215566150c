/*
 * Checks the seven-day graph of trips and tickets, which slides along or starts over depending on
 * the date of each new entry. The tests move the host's clock, record entries through SetToday and
 * read the days back as a string of digits, oldest first.
 */
using System.Globalization;

namespace Headway.Tests;

public sealed class WeekTests
{
    /// <summary>Each listed day has a drive of one trip and two tickets.</summary>
    [Theory]
    [InlineData("0 0 3", "2001000", 0)]
    [InlineData("0 1 6 8 8", "0000102", 2)]
    [InlineData("0 4 8 8 9", "0100021", 3)]
    [InlineData("0 7", "1000000", 7)]
    [InlineData("0 6 12", "1000000", 12)]
    [InlineData("5 1 2", "1100000", 1)]
    public void DrivesLandOnTheirDays(string days, string trips, int firstDay) => TestWorld.Run(world =>
    {
        var start = world.Host.Now;
        foreach (var day in days.Split(' '))
        {
            world.Host.Now = start.AddDays(int.Parse(day, CultureInfo.InvariantCulture));
            // SetToday adds to the day's figure: two drives on day 0 give 2. Tickets come first
            // each day, so this call moves the week and the trips must move with it.
            DataGraphManager.SetToday(DataGraphManager.Tickets, 2);
            DataGraphManager.SetToday(DataGraphManager.Trips, 1);
        }

        // For "0 1 6 8 8" the week covers days 2 to 8, so day 6 is at index 4 and day 8 at index
        // 6. For "0 6 12" it starts over at 12, as it does when the clock goes back from 5 to 1.
        Assert.Equal(trips, Week(DataGraphManager.Trips, each: 1));
        Assert.Equal(trips, Week(DataGraphManager.Tickets, each: 2));
        Assert.Equal(start.AddDays(firstDay).Date, SavedDate.Read(DataGraphManager.FIRSTGRAPHDAY));
    });

    [Fact]
    public void AnUnreadableDateStartsANewWeek() => TestWorld.Run(_ =>
    {
        DataGraphManager.SetToday(DataGraphManager.Trips, 5);
        LocalPrefsHelper.SetString(DataGraphManager.LASTGRAPHDAY, "31 февраля");
        DataGraphManager.SetToday(DataGraphManager.Trips, 1);
        // The earlier 5 is gone, not added to, since the unreadable date starts the week afresh.
        Assert.Equal("1000000", Week(DataGraphManager.Trips, each: 1));
    });

    private static string Week(string series, int each) =>
        string.Concat(Enumerable.Range(0, DataGraphManager.Days).Select(day => Stats.GetDayGraph(series, day) / each));
}
