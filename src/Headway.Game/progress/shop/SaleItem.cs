namespace Headway.Game;

/// <summary>Hides its node unless a sale runs.</summary>
public sealed class SaleItem : Component
{
    protected override void OnEnabled() =>
        Node.Active = SalesManager.Instance != null && SalesManager.Instance.showSales;
}
