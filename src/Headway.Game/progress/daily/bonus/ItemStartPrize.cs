namespace Headway.Game;

/// <summary>Shows one of the prizes that today's cards may hide.</summary>
public sealed class ItemStartPrize : Component
{
    public required DailyRandom.State typeCard;
    public required Label text;

    /// <summary>Holds the label, and is hidden on a day when the prize cannot be drawn.</summary>
    public required Node offer;

    protected override void OnEnabled()
    {
        var (tables, day) = (DailyScoresManager.Instance!, DailyBonusManager.PrizeDay);
        offer.Active = typeCard != DailyRandom.State.SuperPrize || day >= DailyRandom.FirstSpecialDay;
        var amount = typeCard switch
        {
            DailyRandom.State.SilverPrize => tables.DailySilver[day],
            DailyRandom.State.Gold => tables.DailyGold[day],
            _ => tables.SpecialPrizeGold,
        };
        text.Text = $"{amount}";
    }
}
