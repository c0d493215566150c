/*
 * Builds an offer's window from nothing but the offer itself: a fixed-size slide show beside a
 * column with the topic, texts, progress and two buttons. Offer's constructor hands Build to the
 * window as a blueprint, so the pages and texts are read when the card is made and not when the
 * offer is declared. Both buttons go through Closing, which ties them to the offer's entry and
 * window. The one that accepts also clears the other windows and runs the offer's Lead.
 */
using DezaViz.InterstitialManager;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>An offer's window: its pictures in turn at the left; what it is and the way there at the right.</summary>
public static class OfferCard
{
    private const float Width = 1040;
    private const float DotSize = 8;

    /// <summary>
    /// The same shape as the pictures that OfferPictures paints, so changing one without the other
    /// would stretch or crop them.
    /// </summary>
    private static readonly Vector2 PictureSize = new(640, 360);

    /// <summary>
    /// Pages is run once and copied into a list, so the pictures, dots and captions made from it
    /// agree. Starting from no width and growing gives the pitch the room that the picture leaves.
    /// </summary>
    public static Node Build(Offer offer) =>
        Modal(Width, Row(Slides([.. offer.Pages()]), Pitch(offer).Width(0).Grow()).Gap(28).Aligned(Align.Stretch));

    /// <summary>
    /// The pictures, dots and caption keys are parallel lists: index 2 in each belongs to the third
    /// page. A page must therefore be added to or left out of all three together.
    /// </summary>
    private static Node Slides(List<OfferPage> pages)
    {
        var pictures = pages.ConvertAll(page => Layer().With(new Picture { Sprite = page.Picture }));
        var dots = pages.ConvertAll(_ => Disc(Colour.White, DotSize));
        var dotRow = Row(dots).At(Anchor.BottomRight).Nudged(-20, 24);
        // A single page has nothing to turn to, so its lone dot is hidden, though it is still in
        // the list below.
        dotRow.Active = pages.Count > 1;
        return Piece("slides").Size(PictureSize.X, PictureSize.Y).With(pictures)
            .With(Value("", TextStyle.Heading).Out(out Label caption).At(Anchor.BottomLeft).Nudged(20, 16), dotRow)
            .With(new InteractiveOfferPages
            {
                viewOffer = pictures,
                keyLocOffer = pages.ConvertAll(page => page.CaptionKey),
                listDots = dots.ConvertAll(dot => dot.Require<Picture>()),
                inActiveDot = Colour.White.WithAlpha(0.3f),
                textFeature = caption,
            });
    }

    private static Node Pitch(Offer offer) =>
        Column(
            Row(Icon(offer.Icon, 18).Tint(offer.Colour), Text(offer.TopicKey, TextStyle.Overline).Tint(offer.Colour)),
            Paragraph(offer.TitleKey, TextStyle.Large),
            Paragraph(offer.TextKey),
            Spacer(),
            Tally(offer).Pad(new Edges(0, 0, 0, Theme.WideGap)),
            Closing(GoButton(offer), offer).ShowsKey(Key.Enter),
            Closing(Button("offer_later").MinSize(0, Theme.Target), offer).ShowsKey(Key.Escape));

    private static Node Tally(Offer offer)
    {
        var meter = Meter(offer.ProgressKey, Value().Out(out Label count), out var fill);
        fill.Colour = offer.Colour;
        // Refreshing on enabling, and not just once on building, keeps the count right when the
        // window is shown again after more progress.
        return meter.With(new CustomEnableEvent { onEnable = Refresh });

        void Refresh()
        {
            // The cast comes before the division: 3 of 9 fills a third of the meter, where whole
            // numbers would give 0 until the very end.
            var (have, of) = offer.Progress();
            (count.Text, fill.Fill) = ($"{have}/{of}", (float)have / of);
        }
    }

    private static Node GoButton(Offer offer)
    {
        var text = Value("", TextStyle.Control with { Colour = Theme.OnAction })
            .With(new OfferButtonText { interstitialData = offer.Entry });
        // The windows are closed before Lead runs, because Lead opens a window of its own that
        // CloseAllButFirst would otherwise close again.
        return Row(text, Icon(Icons.ChevronRight, 18).Tint(Theme.OnAction)).Named("offer_go").Justified(Align.Centre)
            .Height(Theme.ButtonHeight).With(new Picture { Colour = Theme.Action, Radius = Theme.Corner })
            .With<Button>().OnClick(SoundPlayer.TryPlayClick).OnClick(ReturnToDepot).OnClick(offer.Lead);
    }

    /// <summary>Every way out starts the cooldown.</summary>
    private static Node Closing(Node button, Offer offer) =>
        button.With(new TimeButton { interstitialData = offer.Entry }).With(new InterstitialButton
        {
            interstitialWindow = offer.Window,
            interstitialAction = InterstitialAction.Close,
        });

    /// <summary>
    /// Needs a WindowAgregator in the active scene, as the menu has; the first window in its
    /// history is the one left open.
    /// </summary>
    private static void ReturnToDepot() => Scenes.Find<WindowAgregator>()!.CloseAllButFirst();
}
