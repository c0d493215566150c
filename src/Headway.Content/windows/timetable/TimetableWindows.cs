/*
 * Registers three windows for the driving scope and builds each one on request. Start shows the
 * destination and times with one button to accept, Running shows the live table, and Results shows
 * the finished table with the penalty and verdict. Each builder creates the labels or the rows
 * node first, then passes them to a view component that holds them. Results also depends on the
 * scene's ResultSheludeWindow, whose runsOn decides which of two closing buttons is shown.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The timetable before, during and after a run.</summary>
public static class TimetableWindows
{
    private const float TableDialog = 760;

    public static void Register()
    {
        WindowCatalogue.Add(CheckpointInterface.StartWindow, WindowScope.Driving, Start);
        WindowCatalogue.Add(CheckpointInterface.GameWindow, WindowScope.Driving, Running);
        WindowCatalogue.Add(ResultSheludeWindow.WindowId, WindowScope.Driving, Results);
    }

    /// <summary>
    /// Escape is bound to the accept button itself, the one button built here, so that key also
    /// runs StartSheludeButton and closes the dialog.
    /// </summary>
    private static Node Start() =>
        Dialog(WideDialog,
                Column(
                    Text("timetable_run_to", TextStyle.Overline),
                    Value("", TextStyle.Title).Named("last station").Out(out Label station)).Gap(2),
                EvenRow(
                    Figure("timetable_departure", Icons.Clock, Value().Named("departure").Out(out Label departure)),
                    Figure("timetable_arrival", Icons.Flag, Value().Named("arrival").Out(out Label arrival))),
                Paragraph("timetable_rules"),
                Actions(PrimaryButton("timetable_accept", Icons.Check).ShowsKey(Key.Enter).OnKey(Key.Escape)
                    .OnClick(StartIntervalsView.StartSheludeButton).Closes()))
            .With(new StartIntervalsView
            {
                departureText = departure,
                arrivalTime = arrival,
                arrivalStation = station,
            });

    /// <summary>
    /// The rows node starts empty and is handed over as pointSpawnCheckPoints, the place where rows
    /// are added.
    /// </summary>
    private static Node Running() =>
        Dialog(TableDialog,
                ClosableHeading("timetable_title"),
                TimetableTable.Build("timetable_station", "timetable_arrival", out var rows))
            .With<PauseWindowEvent>()
            .With(new IntervalsGameView { pointSpawnCheckPoints = rows });

    private static Node Results()
    {
        // A ResultSheludeWindow must already be in the scene, because the buttons and both
        // conditions below read it without a null check.
        var results = Scenes.Find<ResultSheludeWindow>()!;
        var (driveOn, leave) = (PrimaryButton("drive_on", Icons.Play), PrimaryButton("settings_done", Icons.Check));
        var dialog = Dialog(TableDialog,
            Heading("timetable_results"),
            TimetableTable.Build("timetable_zone", "timetable_running", out var rows),
            EvenRow(
                Figure("timetable_penalty", Icons.Clock, Value().Named("penalty").Out(out Label penalty)),
                Figure("timetable_verdict", Icons.Named("stamp"), Value().Named("verdict").Out(out Label verdict))),
            EvenRow(driveOn, leave));

        // The two buttons can share their keys and click actions because their conditions below
        // are opposites: with runsOn true driveOn is shown, otherwise leave.
        foreach (var button in new[] { driveOn, leave })
        {
            button.ShowsKey(Key.Enter).OnKey(Key.Escape).OnClick(dialog.Require<Window>().OnClose)
                .OnClick(() => results.CloseResultWindow());
        }

        // This component is the one difference in behaviour between the buttons, so it must not
        // move into the shared loop.
        leave.With<SheludeButtonClose>();
        // The conditions sit on the dialog and not on the buttons they switch, so hiding a button
        // does not hide its own condition.
        return dialog.With<PauseWindowEvent>()
            .With(new ShownWhile { piece = driveOn, holds = () => results.runsOn })
            .With(new ShownWhile { piece = leave, holds = () => !results.runsOn })
            .With(new ResultIntervalsView
            {
                pointSpawnCheckPoints = rows,
                penaltyText = penalty,
                decisionAdmin = verdict,
            });
    }
}
