/*
 * Builds the won and lost windows that close a mission in the driving scene. Both read the running
 * MissionStage for their texts and pass through Result, which lays out the heading, the figures,
 * an optional tally and the buttons, and adds the components that the two windows share. The menu
 * button comes from Result, while the buttons that restart or go on come from the caller.
 */
using Tavrel.Features.MissionsBase;
using Tavrel.Features.MissionsBase.Menu;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>
/// The windows that end a mission. They hold the game still, and the only ways on are out of the scene.
/// </summary>
internal static class MissionResults
{
    public const float Width = 680;

    /// <summary>
    /// Looked up afresh at each use, so it follows the scene that is loaded. The windows can only
    /// be built in a scene that has a MissionStage.
    /// </summary>
    private static MissionStage Stage => Scenes.Find<MissionStage>()!;

    public static void Register()
    {
        WindowCatalogue.Add(WindowIds.MissionWon, WindowScope.Driving, Won);
        WindowCatalogue.Add(WindowIds.MissionLost, WindowScope.Driving, Lost);
    }

    /// <summary>
    /// The sound plays as the window is built, so each build plays it again.
    /// </summary>
    private static Node Won()
    {
        SoundPlayer.TryPlay("victory");
        // The note's key comes from the scene: a level named "x" needs a text under "x_won".
        return Result("mission_won", "trophy", Theme.Good, Stage.Mission.NameSceneLevel + "_won",
            [
                EvenRow(
                    Figure("mission_your_time", Icons.Clock, Value().Named("your time").With<ResultTimeMission>()),
                    Figure("mission_best_time", Icons.Named("trophy"),
                        Value().Named("best time").With<ResultMissionGamePlayTimeView>())),
            ],
            Button("mission_again", Icons.Named("rotate-ccw")).ShowsKey(Key.R).OnClick(PauseWindow.Restart),
            PrimaryButton("mission_next", Icons.Play).ShowsKey(Key.Enter)
                .With(new NextLevelMission { missions = [.. Missions.All] }));
    }

    private static Node Lost()
    {
        SoundPlayer.TryPlay("defeat");
        return Result("mission_lost", "triangle-alert", Theme.Bad, Stage.LossKey, [],
            PrimaryButton("mission_again", Icons.Named("rotate-ccw")).ShowsKey(Key.Enter).OnClick(PauseWindow.Restart));
    }

    /// <summary>
    /// Escape is already taken by the menu button, so callers must give their own buttons other
    /// keys.
    /// </summary>
    private static Node Result(string titleKey, string icon, Colour colour, string noteKey, Node[] figures,
        params Node[] buttons)
    {
        // A stage without a tally adds nothing to the window; one with a tally has its node built
        // now, with the values of this moment.
        Node[] tally = Stage.Tally is { } build ? [build()] : [];
        var toMenu = Button("trip_menu").ShowsKey(Key.Escape).With<ButtonMenu>();
        var heading = Heading(titleKey, icon, colour, noteKey);
        return Dialog(Width, [heading, .. figures, .. tally, Actions([toMenu, .. buttons])])
            .With<PauseWindowEvent>().With<CabScreenHider>();
    }

    /// <summary>The head of every window that ends a run: a badge in the outcome's colour, a title and a note.</summary>
    public static Node Heading(string titleKey, string icon, Colour colour, string noteKey)
    {
        var badge = Disc(colour.WithAlpha(0.16f), 60, Icon(Icons.Named(icon), 30).Tint(colour));
        return Row(badge, Column(Text(titleKey, TextStyle.Title), Paragraph(noteKey)).Gap(0).Grow())
            .Gap(Theme.Padding).Pad(new Edges(0, 0, 0, Theme.Gap));
    }
}
