namespace Headway.Engine;

/// <summary>The whole interface: lays it out, finds what lies under a finger, and paints it.</summary>
public static class Overlays
{
    private static readonly List<Overlay> overlays = [];
    private static readonly List<Box> shown = [];

    /// <summary>
    /// The shown boxes that may stop a finger, in the same order: most boxes only lay out or paint, and looking past
    /// them for the pointer and the key caps every frame walked the whole interface. Each comes with the pixels it
    /// covers, which stand until the next refresh: working them out box by box for every look was half its time.
    /// </summary>
    private static readonly List<(Box Box, Area Rect)> catching = [];
    private static Painter? painter;

    /// <summary>The tree as the boxes were last gathered from it; none when they must be gathered again.</summary>
    private static int? gatheredAt;

    /// <summary>
    /// The tree and the window's size as the last picture left the boxes placed, until anything may have moved them.
    /// </summary>
    private static (int Tree, Vector2 Size)? paintedAs;

    /// <summary>The boxes of all active nodes, from the back to the front, as of the last refresh.</summary>
    public static IReadOnlyList<Box> Shown => shown;

    /// <summary>
    /// Brings every box's place up to date. Runs each frame and before each picture; call it to read a place that just
    /// changed.
    /// </summary>
    public static void Refresh()
    {
        paintedAs = null;
        // Walking every node of the interface to gather its boxes took most of the time, while the tree hardly
        // ever changes from one frame or picture to the next.
        var mustGather = gatheredAt != Node.TreeVersion;
        gatheredAt = Node.TreeVersion;
        shown.Clear();
        foreach (var overlay in overlays)
        {
            var root = overlay.Box;
            if (mustGather) root.Gather(parent: null);
            root.Arrange(Vector2.Zero, Display.Units);
            root.Project(Placement.OfWindow, shown);
        }

        catching.Clear();
        foreach (var box in shown)
            if (box.MayCatch)
                catching.Add((box, box.VisibleRect));
    }

    /// <summary>
    /// Brings the boxes up to date for a frame. Only the rules and the window move them, so after a picture, with no
    /// frame since, they stand where that picture placed them.
    /// </summary>
    internal static void RefreshForFrame()
    {
        var isPlaced = paintedAs == (Node.TreeVersion, Display.Size);
        paintedAs = null;
        if (!isPlaced) Refresh();
    }

    /// <summary>The frontmost box that stops a finger at this pixel.</summary>
    public static Box? BoxAt(Vector2 pixel)
    {
        for (var i = catching.Count - 1; i >= 0; i--)
        {
            var (box, rect) = catching[i];
            if (rect.Contains(pixel) && box.Catches(pixel)) return box;
        }
        return null;
    }

    /// <summary>
    /// Whether a finger in the middle of the box would press it: it is shown, usable and not covered.
    /// </summary>
    public static bool CanReach(Box box) =>
        (box.Control == null || box.Control.IsUsable) && Gestures.Pressable(BoxAt(box.VisibleRect.Centre)) == box;

    /// <summary>The quads of the interface as it stands. The batch is reused by the next call.</summary>
    public static QuadBatch Paint()
    {
        Refresh();
        paintedAs = (Node.TreeVersion, Display.Size);
        painter ??= new Painter();
        painter.Paint(shown);
        return painter.Batch;
    }

    /// <summary>Has the boxes gathered again at the next refresh, after a change that the tree does not count.</summary>
    internal static void Regather() => (gatheredAt, paintedAs) = (null, null);

    /// <summary>Has the boxes placed again at the next frame, after a change to what they are laid out by.</summary>
    internal static void Unplace() => paintedAs = null;

    internal static void Add(Overlay overlay)
    {
        Regather();
        var index = overlays.Count;
        while (index > 0 && overlays[index - 1].DrawOrder > overlay.DrawOrder) index--;
        overlays.Insert(index, overlay);
    }

    internal static void Remove(Overlay overlay)
    {
        Regather();
        overlays.Remove(overlay);
    }
}
