/*
 * Fills the terms line of a locked train's card by testing its blockers in a fixed order, where
 * the first match wins and tokens are the fallback. The entry must hold its train before
 * UpdateInfo runs, since the figures are read from it.
 */
namespace Headway.Content;

/// <summary>Writes on a train's card its category and, while it is locked, the next thing that it takes.</summary>
public sealed class TrainTermsView : BaseGetInfoTrain
{
    public required ItemListTrainView entry;
    public required Label category;
    public required (Node Row, Picture Icon, Label Text) terms;
    /// <summary>
    /// Belongs to the silver price alone: UpdateInfo hides it first on each call, and just the
    /// money branch shows it again.
    /// </summary>
    public required (Node Row, Label Text) gold;

    public override void UpdateInfo()
    {
        var train = entry.data;
        var figures = train.ParametersTrain;
        (category.Text, category.Colour) = (figures.TextCategoryTrain, figures.ColorCategoryTrain);
        (terms.Row.Active, gold.Row.Active) = (!train.IsAnyItemShopDataUnlocked, false);

        // A level already reached fails this pattern, so a train with that and a price goes on to
        // show the price.
        if (train.Blocker<LevelBlockerTrain>() is { IsReached: false } level)
        {
            Show(Icons.Lock, Theme.Muted, $"{Localizator.GetString("Level")} {level.levelAccess}");
        }
        else if (train.Blocker<MoneyBlocker>() is { } price)
        {
            Show(Treasure.Coin(TypeMoney.Silver), Colour.White, $"{price.Silver}");
            (gold.Row.Active, gold.Text.Text) = (true, $"{price.Gold}");
        }
        else if (train.Blocker<RewardBuyBlocker>() != null)
        {
            Show(Icons.Stamp, Theme.Information, Localizator.GetString("garage_for_stamps"));
        }
        else
        {
            Show(Icons.Sparkles, Theme.Gold, Localizator.GetString("garage_for_tokens"));
        }
    }

    private void Show(Sprite icon, Colour colour, string text) =>
        (terms.Icon.Sprite, terms.Icon.Colour, terms.Text.Text) = (icon, colour, text);
}
