/*
 * Shows the trains as a row of cards and keeps the carousel and the selected train in step in both
 * directions. A change of selection arrives through UpdateInfo and moves the carousel; a move of
 * the carousel arrives through Select and sets the train. The isFollowing flag is shared by the
 * two, so that neither answers a change which the other has just caused.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The carousel of trains on the depot screen. It follows the selection, and moves it.</summary>
public sealed class TrainStrip : BaseGetInfoTrain
{
    /// <summary>
    /// The outer width, padding included: the strip inside is narrower by one gap on either side.
    /// </summary>
    private const float Width = 528;
    private const float DimmedAlpha = 0.55f;
    private static readonly Vector2 CardSize = new(96, 54);

    public required CarouselController carousel;
    public required WornLiveryPictures liveries;

    /// <summary>
    /// True while this component is itself moving the carousel or setting the train.
    /// </summary>
    private bool isFollowing;

    public static Node Build()
    {
        // IsInitOnStart is off because Start initialises the carousel itself, at a moment of its
        // own choosing.
        var carousel = new CarouselController
        {
            ElementsSize = SizeTypes.Custom,
            Size = CardSize,
            Offset = Theme.Gap,
            TweenSpeed = 10,
            DragDelta = 30,
            IsInitOnStart = false,
        };
        // Made into a list because the cards are used twice, for the livery pictures and as
        // children of the strip. A lazy sequence would build a second set, and the liveries would
        // be painted on cards that nobody sees.
        var cards = TrainCatalogue.All.Select(Card).ToList();
        var liveries = new WornLiveryPictures
        {
            cards = TrainCatalogue.All.Zip(cards)
                .ToDictionary(pair => pair.First.BaseData.IdTrain, pair => pair.Second.Require<Picture>()),
        };
        var strip = Piece("train strip", new Clipper(), carousel, liveries)
            .With(new TrainStrip { carousel = carousel, liveries = liveries })
            .Size(Width - 2 * Theme.Gap, CardSize.Y).With(cards);
        return Chip(strip).Pad(Theme.Gap);
    }

    public override void UpdateInfo()
    {
        // Comes before the early returns, so the livery is looked at again even when the carousel
        // need not move. This only marks the work as due; LateUpdate does it.
        liveries.Refresh();
        var catalogue = ContainerTrainsData.Instance;
        if (catalogue == null || catalogue.CurrentTrainData is not { } train || carousel.Panels.Count == 0) return;
        // The position in TrainsData is used as the position of the panel, so the cards, built
        // from TrainCatalogue.All, must come in the same order.
        var index = catalogue.TrainsData.IndexOf(train);
        if (isFollowing || index < 0) return;
        isFollowing = true;
        carousel.MoveTo(carousel.Panels[index]);
        isFollowing = false;
    }

    protected override void Start()
    {
        // The panels must exist before UpdateInfo can move to one. Select is attached after the
        // initialisation, so a change raised during it cannot overwrite the player's selection.
        carousel.Initialization();
        carousel.OnChangeElement += Select;
        UpdateInfo();
    }

    private static Node Card(TrainData train)
    {
        var picture = new Picture
        {
            Sprite = train.ParametersTrain.LogoTrain,
            Colour = Colour.White.WithAlpha(DimmedAlpha),
        };
        // The frame lies over the whole card, so it must not block fingers, or the button beneath
        // would miss the press. It has no outline until the card becomes the current one.
        var frame =
            new Picture { Colour = Colour.Clear, OutlineColour = Theme.Text, Radius = 4, BlocksFingers = false };
        var element = new CarouselElement();
        element.ChangeCursorHanlder += isCurrent =>
            (frame.Outline, picture.Colour) = (isCurrent ? 2 : 0, Colour.White.WithAlpha(isCurrent ? 1 : DimmedAlpha));
        return Piece($"strip {train.BaseData.IdTrain}", picture, new Button(), element)
            .With(new SetMenuTrainBtn { dataTrain = train }).OnClick(SoundPlayer.TryPlayClick)
            .With(Piece("frame", frame).Stretched());
    }

    private void Select(int index)
    {
        // Leaves at once when the move came from UpdateInfo, since the train is then already
        // selected.
        if (isFollowing || ContainerTrainsData.Instance is not { } catalogue) return;
        isFollowing = true;
        catalogue.SetTrain(catalogue.TrainsData[index].BaseData.IdTrain);
        isFollowing = false;
    }
}
