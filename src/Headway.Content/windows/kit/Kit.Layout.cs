namespace Headway.Content;

/// <summary>
/// The pieces that every window is made of. Each returns a node that is asleep; <see cref="Styling"/> and
/// <see cref="Wiring"/> adjust it. A key is a key of the string tables.
/// </summary>
public static partial class Kit
{
    /// <summary>Side by side, centred on one line.</summary>
    public static Node Row(params IEnumerable<Node> items) =>
        Piece("row", new Stack { Gap = Theme.Gap, Align = Align.Centre }).With(items);

    /// <summary>One under another, all as wide as the column.</summary>
    public static Node Column(params IEnumerable<Node> items) =>
        Piece("column", new Stack { Vertical = true, Gap = Theme.Gap }).With(items);

    /// <summary>Side by side, all of one size.</summary>
    public static Node EvenRow(params IEnumerable<Node> items) =>
        Row(items.Select(item => item.Grow())).Gap(Theme.WideGap).Aligned(Align.Stretch);

    public static Node Tiles(int columns, params IEnumerable<Node> items) =>
        Piece("tiles", new Grid { Columns = columns, Gap = Theme.WideGap }).With(items);

    /// <summary>Covers its parent; its items are placed with <see cref="Styling.At"/>.</summary>
    public static Node Layer(params IEnumerable<Node> items) => Piece("layer").Stretched().With(items);

    /// <summary>Takes up the room that the rest of a row or column leaves.</summary>
    public static Node Spacer() => Piece("spacer").Grow();

    public static Node Space(float units) => Piece("space").Size(units, units);

    public static Node Divider() => Patch(Theme.Hairline).Named("divider").Height(1);

    /// <summary>A plain or rounded patch of colour, which fingers pass through.</summary>
    public static Node Patch(Colour colour, float radius = 0) =>
        Piece("patch", new Picture { Colour = colour, Radius = radius, BlocksFingers = false });

    /// <summary>A column on dark glass, for showing over the scene.</summary>
    public static Node Panel(params IEnumerable<Node> items) =>
        Column(items).Named("panel").Pad(Theme.Padding).With(Glass());

    /// <summary>A short row on dark glass, as high as an icon button.</summary>
    public static Node Chip(params IEnumerable<Node> items) =>
        Row(items).Named("chip").Gap(Theme.Padding).Pad(Theme.Padding, 0).MinSize(0, Theme.ChipHeight).With(Glass());

    /// <summary>A column on a raised ground, for showing inside a dialog.</summary>
    public static Node Card(params IEnumerable<Node> items) =>
        Column(items).Named("card").Pad(Theme.Padding, 14)
            .With(new Picture { Colour = Theme.Card, Radius = Theme.CardCorner });

    /// <summary>A column that scrolls when it is longer than the given height.</summary>
    public static Node ScrollingList(float height, Node column)
    {
        const float ThumbWidth = 4;
        var thumb = Patch(Theme.Groove, Picture.Round);
        var rail = Layer(thumb).Out(out Box railBox).Width(ThumbWidth);
        (railBox.AnchorMin, railBox.Pivot) = (Vector2.UnitX, new Vector2(1, 0.5f));
        Box.Of(column).Size = new Vector2(-Theme.WideGap, Box.Auto);
        var view = new ScrollView { Content = Box.Of(column), Thumb = Box.Of(thumb) };
        return Piece("list", view).Height(height).With(column, rail);
    }

    /// <summary>A node with a box and the given components.</summary>
    public static Node Piece(string name, params IEnumerable<Component> components)
    {
        var node = new Node(name).With<Box>();
        foreach (var component in components) node.Add(component);
        return node;
    }

    private static Picture Glass() => Outlined(Theme.PanelOverScene, Theme.Corner);

    private static Picture Outlined(Colour colour, float radius) =>
        new() { Colour = colour, Radius = radius, Outline = 1, OutlineColour = Theme.Hairline };
}
