/*
 * Makes one card for each shipped line, with its city, name, end stations, a scheme of its stops
 * and a verdict on whether the player's level opens it.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The shop's cards of the lines: where each one runs, and the level that opens it.</summary>
public static class LineOffers
{
    public static IEnumerable<Node> Cards() => ShippedLines.All.Select(line => LineCard(line.File));

    private static Node LineCard(LineFile line)
    {
        // Levels are stored one lower than they are shown: a line with OpensAtLevel 4 opens at
        // Stats.Level 4, and its locked card names level 5.
        var isOpen = Stats.Level >= line.OpensAtLevel;
        // A locked line is faded 55 percent of the way towards the card's colour, in both badge
        // and scheme.
        var colour = isOpen ? line.Colour : Colour.Lerp(line.Colour, Theme.Card, 0.55f);
        var verdict = isOpen
            ? ShopWindow.Verdict(Icons.Check, Theme.Good, Text("shop_open"))
            : ShopWindow.Verdict(Icons.Lock, Theme.Muted,
                Value(string.Format(
                    Localizator.CurrentCultureInfo, Localizator.GetString("block"), line.OpensAtLevel + 1)));
        return Card(
            Row(LineBadge(line.Label, colour, 48),
                Column(Text(CityEntry.Of(line.City).NameKey, TextStyle.Overline),
                    Text(line.NameKey, TextStyle.Heading), verdict).Gap(2).Grow()).Gap(Theme.Padding),
            Space(4),
            Scheme(line.Stations.Count, colour),
            Row(Text(line.Stations[0].NameKey, TextStyle.Small), Spacer(),
                Text(line.Stations[^1].NameKey, TextStyle.Small)))
        .Pad(20);
    }

    /// <summary>
    /// Starts with one stop and adds a stretch and a stop for each further station, so 4 stations
    /// give 4 discs and 3 stretches.
    /// </summary>
    private static Node Scheme(int stations, Colour colour)
    {
        var scheme = Row(Stop()).Gap(0);
        for (var i = 1; i < stations; i++) scheme.With(Patch(colour).Height(5).Grow(), Stop());
        return scheme;

        Node Stop() => Disc(colour, 16, Disc(Theme.Card, 8));
    }
}
