/*
 * Highlights one tab of a row by its index, through three components that work separately.
 * TextColorPanel restyles the titles found under its node and also gives out a tab's box,
 * PanelTweenController sends a cursor to a tab, and TopPagesSelector restyles its own array of
 * labels when the event bus delivers an index. Each holds its own list, so they agree on a tab
 * only while those lists have the same order.
 */
namespace Headway.Game;

/// <summary>Marks one tab of a row.</summary>
public sealed class ItemPanel : Component
{
    public int idPanel;
}

/// <summary>Marks the title of the selected one of the tabs under it.</summary>
public sealed class TextColorPanel : Component
{
    public FontWeight selectedFont = FontWeight.Bold, deselectedFont = FontWeight.Medium;
    public Colour selectedColor, deselectedColor;

    private List<ItemPanel> panels = [];
    private List<Label> headers = [];

    public void RefreshPanels()
    {
        panels = Node.GetAllInChildren<ItemPanel>();
        // A panel with no label adds no title, so this list can be shorter than the panels.
        headers = [.. panels.Select(panel => panel.Node.GetInChildren<Label>()).OfType<Label>()];
    }

    /// <summary>An index without a title marks the first.</summary>
    public void SetCursorHeader(int index)
    {
        if (panels.Count == 0) RefreshPanels();
        if (headers.Count == 0) return;
        // Resetting all the titles first means the previous selection need not be remembered.
        foreach (var header in headers) (header.Weight, header.Colour) = (deselectedFont, deselectedColor);
        var selected = headers.ElementAtOrDefault(index) ?? headers[0];
        (selected.Weight, selected.Colour) = (selectedFont, selectedColor);
    }

    public Box? GetHeaderRect(int index)
    {
        if (panels.Count == 0) RefreshPanels();
        // Out-of-range indexes go to the nearest end: of three tabs, -1 gives the first and 7 the
        // third.
        return panels.Count == 0 ? null : Box.Of(panels[Math.Clamp(index, 0, panels.Count - 1)].Node);
    }

    protected override void OnEnabled() => RefreshPanels();
}

/// <summary>Glides a cursor to one of the tabs under it.</summary>
public sealed class PanelTweenController : Component
{
    public required PoseTween tweenCursor;

    private List<ItemPanel> panels = [];

    /// <summary>
    /// The index must fit the panels gathered in Wake. The glide starts from the cursor's own node,
    /// wherever it is now.
    /// </summary>
    public void SetCursor(int index)
    {
        (tweenCursor.From, tweenCursor.To) = (tweenCursor.Node, panels[index].Node);
        tweenCursor.Replay();
    }

    protected override void Wake() => panels = Node.GetAllInChildren<ItemPanel>();
}

/// <summary>Marks the title of the tab whose index comes over the event bus.</summary>
public sealed class TopPagesSelector : Component
{
    private const string BusKey = "TopHeaderHandler";

    public Label?[] Pages = [];
    public Colour CurColor;
    /// <summary>
    /// Weights change only when both of these are set; otherwise just the colour marks the title.
    /// </summary>
    public FontWeight? selectedFont, unSelectedFont;

    protected override void OnEnabled() => EventAgregator.AddListener(BusKey, Mark);

    protected override void OnDisabled() => EventAgregator.RemoveListener(BusKey, Mark);

    /// <summary>
    /// The index must arrive as a boxed int, because the cast accepts no other number type.
    /// </summary>
    private void Mark(object index)
    {
        for (var i = 0; i < Pages.Length; i++)
        {
            if (Pages[i] is not { } title)
            {
                Log.Error("Не назначенный элемент в массиве");
                continue;
            }

            title.Colour = i == (int)index ? CurColor : Colour.White;
            if ((selectedFont, unSelectedFont) is ({ } on, { } off)) title.Weight = i == (int)index ? on : off;
        }
    }
}
