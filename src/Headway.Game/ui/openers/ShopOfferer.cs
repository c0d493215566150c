namespace Headway.Game;

/// <summary>Shows the page of a shop that is asked for over the event bus.</summary>
public sealed class ShopOfferer : Component
{
    public const string BusKey = "OpenShopPageHandler";

    public List<ItemWindowShop> items = [];
    public Colour CurrentColor;

    public void CheckWindowItems(string id)
    {
        foreach (var item in items) (item.Window.Active, item.TopHeader.Colour) = (false, Colour.White);
        if (items.Find(item => item.id == id) is { } page)
            (page.Window.Active, page.TopHeader.Colour) = (true, CurrentColor);
        else CDebug.LogError("Не найден id = " + id + " в списке окон магазина.");
    }

    protected override void OnEnabled() => EventAgregator.AddListener(BusKey, OnOpenShopPage);

    protected override void OnDisabled() => EventAgregator.RemoveListener(BusKey, OnOpenShopPage);

    private void OnOpenShopPage(object id) => CheckWindowItems($"{id}");

    public sealed record ItemWindowShop(string id, Node Window, Visual TopHeader);
}

/// <summary>Asks a <see cref="ShopOfferer"/> for a page, whose id is its name here.</summary>
public sealed class ItemOfferer : Component
{
    public PagesShop TypeOffer;

    public enum PagesShop { SetsPage, GoldPage, TrainsPage, SkinsPage, CitiesPage, ExtrasPage }

    public void OpenOffer() =>
        EventAgregator.Invoke(ShopOfferer.BusKey, Enum.GetName(TypeOffer) ?? nameof(PagesShop.SetsPage));
}
