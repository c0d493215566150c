/*
 * Lays out the tables for the running timetable and for its results. Build makes the heading and
 * an empty column for rows, while the rows come from ZoneRow through the blueprints given to
 * CheckpointInterface and ResultSheludeWindow. Heading and rows are separate nodes that line up
 * because both give their four time columns CellWidth, leave no gap, and let the name take the
 * remaining width.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The rows and the heading of the timetable's two tables, which share their columns.</summary>
internal static class TimetableTable
{
    private const float CellWidth = 84;
    private const string NotYet = "–";

    public static CheckpointInterface Running() =>
        Coloured(new CheckpointInterface { BlueprintIntervals = new(() => ZoneRow(NotYet)) });

    /// <summary>
    /// Cells start as a written-out zero duration, so a time that is not filled in reads as zero
    /// and not as the dash of the running table.
    /// </summary>
    public static ResultSheludeWindow Results() =>
        Coloured(new ResultSheludeWindow { BlueprintItemInterval = new(() => ZoneRow(TimeText.Duration(0))) });

    /// <summary>An empty table; <paramref name="rows"/> is where its rows go.</summary>
    public static Node Build(string nameKey, string timeKey, out Node rows) =>
        Card(
            Row(Spacer(), Pair(timeKey), Pair("timetable_dwell")).Gap(0),
            Row(Text(nameKey, TextStyle.Small).Grow(), Caption("timetable_plan"), Caption("timetable_actual"),
                Caption("timetable_plan"), Caption("timetable_actual")).Gap(0),
            Divider(),
            Column().Gap(0).Out(out rows)).Gap(4);

    /// <summary>
    /// Generic so that the caller gets its own table type back and can colour it in the same
    /// expression that creates it.
    /// </summary>
    private static T Coloured<T>(T table) where T : TimetableRows
    {
        (table.GoodColor, table.NotEnoughColor, table.BadColor) = (Theme.Good, Theme.Action, Theme.Bad);
        return table;
    }

    /// <summary>
    /// Spans a plan and an actual column, 2 * 84 = 168 wide, which fits over them only while the
    /// rows have no gap.
    /// </summary>
    private static Node Pair(string key) => Text(key, TextStyle.Overline).Centred().Width(2 * CellWidth);

    private static Node Caption(string key) => Text(key, TextStyle.Small).Centred().Width(CellWidth);

    /// <summary>
    /// The cells must keep the order of the captions in Build: planned and actual run, then planned
    /// and actual dwell.
    /// </summary>
    private static Node ZoneRow(string blank) =>
        Row(
                Value("", TextStyle.Body).Grow().Out(out Label name),
                Cell(blank, out var plannedRun), Cell(blank, out var actualRun),
                Cell(blank, out var plannedDwell), Cell(blank, out var actualDwell))
            .Gap(0).Height(32)
            .With(new ItemInterfaceInterval
            {
                NameZone = name,
                GraphicTimeZone = plannedRun,
                ActualTimeZone = actualRun,
                GraphicTimeStation = plannedDwell,
                ActualTimeStation = actualDwell,
            });

    private static Node Cell(string text, out Label label) =>
        Value(text, TextStyle.Note).Centred().Width(CellWidth).Out(out label);
}
