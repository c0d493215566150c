/*
 * Registers the winter run's windows and its card in the menu, and builds the pause and result
 * dialogs. The card and the mission page share one data container: the card is given the run's
 * mission and the page as its target, and the page's start button calls Load. Load is also the way
 * back into the run from the pause and result windows, so all restarts take the same path.
 */
using Tavrel.Features.MissionsBase;
using Tavrel.Features.MissionsBase.Menu;
using Tavrel.Features.WinterMadness;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The winter run's card and page in the menu, and its pause and result.</summary>
internal static class WinterWindows
{
    /// <summary>
    /// Must be the same object for the page and the card, or the page would not see what the card
    /// puts in it.
    /// </summary>
    private static readonly CurrentMissionDataContainer Current = new();

    public static void Register()
    {
        var page = WindowCatalogue.Add(WindowIds.WinterPage, WindowScope.Menu,
            () => MissionMenu.Page(Current, start => start.OnClick(Load)));
        // The window has to be added first, because the card needs its handle as the target.
        MissionMenu.Extras.Add(() => MissionMenu.Extra("winter_title", "winter_note", Icons.Named("snowflake"))
            .With(new SantaButtonStartMode
            {
                container = Current,
                missionData = WinterRun.Mission,
                targetWindow = page,
            }));

        WindowCatalogue.Add(WindowIds.WinterHud, WindowScope.Driving, WinterHud.Build);
        WindowCatalogue.Add(WindowIds.WinterPause, WindowScope.Driving, Pause);
        WindowCatalogue.Add(WindowIds.WinterResult, WindowScope.Driving, Result);
    }

    private static void Load()
    {
        // The scene is named before the loading window opens, so the name is already there for
        // whatever that window starts.
        NextSceneName.NameScene = WinterRun.Level;
        WindowAgregator.SetWindowHandler(WindowIds.PreLoad);
    }

    private static Node Pause() =>
        Dialog("pause_title",
                PrimaryButton("pause_resume", Icons.Play).Closes().ShowsKey(Key.Escape),
                Button("restart", Icons.Named("rotate-ccw")).OnClick(Load).ShowsKey(Key.D1),
                Button("settings", Icons.Settings).Opens(WindowIds.Settings).ShowsKey(Key.D2),
                Button("pause_to_menu", Icons.House).With<ButtonMenu>().ShowsKey(Key.D3))
            .With<PauseWindowEvent>();

    /// <summary>Ends the run as a mission ends, over the train standing among the village's lights.</summary>
    private static Node Result()
    {
        // Read once, as the dialog is built, so the count must be final by then. The race must
        // still be in the scene: the lookup has no fallback for a missing one.
        var presents = $"{Scenes.Find<WinterRace>()!.Presents} / {WinterCourse.PresentCount}";
        return Dialog(MissionResults.Width,
            MissionResults.Heading("winter_run_won", "trophy", Theme.Good, "winter_run_won_note"),
            EvenRow(
                Figure("mission_your_time", Icons.Clock, Value().Named("your time").With<ResultTimeMission>()),
                Figure("mission_best_time", Icons.Named("trophy"),
                    Value().Named("best time").With<ResultMissionGamePlayTimeView>()),
                Figure("winter_presents", Icons.Named("gift"), Value(presents).Named("presents"))),
            Actions(
                Button("trip_menu").ShowsKey(Key.Escape).With<ButtonMenu>(),
                PrimaryButton("mission_again", Icons.Named("rotate-ccw")).ShowsKey(Key.Enter).OnClick(Load)));
    }
}
