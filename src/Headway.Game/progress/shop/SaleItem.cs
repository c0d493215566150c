/*
 * Matches its node to the sale flag on enabling and when the end is announced, counting a missing
 * manager as no sale.
 */
namespace Headway.Game;

/// <summary>Hides its node unless a sale runs.</summary>
public sealed class SaleItem : Component
{
    protected override void OnEnabled()
    {
        EventAgregator.AddListener(SalesManager.EndedEvent, Refresh);
        Refresh();
    }

    protected override void OnDisabled() => EventAgregator.RemoveListener(SalesManager.EndedEvent, Refresh);

    private void Refresh() => Node.Active = SalesManager.Instance != null && SalesManager.Instance.showSales;
}
