namespace Headway.Game;

/// <summary>Switches a price tag between gold and silver.</summary>
public sealed class AnimatePrices : Component
{
    public List<Picture> Coin = [];
    public List<Label> PricesGold = [], PricesSilver = [];
    public required Sprite GoldSprite, SilverSprite;

    /// <summary>The prices that the next change brings up.</summary>
    public StatePrice priceShow;

    public enum StatePrice
    {
        Gold,
        Silver,
    }

    public void ChangeNumbers()
    {
        var gold = priceShow == StatePrice.Gold;
        priceShow = gold ? StatePrice.Silver : StatePrice.Gold;
        Coin.ForEach(coin => coin.Sprite = gold ? GoldSprite : SilverSprite);
        PricesGold.ForEach(price => price.Enabled = gold);
        PricesSilver.ForEach(price => price.Enabled = !gold);
    }
}
