/*
 * Applies the chosen tab's test to every card, then refreshes the empty notice, the owned count,
 * the tab titles and the scroll position.
 */
namespace Headway.Content;

/// <summary>Shows those of the garage's cards that pass the test of the chosen tab.</summary>
public sealed class GarageFilter : Component
{
    public required SpawnTrainsList list;
    /// <summary>
    /// Indexed by tab number, so it must hold one test per tab, in the same order.
    /// </summary>
    public required Func<TrainData, bool>[] tests;
    public required TextColorPanel titles;
    public required PanelTweenController cursor;
    public required ScrollView scroll;
    public required Label ownedCount;
    public required Node emptyState;

    private int chosen;

    public void Choose(int tab)
    {
        chosen = tab;
        cursor.SetCursor(tab);
        Show();
    }

    protected override void OnEnabled() => Show();

    private void Show()
    {
        var cards = list.ListTrains;
        foreach (var card in cards) card.Node.Active = tests[chosen](card.data);
        emptyState.Active = !cards.Exists(card => card.Node.Active);
        // Counts over all cards, hidden ones included, so the figure does not change with the tab.
        var owned = cards.Count(card => card.data.IsAnyItemShopDataUnlocked);
        ownedCount.Text = string.Format(
            Localizator.CurrentCultureInfo, Localizator.GetString("garage_owned_count"), owned, cards.Count);
        titles.SetCursorHeader(chosen);
        scroll.Position = 0;
    }
}
