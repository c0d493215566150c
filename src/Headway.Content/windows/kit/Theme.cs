namespace Headway.Content;

/// <summary>The colours and measures of the whole interface.</summary>
public static class Theme
{
    public const float Corner = 14;
    public const float CardCorner = 12;
    public const float DialogCorner = 20;
    public const float Margin = 24;
    public const float Gap = 8;
    public const float WideGap = 12;
    public const float Padding = 16;

    /// <summary>The smallest thing that a finger is asked to hit.</summary>
    public const float Target = 44;

    public const float ChipHeight = 52;
    public const float ButtonHeight = 56;

    public static readonly Colour Panel = Colour.Hex(0x0E141C);
    public static readonly Colour PanelOverScene = Panel.WithAlpha(0.88f);

    /// <summary>
    /// Dims the scene behind a dialog far enough that a lit depot or the sky through its gates no longer competes with
    /// the panel, while the place stays recognisable.
    /// </summary>
    public static readonly Colour Backdrop = Colour.Hex(0x05070A, 0.72f);

    public static readonly Colour Card = Colour.Hex(0x1A222E);
    public static readonly Colour Button = Colour.Hex(0x232D3B);
    public static readonly Colour Avatar = Colour.Hex(0x2C3E57);
    public static readonly Colour Hairline = Colour.White.WithAlpha(0.1f);
    public static readonly Colour Groove = Colour.White.WithAlpha(0.15f);
    public static readonly Colour Text = Colour.Hex(0xF2F5F9);
    public static readonly Colour Muted = Colour.Hex(0x97A3B4);
    public static readonly Colour Action = Colour.Hex(0xFFB020);
    public static readonly Colour OnAction = Colour.Hex(0x17130A);
    public static readonly Colour Gold = Action;
    public static readonly Colour Silver = Colour.Hex(0xC7D0DC);
    public static readonly Colour Good = Colour.Hex(0x3DDC84);
    public static readonly Colour Bad = Colour.Hex(0xE5484D);
    public static readonly Colour Information = Colour.Hex(0x4DB8FF);
}
