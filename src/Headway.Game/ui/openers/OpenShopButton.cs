/*
 * Turns a click into a shop section: the button's configured value is looked up in a fixed table,
 * and the result goes into the static ShopView.StateView and then to the assigned shop view, if
 * there is one.
 */
using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>A button that names the section which the shop opens on, and turns an open shop to it.</summary>
public sealed class OpenShopButton : AbstractButtonView
{
    private static readonly Dictionary<State, ShopView.State> StateMap = new()
    {
        [State.GoldView] = ShopView.State.Gold,
        [State.FeaturedView] = ShopView.State.Featured,
        [State.MapsView] = ShopView.State.Maps,
        [State.ModsView] = ShopView.State.Mods,
        [State.TransView] = ShopView.State.Trains,
        [State.CurrencyView] = ShopView.State.Currency,
        [State.SpecialView] = ShopView.State.Special,
    };

    public State StateButton;
    public ShopView? shopView;

    public enum State { GoldView, FeaturedView, MapsView, ModsView, TransView, CurrencyView, SpecialView }

    protected override void OnButtonClicked()
    {
        // A value missing from the table leaves both the stored section and the shop as they were.
        if (!StateMap.TryGetValue(StateButton, out var section)) return;
        ShopView.StateView = section;
        if (shopView != null) shopView.SetState(section);
    }
}
