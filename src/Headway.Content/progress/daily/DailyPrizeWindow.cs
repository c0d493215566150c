/*
 * Builds the dialog where one of three face-down cards is turned for a prize. `Build` makes the
 * texts, offers and button first, then the cards, and last tells the cards about the rest.
 * `PrizeCard` lays out one card and gives its pieces and tweens to an `ItemPrizeCard`, whose
 * `SetPrize` runs on a click. The cards share one result label, and the outcome is decided outside
 * this class.
 */
using SkiaSharp;
using static Headway.Content.Kit;
using static Headway.Content.PrizePieces;

namespace Headway.Content;

/// <summary>Three cards face down, of which the player turns one for the day's bonus.</summary>
public static class DailyPrizeWindow
{
    private const float CardPitch = 180;
    private const float FootHeight = 68;

    private static readonly Vector2 CardSize = new(160, 220);
    /// <summary>
    /// Has to stay below `CardSize`: static fields are initialised in textual order, and above it
    /// the size would still be zero.
    /// </summary>
    private static readonly Sprite CardBack = Sprite.Painted(CardSize, PaintBack);

    public static void Register() => WindowCatalogue.Add(WindowIds.DailyPrize, WindowScope.Menu, Build);

    private static Node Build()
    {
        var result = Value("", TextStyle.Heading).Centred().Named("daily result").Out(out Label resultText);
        var prompt = Text("daily_pick", TextStyle.Heading).Centred();
        var offers = Row(
                Offer(DailyRandom.State.SilverPrize, Treasure.Pile(TypeMoney.Silver)),
                Offer(DailyRandom.State.Gold, Treasure.Pile(TypeMoney.Gold)),
                Offer(DailyRandom.State.SuperPrize, Treasure.Chest(TypeMoney.Gold)))
            .Gap(32).Justified(Align.Centre).Height(FootHeight);
        var collect = Actions(Spacer(), PrimaryButton("prize_collect").Closes().ShowsKey(Key.Enter)).Height(FootHeight);
        var glory = Glory(340);

        // Places are -1, 0 and 1. `ToArray`-like spreading into an array matters, since the loop
        // below needs the same three nodes again and not newly built ones.
        Node[] cards = [.. Enumerable.Range(-1, 3).Select(place => PrizeCard(place, resultText))];
        foreach (var card in cards)
        {
            var view = card.Require<ItemPrizeCard>();
            // Linked only now because a card's `Others` holds the other two, which must exist
            // first. The prompt and offers go with them, while the result, button and rays form
            // the separate finishing group.
            view.Others = [prompt, offers, .. cards.Where(other => other != card)];
            view.FinishContainers = [result, collect, glory];
        }

        var table = Piece("cards").Height(CardSize.Y + 2 * Theme.Margin).With(glory).With(cards);
        return Dialog(WideDialog, ClosableHeading("daily_bonus"), table, prompt, result, offers, collect);
    }

    private static Node Offer(DailyRandom.State prize, Sprite picture)
    {
        var offer = Row(Painted(picture, 48), Value("", TextStyle.Heading).Out(out Label amount));
        // The component sits on the outer row and is given the inner one, so what happens to
        // `offer` does not touch the component's own node.
        return Row(offer).With(new ItemStartPrize { typeCard = prize, text = amount, offer = offer });
    }

    /// <param name="place">In cards from the middle.</param>
    private static Node PrizeCard(int place, Label result)
    {
        var fade = new TweenAlphaCanvas { from = 0, Duration = 0.5f, Enabled = false };
        // The target is the reverse of the card's nudge: the left card, nudged by -180, gets 180,
        // and the middle one gets 0. Like `fade`, it starts disabled and is handed to the
        // `ItemPrizeCard`.
        var slide = new PositionTween
        {
            To = new Vector3(-place * CardPitch, 0, 0),
            Duration = 0.6f,
            Easing = Easing.InOut,
            Enabled = false,
        };
        var card = Card(
                Painted(null, 112).Out(out Picture prize),
                Row(Painted(null, 26).Out(out Picture coin), Value("", TextStyle.Title).Out(out Label amount)),
                Frame(Theme.Gold),
                Piece("back", new Picture { Sprite = CardBack, BlocksFingers = false }, fade).Stretched())
            .Named($"card {place + 2}").Aligned(Align.Centre).Justified(Align.Centre)
            .Size(CardSize.X, CardSize.Y).At(Anchor.Centre).Nudged(place * CardPitch, 0)
            .With<Button>().With<HoverSwell>().With(slide);
        // `ValutaItem` lists silver before gold, so keep that order when changing the coins.
        var view = card.Add(new ItemPrizeCard
        {
            itemImage = prize,
            itemDescription = amount,
            Valuta = coin,
            ValutaItem = [Treasure.Coin(TypeMoney.Silver), Treasure.Coin(TypeMoney.Gold)],
            Lock = fade,
            tweenItem = slide,
            Result = result,
        });
        return card.OnClick(view.SetPrize);
    }

    /// <summary>
    /// Works in the card's own 160 by 220 units, not in the 96-unit square of the other pictures.
    /// </summary>
    private static void PaintBack(SKCanvas canvas)
    {
        const float Inset = 9;
        var (centre, navy) = (CardSize / 2, Colour.Hex(0x2F55A0));
        canvas.Slab(0, 0, CardSize.X, CardSize.Y, navy, navy.Scaled(0.4f), Theme.CardCorner);
        canvas.Rays(centre, centre.Y - Inset, Colour.White.WithAlpha(0.22f), count: 16);
        canvas.Rectangle(Inset, Inset, CardSize.X - 2 * Inset, CardSize.Y - 2 * Inset, Theme.Gold, 7, stroke: 1.5f);
        // Four corners with one at the top make a diamond; the navy one, 6 smaller in radius,
        // leaves a gold edge.
        canvas.Plate(Enamel.Around(centre, 4, 58), Metal.Gold.Light, Metal.Gold.Dark, rounding: 10);
        canvas.Plate(Enamel.Around(centre, 4, 52), navy.Scaled(0.6f), navy.Scaled(0.3f), rounding: 8);
        canvas.Emblem(Icons.TrainFront, centre, 42, Metal.Gold.Light);
    }
}
