/*
 * Lays out a table of drivers: the leader, three rivals, the player's own row and three more
 * rivals. Driver builds each row blank and attaches a TopFakePlayer that holds its labels and
 * pictures. Build then gathers those components into one FakeBoardController, which is how the
 * rows can be filled without searching the layout.
 */
using static Headway.Content.Kit;
using static Headway.Content.PrizePieces;

namespace Headway.Content;

/// <summary>The leader, and the player among three simulated rivals on either side.</summary>
public static class LeaderboardPage
{
    /// <summary>
    /// With the leader and the player this makes eight rows, 352 units of the page's fixed 456. One
    /// more rival on each side needs 96 more: two rows of 44 and two gaps of 4.
    /// </summary>
    private const int RivalsOnEachSide = 3;
    private const float RowHeight = 44;
    /// <summary>
    /// The three widths serve both the headings and the cells below them, which keeps the columns
    /// in line.
    /// </summary>
    private const float PlaceWidth = 76;
    private const float LevelWidth = 120;
    private const float RatingWidth = 100;

    public static Node Build()
    {
        var leader = Driver(Theme.Gold.WithAlpha(0.14f)).Named("leader");
        // Replaces the muted tint that Driver gives to every place number.
        leader.Require<TopFakePlayer>().placeInTable.Colour = Theme.Gold;
        var own = Driver(Theme.Avatar, hasPortrait: true).Named("own row").With(Frame(Theme.Information));
        // Index 0 of either list is the rival next to the player. The upper list is therefore
        // shown reversed, as 2, 1, 0, own row, 0, 1, 2, while the controller receives it
        // unreversed. Enumerable.Reverse is called by name because the list's own Reverse works in
        // place and returns nothing.
        var (above, under) = (Rivals(), Rivals());
        return Column([
                Row(Caption("rating_place", PlaceWidth), Text("rating_driver", TextStyle.Overline).Grow(),
                    Caption("Level", LevelWidth), Caption("rating_experience", RatingWidth)).Pad(Theme.Padding, 4),
                leader,
                Space(4),
                .. Enumerable.Reverse(above),
                own,
                .. under,
                Spacer(),
                Row(Icon(Icons.Info, 16).Tint(Theme.Muted), Text("rating_simulated", TextStyle.Small)),
            ])
            .Gap(4)
            .With(new FakeBoardController
            {
                TopFakeView = leader.Require<TopFakePlayer>(),
                PlayerView = own.Require<TopFakePlayer>(),
                ListAbovePlayer = above.ConvertAll(row => row.Require<TopFakePlayer>()),
                ListUnderPlayer = under.ConvertAll(row => row.Require<TopFakePlayer>()),
            });
    }

    private static List<Node> Rivals() => [.. Enumerable.Range(0, RivalsOnEachSide).Select(_ => Driver(Theme.Card))];

    private static Node Caption(string key, float width) => Text(key, TextStyle.Overline).Width(width);

    private static Node Driver(Colour ground, bool hasPortrait = false)
    {
        // Rivals get a plain icon on a disc and a null avatarTopPlayer; only the row with a
        // portrait has a picture to be filled.
        var face = hasPortrait ? Painted(null, 30) : Disc(Theme.Button, 30, Icon(Icons.User, 16).Tint(Theme.Muted));
        // Markup is off for the name, so that characters which look like tags are shown as
        // written.
        return Row(
                Value().Tint(Theme.Muted).Width(PlaceWidth).Out(out Label place),
                face.With(Disc(Theme.Good, 9).At(Anchor.BottomRight).Out(out Picture online)),
                Value("", TextStyle.Body).Set<Label>(label => label.Markup = false).Out(out Label name),
                Icon(Icons.Named("star"), 14).Tint(Theme.Gold).Out(out Picture badge),
                Spacer(),
                Row(Painted(null, 28).Out(out Picture rank), Value().Out(out Label level)).Width(LevelWidth),
                Value().Width(RatingWidth).Out(out Label rating))
            .Pad(Theme.Padding, 0).Height(RowHeight)
            .With(new Picture { Colour = ground, Radius = Theme.CardCorner })
            .With(new TopFakePlayer
            {
                placeInTable = place,
                nameFakePlayer = name,
                levelFakePlayer = level,
                ratingFakePlayer = rating,
                avatarTopPlayer = hasPortrait ? face.Require<Picture>() : null,
                rankTopPlayer = rank,
                onlineView = online,
                badgeView = badge,
            });
    }
}
