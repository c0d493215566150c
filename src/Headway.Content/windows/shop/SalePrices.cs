namespace Headway.Content;

/// <summary>Halves the prices of the trains that take part in a sale, for as long as it runs.</summary>
public sealed class SalePrices : Component
{
    public required SalesManager sale;

    protected override void Wake() => EventAgregator.AddListener(SalesManager.PricesEvent, OnSaleEnded);

    protected override void OnEnabled() => Reprice();

    protected override void OnDestroyed() => EventAgregator.RemoveListener(SalesManager.PricesEvent, OnSaleEnded);

    private void OnSaleEnded()
    {
        Reprice();
        ContainerTrainsData.AnnounceChange();
    }

    private void Reprice()
    {
        var divisor = sale.CheckDates() ? 2 : 1;
        foreach (var (train, terms) in TrainCatalogue.With(terms => terms.Sale))
        {
            var price = train.Blocker<MoneyBlocker>()!;
            (price.Silver, price.Gold) = (terms.Silver / divisor, terms.Gold / divisor);
        }
    }
}
