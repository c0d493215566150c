namespace Headway.Content;

// Whole windows: each carries a Window, and is what WindowCatalogue.Add is given to build.
public static partial class Kit
{
    public const float NarrowDialog = 440;
    public const float WideDialog = 620;
    public const float DialogPadding = 32;

    /// <summary>
    /// A window that leaves the scene in view. Its items are placed with <see cref="Styling.At"/>, inside the margins.
    /// </summary>
    public static Node Screen(params IEnumerable<Node> items) =>
        Layer(Layer(items).Stretched(Theme.Margin)).With<AlphaGroup>().With<Window>();

    /// <summary>A narrow titled panel over the dimmed scene.</summary>
    public static Node Dialog(string titleKey, params IEnumerable<Node> items) =>
        Dialog(NarrowDialog, [Heading(titleKey), .. items]);

    /// <summary>A panel over the dimmed scene, whose first item is its heading.</summary>
    public static Node Dialog(float width, params IEnumerable<Node> items) => Modal(width, items).With<Window>();

    /// <summary>The look of a dialog, for what is not opened and closed by the window manager.</summary>
    public static Node Modal(float width, params IEnumerable<Node> items)
    {
        var face = Outlined(Theme.Panel, Theme.DialogCorner);
        var panel = Column(items).Named("dialog").Gap(Theme.WideGap).Pad(DialogPadding).Width(width)
            .With(face).With<Entrance>();
        return Layer(panel).With(new Picture { Colour = Theme.Backdrop }).With<AlphaGroup>();
    }

    public static Node Heading(string titleKey) => Column(Text(titleKey, TextStyle.Title)).Pad(new Edges(0, 0, 0, 8));

    /// <summary>A title with a button that closes the window; any further items go beside that button.</summary>
    public static Node ClosableHeading(string titleKey, params IEnumerable<Node> items) =>
        Row([Text(titleKey, TextStyle.Title).Grow(), .. items, CloseButton()]).Gap(Theme.Margin)
            .Pad(new Edges(0, 0, 0, 8));

    /// <summary>Closes the window, as Escape does.</summary>
    public static Node CloseButton() => SmallButton("Close", Icons.X).Closes().ShowsKey(Key.Escape);

    /// <summary>The buttons at the foot of a dialog; the main one goes last.</summary>
    public static Node Actions(params IEnumerable<Node> buttons) =>
        EvenRow(buttons).Pad(new Edges(0, Theme.WideGap, 0, 0));
}
