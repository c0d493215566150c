namespace Headway.Content;

// A button's node is named by its key.
public static partial class Kit
{
    private static readonly Vector2 ToolSize = new(72, 68);

    public static Node Button(string key, Sprite? icon = null) =>
        FlatButton(key, icon, Theme.Button, TextStyle.Control);

    /// <summary>The main action: there is one on a screen.</summary>
    public static Node PrimaryButton(string key, Sprite? icon = null) =>
        FlatButton(key, icon, Theme.Action, TextStyle.Control with { Colour = Theme.OnAction });

    /// <summary>The main action of a whole screen rather than of a dialog.</summary>
    public static Node HeroButton(string key, Sprite icon) =>
        FlatButton(key, icon, Theme.Action, TextStyle.Large with { Colour = Theme.OnAction }).Size(300, 80);

    /// <summary>A square button on dark glass.</summary>
    public static Node IconButton(string name, Sprite icon) =>
        Piece(name, Glass(), Clicking()).Size(Theme.ChipHeight, Theme.ChipHeight).With(Icon(icon, 22));

    /// <summary>A small square button inside a dialog.</summary>
    public static Node SmallButton(string name, Sprite icon) =>
        Piece(name, new Picture { Colour = Theme.Button, Radius = Theme.CardCorner }, Clicking())
            .Size(Theme.Target, Theme.Target).With(Icon(icon));

    /// <summary>
    /// An icon over a caption on dark glass. It carries an <see cref="Accent"/>, and shows the key that presses it.
    /// </summary>
    public static Node ToolButton(string key, Sprite icon, Key shortcut = Key.None)
    {
        var face = Glass();
        var button = Column(Icon(icon, 26).Out(out Picture picture), Text(key, TextStyle.Tiny).Out(out Label caption))
            .Named(key).Gap(5).Pad(new Edges(4, 11, 4, 0)).Aligned(Align.Centre).Size(ToolSize.X, ToolSize.Y)
            .With(face).With<Button>().With(new Accent { face = face, content = [picture, caption] });
        if (shortcut == Key.None) return button;
        return button.OnKey(shortcut).With(KeyHint(shortcut).At(Anchor.Top).Nudged(0, 11));
    }

    /// <summary>A key cap.</summary>
    public static Node KeyHint(Key key)
    {
        const float Side = 16;
        var legend = LegendIcon(key) is { } icon
            ? Icon(icon, 12).Tint(Theme.Silver)
            : Value(Legend(key), new TextStyle(10, FontWeight.SemiBold, Theme.Silver));
        var cap = Outlined(Theme.Button, radius: 5);
        cap.BlocksFingers = false;
        return Row(legend).Named("key").Pad(4, 0).Justified(Align.Centre).MinSize(Side, Side).With(cap)
            .With<AlphaGroup>().With<KeyCapShade>();
    }

    private static Button Clicking()
    {
        var button = new Button();
        button.Clicked += SoundPlayer.TryPlayClick;
        return button;
    }

    /// <summary>What a key's cap reads.</summary>
    public static string Legend(Key key) => key switch
    {
        Key.Escape => "Esc",
        >= Key.D0 and <= Key.D9 => $"{key - Key.D0}",
        Key.Minus => "\u2212",
        Key.Plus => "+",
        _ => key.ToString(),
    };

    /// <summary>The arrow drawn on an arrow key's cap in place of its name.</summary>
    public static Sprite? LegendIcon(Key key) => key switch
    {
        Key.Up => Icons.ChevronUp,
        Key.Down => Icons.ChevronDown,
        Key.Left => Icons.ChevronLeft,
        Key.Right => Icons.ChevronRight,
        _ => null,
    };

    private static Node FlatButton(string key, Sprite? icon, Colour face, TextStyle style)
    {
        var button = Row().Named(key).Pad(20, 0).Justified(Align.Centre).MinSize(0, Theme.ButtonHeight)
            .With(new Picture { Colour = face, Radius = Theme.Corner }).With(Clicking());
        if (icon is not null) button.Add(Icon(icon, style.Size + 2).Tint(style.Colour));
        return button.With(Text(key, style));
    }
}
