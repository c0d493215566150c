using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>
/// The instructor's cards, and the marks that point at a control. All are hidden until a lesson shows them.
/// </summary>
public static class Hints
{
    /// <summary>The name of every mark. A mark is a child of what it points at.</summary>
    public const string PointerName = "pointer";

    /// <summary>The name of the number on a card's heading.</summary>
    public const string NumberName = "lesson number";

    private const int LessonCount = 10;
    private const float CardWidth = 440;
    private const float RingGap = 5;
    private const float ArrowSize = 34;
    private const float BobUnits = 8;
    private const float BobSeconds = 0.45f;

    /// <summary>A lesson's card, with the texts "<paramref name="key"/>" and its "_text".</summary>
    internal static Node Card(int lesson, string key, params Node[] more) => Card(lesson, $"{lesson}", key, more);

    /// <summary>One of a lesson's cards in turn, headed by the lesson and which card of how many it is.</summary>
    internal static Node Card(int lesson, int card, int cards, string key, params Node[] more) =>
        Card(lesson, $"{lesson} · {card}/{cards}", key, more);

    private static Node Card(int lesson, string number, string key, Node[] more)
    {
        var progress = Row(Enumerable.Range(1, LessonCount)
            .Select(each => Patch(each <= lesson ? Theme.Action : Theme.Groove, Picture.Round).Size(10, 4))).Gap(3);
        var heading = Row(
            Icon(Icons.Named("graduation-cap"), 16).Tint(Theme.Action),
            Row(Text("lesson", TextStyle.Overline), Value(number, TextStyle.Overline).Named(NumberName)).Gap(5).Grow(),
            progress);
        return Panel([heading, Paragraph(key, TextStyle.Large), Paragraph(key + "_text", TextStyle.Body), .. more])
            .Named(key).Gap(Theme.WideGap).Pad(Theme.Margin, 20).Width(CardWidth).Tint(Theme.Panel.WithAlpha(0.96f))
            .With<AlphaGroup>().With<Entrance>().Hidden();
    }

    /// <summary>
    /// Shows a card with the screen behind it out of reach. Its button answers Enter, as every card's does; Escape
    /// pauses, as it does over every other card.
    /// </summary>
    internal static Node Modal(this Node card)
    {
        card.Active = true;
        return Layer(card).With(new Picture { Colour = Colour.Clear }).Hidden();
    }

    /// <summary>The button that ends a card, which Enter presses too.</summary>
    internal static Node Continue(string key) =>
        PrimaryButton(key).OnKey(Key.Enter).With(KeyHint(Key.Enter), Layer().Named(PointerName));

    /// <summary>A key cap or two, and what they do.</summary>
    internal static Node KeyNote(string textKey, params Key[] keys) =>
        Row(Row(keys.Select(key => KeyHint(key).MinSize(22, 22))).Gap(4), Paragraph(textKey).Grow()).Gap(10);

    internal static Node Legend(Colour colour, string textKey) =>
        Row(Disc(colour, 14), Paragraph(textKey).Grow()).Gap(10);

    /// <summary>Rings a control, with an arrow that bobs over it.</summary>
    internal static Node PointAt(Node control, string icon = "arrow-down")
    {
        var bob = new PositionTween
        {
            To = Vector3.UnitY * BobUnits,
            Duration = BobSeconds,
            Style = TweenStyle.PingPong,
            Easing = Easing.InOut,
        };
        var arrow = Disc(Theme.Action, ArrowSize, Icon(Icons.Named(icon), 22).Tint(Theme.OnAction))
            .At(Anchor.Top).Nudged(0, ArrowSize + Theme.WideGap).With(bob);
        return Ring(control).Named(PointerName).With(arrow);
    }

    /// <summary>Rings something that is to be looked at, not pressed.</summary>
    internal static Node Ring(Node piece)
    {
        var mark = piece.Add(Patch(Colour.Clear, Theme.Corner + RingGap).Named("ring").Stretched(-RingGap).Hidden()
            .Set<Picture>(ring => (ring.Outline, ring.OutlineColour) = (3, Theme.Action)));
        // Behind a button's key cap, which sits on the same edge.
        mark.SiblingIndex = 0;
        return mark;
    }

    /// <summary>Keeps a mark that no lesson knows of in step with a card.</summary>
    internal static Node Showing(this Node card, Node mark) =>
        card.With(new CustomEnableEvent { onEnable = () => mark.Active = true, onDisable = () => mark.Active = false });
}
