/*
 * Builds the dialog that chooses an item for the cab, and the button that leads to it. Build makes
 * a tile for each of CabGoods.All and puts one for "none" before them. Tile gives back two
 * outlines, plain and chosen: an InterfaceGoods is handed both for its item, while the empty tile
 * has its chosen outline follow Stats.BaseGoodsCabine.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The choice of what stands in the cab. It is opened from the pause.</summary>
internal static class GoodsWindow
{
    private const float TileHeight = 112;
    private const string SeenKey = "CabGoodsSeen";

    /// <summary>The button that opens it, marked until it has been pressed once.</summary>
    public static Node Opener()
    {
        var dot = Disc(Theme.Action, 10).At(Anchor.Right).Nudged(-20, 0).Hidden();
        // The marker that governs the dot is also the one told of the press. It works by the key
        // SeenKey, so a changed key would not find what was stored under the old one.
        var marker = new LoaderViewByPrefs { ViewToLoad = dot, idPrefs = SeenKey, inverse = true };
        return Button("goods_title", Icons.Named("gift")).With(dot).With(marker)
            .OnClick(marker.ReadedNew).Opens(WindowIds.CabGoods, hideThis: true);
    }

    public static Node Build()
    {
        var bare = Tile("goods_none", Icons.Named("ban"), out var chosen, out _).OnClick(InterfaceGoods.Reset);
        // There is no item here for an InterfaceGoods to hold, so the condition is polled. The
        // plain outline is discarded and stays on, with the chosen one drawn over it.
        bare.Add(new ShownWhile { piece = chosen, holds = () => Stats.BaseGoodsCabine == GoodsObject.None });
        return Dialog(WideDialog, ClosableHeading("goods_title"), Tiles(3, CabGoods.All.Select(Item).Prepend(bare)))
            .With<PauseWindowEvent>();
    }

    private static Node Item(GoodsObject goods)
    {
        var tile = Tile(goods.KeyLocalizeName, goods.InterfaceIcon, out var chosen, out var plain);
        var item = tile.Add(new InterfaceGoods { DataGoods = goods, Install = chosen, Remove = plain });
        return tile.OnClick(item.SetGoods);
    }

    private static Node Tile(string key, Sprite icon, out Node chosen, out Node plain)
    {
        plain = Outline(Theme.Hairline, 1);
        // The tick is a child of this outline, so showing or hiding the outline takes the tick
        // with it.
        chosen = Outline(Theme.Action, 2)
            .With(Icon(Icons.Check, 18).Tint(Theme.Action).At(Anchor.TopRight).Nudged(-10, -10));
        // The click sound is attached here for all tiles, and the callers add what the choice
        // itself does.
        return Column(Icon(icon, 36), Text(key), plain, chosen)
            .Named(key).Aligned(Align.Centre).Justified(Align.Centre).Height(TileHeight)
            .With(new Picture { Colour = Theme.Card, Radius = Theme.CardCorner })
            .With<Button>().OnClick(SoundPlayer.TryPlayClick);
    }

    private static Node Outline(Colour colour, float width) =>
        Patch(Colour.Clear, Theme.CardCorner).Stretched()
            .Set<Picture>(picture => (picture.Outline, picture.OutlineColour) = (width, colour));
}
