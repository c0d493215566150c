using Tavrel.Features.MissionsBase;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>What a mission shows over its scene, under the scene's windows.</summary>
public static class MissionHud
{
    public const string Begin = "mission_begin";

    private const float BriefingWidth = 440;
    private const float ObjectiveWidth = 280;

    /// <summary>Clears the cab's warnings above it and the walking stick below.</summary>
    private const float ObjectiveRise = 96;

    /// <summary>Shows pinned items for as long as the game is not paused.</summary>
    internal static Node Over(params IEnumerable<Node> items)
    {
        var layer = Layer(items).Stretched(Theme.Margin);
        return Piece("mission screen", new Overlay { DrawOrder = -1 }).With(layer)
            .With(new ShownWhile { piece = layer, holds = () => GameActivity.GameRunning });
    }

    internal static Node Briefing(MissionStage stage, int seconds, IEnumerable<Node> notes) =>
        Over(Panel(
                [
                    Column(Text("mission_briefing", TextStyle.Overline),
                        Text(stage.Mission.headerMission, TextStyle.Title))
                        .Gap(2),
                    Paragraph(stage.Mission.descriptionMission),
                    .. notes,
                    Card(Row(Icon(Icons.Clock).Tint(Theme.Action), Text("mission_time_limit").Grow(),
                        Value(ClockText.Of(seconds)))),
                    Actions(
                        Button("trip_menu").ShowsKey(Key.Escape).With<ButtonMenu>(),
                        PrimaryButton(Begin, Icons.Play).ShowsKey(Key.Enter).OnClick(stage.Begin)).Pad(0, 0),
                ])
            .Gap(Theme.Padding).Pad(Theme.Margin).Width(BriefingWidth).At(Anchor.Left));

    /// <summary>One line of a briefing.</summary>
    internal static Node Note(string icon, string key) =>
        Row(Icon(Icons.Named(icon)).Tint(Theme.Information), Paragraph(key, TextStyle.Body).Grow()).Gap(Theme.WideGap);

    /// <summary>The task in hand and the time that is left, which <paramref name="timeView"/> writes.</summary>
    internal static Node Objective(string firstKey, Component timeView, IEnumerable<Node> extras) =>
        Panel(
            [
                Row(Text("mission_task", TextStyle.Overline).Grow(), Icon(Icons.Clock, 16).Tint(Theme.Action),
                    Value().Named("time left").With(timeView)).Gap(6),
                Value(Localizator.GetString(firstKey), TextStyle.Body).Wrapping().Named("task")
                    .With<CurrentTaskTextView>(),
                .. extras,
            ])
            .Width(ObjectiveWidth).At(Anchor.Left).Nudged(0, ObjectiveRise).With(new AlphaGroup
            {
                BlocksFingers = false,
            });

    /// <summary>For a screen that stands in for the cab's or the walker's.</summary>
    internal static Node PauseButton() =>
        IconButton("Pause", Icons.Pause).ShowsKey(Key.Escape)
            .OnClick(() => Scenes.Find<PauseWindowActivator>()?.SetState())
            .At(Anchor.TopLeft);

    /// <summary>A screen's main action, which shows the key that presses it.</summary>
    internal static Node KeyedButton(string key, string icon, Key shortcut) =>
        PrimaryButton(key, Icons.Named(icon)).MinSize(220, 72).ShowsKey(shortcut);
}
