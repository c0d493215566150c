/*
 * Copies the result from the enclosing DailyRoulette whenever it is enabled, so the currency,
 * amount and multiplier must be settled by then. The figure shown is the total after multiplying.
 */
namespace Headway.Game;

/// <summary>Shows what the spin has won.</summary>
public sealed class RouletteFinal : Component
{
    public required Picture Case;
    public required Picture Coin;
    public required Sprite GoldCase, SilverCase;
    public required Sprite GoldCoin, SilverCoin;
    public required Label Description;

    protected override void OnEnabled()
    {
        var roulette = Node.GetInParents<DailyRoulette>()!;
        (Case.Sprite, Coin.Sprite) =
            roulette.TargetValute == TypeMoney.Gold ? (GoldCase, GoldCoin) : (SilverCase, SilverCoin);
        (Description.Text, Description.Colour) = ($"{roulette.Winnings}", roulette.ResultCard.Colour);
    }
}
