/*
 * Builds the offer tile for the depot screen and the banner for the shop, along with the settings
 * row that picks the pictures' language. Tile and banner are made alike: Photo supplies the
 * picture, and Place turns the finished face into a button tied to the offer's window. MenuOffers
 * puts the tile in its menu slot, and adds the language row only if a file server is configured.
 */
using DezaViz.InterstitialManager;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The two pictures that open an offer when pressed. A file server may replace either.</summary>
public static class OfferPlaces
{
    /// <summary>For the depot screen, under the player's card.</summary>
    public static Node DepotTile()
    {
        var offer = OfferCatalogue.Tokens;
        var tile = Chip(Photo(offer, CloudOffer.State.MainMenu, height: 54),
                Column(Text("offer_featured", TextStyle.Overline).Tint(offer.Colour),
                    Text(offer.TitleKey, TextStyle.Strong)).Gap(2).Width(0).Grow())
            .Gap(Theme.WideGap).Pad(new Edges(6, 6, Theme.WideGap, 6));
        // The condition sits on an outer column and not on the piece it governs, so hiding the
        // piece does not also switch off the check that must bring it back.
        return Column(Place(tile, "depot", offer).Out(out Node place))
            .With(new ShownWhile { piece = place, holds = () => MenuOffers.AreWelcome });
    }

    /// <summary>For the shop's offers.</summary>
    public static Node ShopBanner()
    {
        // A different offer from the depot's tile, so the two places do not advertise the same
        // thing.
        var offer = OfferCatalogue.Duties;
        var banner = Card(Row(Photo(offer, CloudOffer.State.Banner, height: 81),
                Column(Text(offer.TitleKey, TextStyle.Heading), Paragraph(offer.TextKey)).Gap(2).Grow(),
                Icon(Icons.ChevronRight).Tint(Theme.Muted)).Gap(Theme.Padding))
            .Pad(new Edges(Theme.Gap, Theme.Gap, Theme.Margin, Theme.Gap));
        return Place(banner, "shop", offer);
    }

    /// <summary>For the settings: the language that the pictures are fetched in.</summary>
    public static Node LanguageRow()
    {
        var choice = Choice(out var shown);
        // The one selector is both attached to the row and called by its arrows, and it writes to
        // the label that Choice has just given out. It must therefore exist before the stepper is
        // built.
        var selector = new LanguageSelector { Langs = [.. LanguageSelector.Tokens], CurrentLang = shown };
        return OptionRow("offer_language", Icons.Named("image"), Stepper("offer language", choice.With(selector),
            (arrow, isNext) => arrow.OnClick(isNext ? selector.NextLang : selector.PrevLang)));
    }

    /// <summary>
    /// The offer's first page is the picture to begin with, so Pages must not be empty. The width
    /// follows from the height at 16 to 9, the shape of the painted pictures: 54 gives 96, and 81
    /// gives 144. The picture lets touches through, so that they reach the button around it.
    /// </summary>
    private static Node Photo(Offer offer, CloudOffer.State kind, float height) =>
        Piece($"{kind} picture",
                new Picture { Sprite = offer.Pages().First().Picture, BlocksFingers = false },
                new CloudOffer { TypeOffer = kind })
            .Size(height * 16 / 9, height);

    /// <summary>
    /// The place's id serves twice, in the node's name and for the InterstitialPlaceButton, so
    /// renaming a place changes both. The view goes on a column around the face and holds the face
    /// as its element, which keeps it apart from what it controls.
    /// </summary>
    private static Node Place(Node face, string placeId, Offer offer) =>
        Column(face.Named($"{placeId} offer").With<Button>().OnClick(SoundPlayer.TryPlayClick)
                .With(new InterstitialPlaceButton { interstitialPlaceId = placeId, interstitialWindow = offer.Window }))
            .With(new InterstitialView { interstitialWindow = offer.Window, interstitialElement = [face] });
}
