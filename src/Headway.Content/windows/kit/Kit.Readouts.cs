namespace Headway.Content;

// Texts, icons, and the pieces that show a figure.
public static partial class Kit
{
    public const float SpinnerArc = 0.3f;
    private const float BarThickness = 6;

    /// <summary>One line from the string tables.</summary>
    public static Node Text(string key, TextStyle? style = null) =>
        Value($"[{key}]", style ?? TextStyle.Body).Named(key).With<ForgeDev.Localizator.LocalizeUIText>();

    /// <summary>A text from the string tables that wraps.</summary>
    public static Node Paragraph(string key, TextStyle? style = null) => Text(key, style ?? TextStyle.Note).Wrapping();

    /// <summary>A label for a view to write to.</summary>
    public static Node Value(string text = "", TextStyle? style = null) =>
        Piece("value", (style ?? TextStyle.Strong).NewLabel(text));

    public static Node Icon(Sprite icon, float size = 20) =>
        Piece("icon", new Picture { Sprite = icon, Colour = Theme.Text, KeepsShape = true, BlocksFingers = false })
            .Size(size, size);

    /// <summary>A disc, with a label or an icon in its middle when one is given.</summary>
    public static Node Disc(Colour colour, float size, Node? content = null) =>
        Patch(colour, Picture.Round).Named("disc").Size(size, size).With(content is null ? [] : [content]);

    /// <summary>An icon and a figure, as in a chip.</summary>
    public static Node Counter(Sprite icon, Node value, Colour? iconColour = null) =>
        Row(Icon(icon).Tint(iconColour ?? Theme.Muted), value);

    /// <summary>A card with a small heading and one large figure.</summary>
    public static Node Figure(string key, Sprite icon, Node value) =>
        Card(Row(Icon(icon, 16).Tint(Theme.Muted), Text(key, TextStyle.Small)), value.Styled(TextStyle.Title))
            .Gap(4).Pad(new Edges(Theme.Padding, 14, Theme.Gap, 11));

    /// <summary>A name at the left and its values at the right.</summary>
    public static Node Entry(string key, params IEnumerable<Node> values) => Entry(Text(key), values);

    public static Node Entry(Node name, params IEnumerable<Node> values) =>
        Row([name.Grow(), .. values]).MinSize(0, 28);

    /// <summary>A thin bar; <paramref name="fill"/> is the picture whose <see cref="Picture.Fill"/> moves it.</summary>
    public static Node Bar(out Picture fill, float fraction = 0)
    {
        var filled = Patch(Theme.Action, Picture.Round).Named("fill").Stretched().Out(out fill);
        fill.Fill = fraction;
        return Patch(Theme.Groove, Picture.Round).Named("bar").Height(BarThickness).With(filled);
    }

    /// <summary>A small name and figure over a bar.</summary>
    public static Node Meter(string key, Node value, out Picture fill) =>
        Column(Row(Text(key, TextStyle.Small).Grow(), value.Styled(TextStyle.SmallStrong)), Bar(out fill)).Gap(6);

    /// <summary>A ring that fills clockwise from the top.</summary>
    public static Node Ring(float size, out Picture fill, float fraction = 0)
    {
        fill = Hoop(Theme.Action);
        (fill.FillMode, fill.Fill) = (FillMode.Clockwise, fraction);
        return Piece("ring", Hoop(Theme.Groove)).Size(size, size).With(Piece("fill", fill).Stretched());

        Picture Hoop(Colour colour) => new()
        {
            Colour = Colour.Clear,
            Radius = Picture.Round,
            Outline = MathF.Max(3, size / 12),
            OutlineColour = colour,
            BlocksFingers = false,
        };
    }

    /// <summary>Turns in real time, so also over a paused game.</summary>
    public static Node Spinner(float size = 24) =>
        Ring(size, out _, SpinnerArc).Named("spinner")
            .With(new RotationTween { To = new Vector3(0, 0, -360), Duration = 1.2f, Style = TweenStyle.Loop });

    /// <summary>
    /// A passing message over the scene. It slides in whenever it is activated and never stops a finger.
    /// </summary>
    public static Node Toast(Sprite icon, Colour colour, Node message) =>
        Chip(Icon(icon, 22).Tint(colour), message.Wrapping()).Named("toast").Gap(Theme.WideGap).Pad(20, Theme.WideGap)
            .MaxWidth(560).With(new AlphaGroup { BlocksFingers = false }).With<Entrance>();

    /// <summary>What a list shows when it has nothing in it.</summary>
    public static Node EmptyState(string key, Sprite icon) =>
        Column(Icon(icon, 32).Tint(Theme.Muted), Paragraph(key).Centred()).Aligned(Align.Centre).Pad(Theme.Margin);
}
