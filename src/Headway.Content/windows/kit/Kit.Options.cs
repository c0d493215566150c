namespace Headway.Content;

// Rows of choices, and tabs.
public static partial class Kit
{
    private const float StepperValueWidth = 132;

    /// <summary>An icon and a name at the left, and the control that sets it at the right.</summary>
    public static Node OptionRow(string key, Sprite icon, Node control) =>
        Row(Icon(icon).Tint(Theme.Muted), Text(key).Grow(), control).Gap(Theme.WideGap).MinSize(0, Theme.Target);

    /// <summary>A value between two arrows, which are named "previous" and "next" followed by the name.</summary>
    public static Node Stepper(string name, Node value, Action<bool> step) =>
        Stepper(name, value, (arrow, isNext) => arrow.OnClick(() => step(isNext)));

    /// <summary>The same, with arrows that are wired by the caller.</summary>
    public static Node Stepper(string name, Node value, Func<Node, bool, Node> wire) =>
        Row(wire(SmallButton($"previous {name}", Icons.ChevronLeft), false),
            value.Named(name).Width(StepperValueWidth),
            wire(SmallButton($"next {name}", Icons.ChevronRight), true)).Gap(4);

    /// <summary>
    /// Lets the number keys from <paramref name="first"/> on stand for option rows in order: a row's key steps its
    /// value on, since every stepper wraps round, or presses the row's one control.
    /// </summary>
    public static Node[] Numbered(Key first, params IEnumerable<Node> rows)
    {
        Node[] numbered = [.. rows];
        for (var index = 0; index < numbered.Length; index++) Stepping(numbered[index]).ShowsKey(first + index);
        return numbered;
    }

    private static Node Stepping(Node row)
    {
        var control = row.Children[^1];
        return control.Children.LastOrDefault(arrow => arrow.Name.StartsWith("next ", StringComparison.Ordinal))
            ?? control;
    }

    /// <summary>The label of a <see cref="Stepper"/>, with a tween that a view replays when it changes.</summary>
    public static Node Choice(out Label label) =>
        Value("", TextStyle.Control).Centred().Out(out label)
            .With(new AlphaTween { From = 0.2f, Duration = 0.2f, Enabled = false });

    /// <summary>One of the tabs of a <see cref="Tabs"/>.</summary>
    public static Node Tab(string key) =>
        Row(Text(key, TextStyle.Control)).Named(key).Justified(Align.Centre).Pad(Theme.Gap, 0).Height(Theme.Target)
            .With(new Picture { Colour = Colour.Clear, Radius = Theme.CardCorner }).With(Clicking()).With<ItemPanel>();

    /// <summary>Tabs of one width, over a <paramref name="cursor"/> that starts under the first.</summary>
    public static Node Tabs(out Node cursor, params IReadOnlyList<Node> tabs)
    {
        cursor = Patch(Theme.Avatar, Theme.CardCorner).Named("cursor").Stretched()
            .Set<Box>(box => box.AnchorMax = new Vector2(1f / tabs.Count, 1));
        return Row([cursor, .. tabs.Select(tab => tab.Width(0).Grow())]).Named("tabs").Gap(0)
            .With(new Picture { Colour = Theme.Card, Radius = Theme.CardCorner });
    }

    /// <summary>The way back from a screen, by finger or Escape.</summary>
    public static Node BackButton() => IconButton("back", Icons.ArrowLeft).Closes().ShowsKey(Key.Escape);

    /// <summary>A line's number on a disc of its colour.</summary>
    public static Node LineBadge(string label, Colour colour, float size = 28) =>
        Disc(colour, size, Value(label, new TextStyle(MathF.Round(size * 0.52f), FontWeight.Bold, Colour.White)));
}
