/*
 * Turns presets of size, weight, colour and capitals into labels. NewLabel copies a preset onto a
 * fresh Label, which is how Kit.Value makes its text. Styling.Styled instead changes a label that
 * exists, copying only size, smallest size and weight, so its capitals, tracking and colour stay
 * as they were.
 */
namespace Headway.Content;

/// <summary>The kinds of text that the interface has.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, Colour Colour, bool IsCapitals = false)
{
    public static readonly TextStyle Overline = new(12, FontWeight.SemiBold, Theme.Muted, IsCapitals: true);
    public static readonly TextStyle Tiny = new(12, FontWeight.Medium, Theme.Text);
    public static readonly TextStyle Small = new(13, FontWeight.Regular, Theme.Muted);
    public static readonly TextStyle SmallStrong = new(13, FontWeight.Bold, Theme.Text);
    public static readonly TextStyle Body = new(16, FontWeight.Medium, Theme.Text);
    public static readonly TextStyle Note = new(16, FontWeight.Regular, Theme.Muted);
    public static readonly TextStyle Control = new(16, FontWeight.SemiBold, Theme.Text);
    public static readonly TextStyle Strong = new(16, FontWeight.Bold, Theme.Text);
    public static readonly TextStyle Heading = new(20, FontWeight.Bold, Theme.Text);
    public static readonly TextStyle Large = new(26, FontWeight.Bold, Theme.Text);
    public static readonly TextStyle Title = new(34, FontWeight.Bold, Theme.Text);
    public static readonly TextStyle Huge = new(52, FontWeight.Bold, Theme.Text);

    private const float CapitalsTracking = 0.08f;
    /// <summary>
    /// Floor for SmallestSize, which otherwise takes SmallestShare of the size: Title may shrink
    /// from 34 to 22.1, while Small at 13 would reach 8.45 and so stops at 10.
    /// </summary>
    private const float LegibleSize = 10f;
    private const float SmallestShare = 0.65f;

    /// <summary>How far a text that does not fit may shrink.</summary>
    public float SmallestSize => MathF.Max(LegibleSize, Size * SmallestShare);

    public Label NewLabel(string text) => new()
    {
        Text = text,
        Size = Size,
        MinSize = SmallestSize,
        Weight = Weight,
        Colour = Colour,
        Upper = IsCapitals,
        Tracking = IsCapitals ? CapitalsTracking : 0,
    };
}
