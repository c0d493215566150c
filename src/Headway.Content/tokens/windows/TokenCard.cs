/*
 * Lays out the card used by both the album and the found window: a live picture of the token above
 * its name, material and measurements. Build only creates empty labels and hands them to
 * ViewTokenMenu, which fills them in, while the stand goes to TokenShowcase, which places it in
 * the studio and not under the card.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The current token, turning, over what is known of it.</summary>
internal static class TokenCard
{
    /// <summary>
    /// The picture is handed out so that a caller can lay more over it, as the album does with its
    /// drag area and chip; these then hide along with it.
    /// </summary>
    public static Node Build(Node stand, float pictureHeight, out Node picture)
    {
        picture = Piece("showcase", new Picture(), new TokenShowcase { stand = stand }).Stretched();
        var missing = EmptyState("token_not_loaded", Icons.Named("cloud-off")).Width(280).At(Anchor.Centre);
        var category =
            Row(Disc(Colour.White, 8).Out(out Picture mark), Value("", TextStyle.Overline).Out(out Label kind));
        // The picture starts hidden, so its showcase builds no studio before NotLoadedTokenView
        // reveals it. The stage's fixed height keeps the card steady when picture and notice swap.
        var stage = Piece("stage").Height(pictureHeight).With(picture.Hidden(), missing)
            .With(new NotLoadedTokenView { loadedItems = [picture], notLoadedItems = [missing] });
        return Card(
                Row(category.Gap(6).Grow(), Value("", TextStyle.Overline).Out(out Label place)),
                stage,
                Value("", TextStyle.Large).Named("token name").Centred().Height(32).Out(out Label name),
                Value("", TextStyle.Note).Centred().Height(20).Out(out Label material),
                Space(2),
                Divider(),
                EvenRow(Fact("token_years", out var years), Fact("token_diameter", out var diameter),
                    Fact("token_thickness", out var thickness)).Pad(new Edges(0, 6, 0, 0)))
            .Named("token card").Gap(4).Pad(Theme.Padding)
            .With(new ViewTokenMenu
            {
                nameToken = name,
                materialToken = material,
                diameterText = diameter,
                thicknessText = thickness,
                yearsOfUsage = years,
                categoryToken = kind,
                countUnlockedTokens = place,
                colorCategory = mark,
            });
    }

    private static Node Fact(string key, out Label value) =>
        Column(Text(key, TextStyle.Small).Centred(), Value().Centred().Out(out value)).Gap(2);
}
