/*
 * Registers the achievements window and its menu tile, and builds the window from pieces still to
 * be filled. `Register` only hands over builders. `Build` passes the list, the counter's label and
 * `Award`, as a blueprint, to an `AchivementMenuView`. A row made by `Award` carries an
 * `AchivObject` with references to its own badge, labels, bar and tick, so nothing here reads the
 * achievements themselves.
 */
using static Headway.Content.Kit;
using static Headway.Content.PrizePieces;

namespace Headway.Content;

/// <summary>Every achievement, with its badge and how near it is.</summary>
public static class AchievementsWindow
{
    private const float Width = 1120;
    private const float RowHeight = 112;

    public static void Register()
    {
        WindowCatalogue.Add(WindowIds.Achievements, WindowScope.Menu, Build);
        // `Out` assigns `dot` while the first `With` is being evaluated, so the dot has to be
        // attached before the component that takes it.
        MenuTools.Add(MenuTool.Awards, () =>
            MenuTools.Tile(MenuTool.Awards, "awards", Icons.Named("trophy")).Opens(WindowIds.Achievements)
                .With(MenuTools.Dot().Out(out Node dot)).With(new AchivViewOpenBtn { btnIconNotification = dot }));
    }

    private static Node Build()
    {
        var count = Counter(Icons.Named("trophy"), Value("", TextStyle.Heading).Out(out Label earned), Theme.Gold);
        return Dialog(Width,
                ClosableHeading("awards", count.Named("awards earned")),
                Tiles(3).Out(out Node list))
            .With(new AchivementMenuView { content = list, blueprint = new(Award), curentProgressNum = earned });
    }

    /// <summary>
    /// Leaves the badge without a sprite and the labels without text. The `Picture` added to the
    /// row itself is the card behind it, apart from `badge`, which belongs to a child.
    /// </summary>
    private static Node Award() =>
        Row(
                Painted(null, 84).Out(out Picture badge),
                Column(
                        Value().Out(out Label name),
                        Value("", TextStyle.Small).Wrapping().MinSize(0, 34).Out(out Label note),
                        Row(
                            Tick(16).Out(out Node tick),
                            Bar(out var fill).Grow(),
                            Value("", TextStyle.SmallStrong).Out(out Label steps)))
                    .Gap(4).Grow())
            .Gap(Theme.WideGap).Pad(new Edges(Theme.WideGap, 0, Theme.Padding, 0)).Height(RowHeight)
            .With(new Picture { Colour = Theme.Card, Radius = Theme.CardCorner })
            .With(new AchivObject
            {
                achivName = name,
                achivDescription = note,
                achivIcon = badge,
                achivProgressBar = fill,
                achivProgressText = steps,
                completedMark = tick,
            });
}
