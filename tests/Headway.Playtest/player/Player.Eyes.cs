namespace Headway.Playtest;

// What the player can see. A label counts when it is on the screen and not faded out.
public sealed partial class Player
{
    private const float FaintestVisibleAlpha = 0.05f;

    /// <summary>Clearly lit, rather than dimmed beneath a dialog.</summary>
    private const float BrightAlpha = 0.5f;

    /// <summary>Longer than any window takes to fade in.</summary>
    private const float CapFadeSeconds = 2;

    /// <summary>The text of a string key in the game's language.</summary>
    public static string Text(string key) => ForgeDev.Localizator.Localizator.GetString(key);

    public static IEnumerable<Label> VisibleLabels()
    {
        Overlays.Refresh();
        return Overlays.Shown.Where(IsVisible).Select(box => box.Node.Get<Label>()).OfType<Label>()
            .Where(label => label.Enabled && label.Text.Length > 0 && label.Colour.A > FaintestVisibleAlpha).ToList();
    }

    /// <summary>Whether some visible label holds the text.</summary>
    public bool CanSee(string text) =>
        VisibleLabels().Any(label => label.Text.Contains(text, StringComparison.Ordinal));

    public void Sees(string text) => Assert.True(CanSee(text), $"\"{text}\" is not shown. {Screenful()}");

    public void DoesNotSee(string text) => Assert.False(CanSee(text), $"\"{text}\" is shown.");

    public void WaitToSee(string text, float seconds = 30) =>
        WaitUntil(() => CanSee(text), seconds, $"\"{text}\" to be shown");

    /// <summary>What the visible label on or under the node of this name says.</summary>
    public string Reads(string nodeName) =>
        VisibleLabels().LastOrDefault(label => Lineage(label.Node).Any(node => node.Name == nodeName))?.Text
        ?? throw new InvalidOperationException($"No label is shown in \"{nodeName}\". {Screenful()}");

    /// <summary>Fails when a visible text is cut short by its box, or reaches past the window's edge.</summary>
    public void ChecksTextFits()
    {
        var misfits = VisibleLabels()
            .Where(label => label.Overflows || IsPartlyOffScreen(label))
            .Select(label => $"\"{label.Text}\" in {label.Node}")
            .ToList();
        if (misfits.Count > 0)
            Assert.Fail($"Text does not fit at {Display.Width}x{Display.Height}:\n{string.Join('\n', misfits)}");
    }

    private static bool IsVisible(Box box) => box.Alpha > FaintestVisibleAlpha && !box.VisibleRect.IsEmpty;

    private static bool IsPartlyOffScreen(Label label) =>
        label.Node.GetInParents<ScrollView>() == null
        && label.Node.GetInParents<Clipper>() == null
        && Vector2.Distance(label.Box.VisibleRect.Size, label.Box.ScreenRect.Size) > 1;

    private static IEnumerable<Node> Lineage(Node? node)
    {
        for (; node != null; node = node.Parent) yield return node;
    }

    private static string Screenful() =>
        "On screen: " + string.Join(" | ", VisibleLabels().Select(label => label.Text));
}
