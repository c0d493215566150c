using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The frame that the garage and the shop share: a page over the whole scene, with a row of tabs.</summary>
public static class StorePage
{
    public const float Width = 1232;

    private static readonly Vector2 TabSize = new(148, Theme.Target);

    public static Node Build(Node title, Node tabs, params IEnumerable<Node> bodies)
    {
        var back = MenuOffers.MarkLeavingStore(BackButton());
        var page = Column([Row(back, title.Grow(), Purse()).Gap(Theme.Padding), tabs, .. bodies])
            .Gap(Theme.WideGap).Size(Width, -Theme.Margin).Nudged(0, -Theme.Margin / 2)
            .Set<Box>(box => (box.AnchorMin, box.AnchorMax) = (new Vector2(0.5f, 0), new Vector2(0.5f, 1)));
        return Layer(page).With(new Picture { Colour = Theme.Panel }).With<AlphaGroup>().With<Window>();
    }

    public static Node Purse() =>
        Chip(Balance(TypeMoney.Silver), Balance(TypeMoney.Gold)).Gap(Theme.Margin).Justified(Align.Centre);

    /// <summary>Takes up the rest of the page, and scrolls.</summary>
    public static Node Body(params IEnumerable<Node> items) =>
        ScrollingList(0, Column(items).Gap(Theme.WideGap).Pad(new Edges(0, 0, 0, Theme.Margin))).Grow();

    public static Node Tab(string key) => Kit.Tab(key).Width(TabSize.X);

    /// <summary>The tabs, over a cursor that <paramref name="glide"/> carries to the chosen one.</summary>
    public static Node Tabs(IEnumerable<Node> tabs, out PoseTween glide, out TextColorPanel titles)
    {
        glide = new PoseTween { Duration = 0.18f, Easing = Easing.InOut, Enabled = false };
        titles = new TextColorPanel { selectedColor = Theme.Text, deselectedColor = Theme.Muted };
        var cursor = Patch(Theme.Button, Theme.CardCorner).Size(TabSize.X, TabSize.Y).At(Anchor.Left).With(glide);
        return Row([cursor, .. tabs]).Gap(4).With(titles);
    }

    private static Node Balance(TypeMoney currency) =>
        PrizePieces.Amount(currency,
            Value().Named($"{currency}".ToLowerInvariant()).With(new BaseMoneyView { Valute = currency }), 22);
}
