using DezaViz.InterstitialManager;

namespace Headway.Content;

/// <summary>One page of an offer: a picture, and the key of its caption.</summary>
public sealed record OfferPage(Sprite Picture, string CaptionKey);

/// <summary>Something in the game that an offer points out. Its id is the one in the offer configuration.</summary>
public sealed class Offer
{
    public Offer(string id)
    {
        Window = new InterstitialWindow { id = id, intestitialWindowBlueprint = new(() => OfferCard.Build(this)) };
        Entry = new InterstitialData { id = id, interstitialWindow = Window };
    }

    public InterstitialWindow Window { get; }
    public InterstitialData Entry { get; }

    public required string TopicKey { get; init; }
    public required string TitleKey { get; init; }
    public required string TextKey { get; init; }
    public required Sprite Icon { get; init; }
    public required Colour Colour { get; init; }
    public required Func<IEnumerable<OfferPage>> Pages { get; init; }

    /// <summary>What the player has of it so far, under <see cref="ProgressKey"/>.</summary>
    public required Func<(int Have, int Of)> Progress { get; init; }

    public required string ProgressKey { get; init; }

    /// <summary>Opens the thing itself, from the depot screen.</summary>
    public required Action Lead { get; init; }

    public bool IsDone => Progress() is var (have, of) && have >= of;
}
