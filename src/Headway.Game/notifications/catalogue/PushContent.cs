/*
 * Holds what one notification says and shows, in records that PushJson can write and read. Texts
 * are kept as stored, some with a flag that marks them as literal. The Resolve methods of the
 * content, its lines and its actions all end in the static Resolve, which picks between the stored
 * text and a lookup.
 */
namespace ForgeDev.Native.PushNotifications;

/// <summary>What a notification shows. Its texts are string keys unless marked as literal.</summary>
public sealed class PushContent
{
    public string Title { get; set; } = "";
    public bool TitleIsLiteral { get; set; }
    /// <summary>
    /// Entries may be null, since a JSON null can be read into the list, so readers have to check
    /// each one.
    /// </summary>
    public List<PushTextLine?> BodyLines { get; set; } = [];
    /// <summary>
    /// An unset picture is an object with an empty path, not null, so test HasImage.
    /// </summary>
    public PushImage AppLogo { get; set; } = new();
    public PushImage Hero { get; set; } = new();
    public PushImage Inline { get; set; } = new();
    public List<PushAction?> Actions { get; set; } = [];
    public string LaunchArgs { get; set; } = "";
    public string AndroidPreviewText { get; set; } = "";
    public bool AndroidPreviewTextIsLiteral { get; set; }
    public string AndroidDetailedTitle { get; set; } = "";
    public string AndroidSummaryText { get; set; } = "";
    public bool AndroidSummaryTextIsLiteral { get; set; }

    public string ResolveTitle() => Resolve(Title, TitleIsLiteral);

    /// <summary>
    /// There is no literal flag for this title: unless empty, it is looked up as a key.
    /// </summary>
    public string ResolveAndroidDetailedTitle() => Resolve(AndroidDetailedTitle, isLiteral: false);

    public string ResolveAndroidPreviewText() => Resolve(AndroidPreviewText, AndroidPreviewTextIsLiteral);

    public string ResolveAndroidSummaryText() => Resolve(AndroidSummaryText, AndroidSummaryTextIsLiteral);

    /// <summary>
    /// Empty text skips the lookup, so an unset field stays empty. Other keys are looked up at each
    /// call.
    /// </summary>
    internal static string Resolve(string text, bool isLiteral) =>
        isLiteral || text.Length == 0 ? text : Localizator.Localizator.GetString(text);
}

public sealed class PushTextLine
{
    public string Text { get; set; } = "";
    public PushTextStyle Style { get; set; }
    public bool IsLiteral { get; set; }

    /// <summary>
    /// Leaves IsLiteral false, so a plain string used as a line is taken for a key.
    /// </summary>
    public static implicit operator PushTextLine(string text) => new() { Text = text };

    public string Resolve() => PushContent.Resolve(Text, IsLiteral);
}

public sealed class PushImage
{
    /// <summary>Within the shipped folder; empty for no picture.</summary>
    public string StreamingAssetsPath { get; set; } = "";

    public bool CropCircle { get; set; }

    public bool HasImage => StreamingAssetsPath.Length > 0;
}

public sealed class PushAction
{
    public string Label { get; set; } = "";
    public string Arguments { get; set; } = "";
    public PushActionStyle Style { get; set; }

    public string ResolveLabel() => PushContent.Resolve(Label, isLiteral: false);
}

public enum PushActionStyle { Default, Success, Critical }

/// <summary>
/// PushJson sets no enum converter, so a style is stored as its number: Default is 0, Caption 1.
/// Moving or inserting members changes what stored records mean.
/// </summary>
public enum PushTextStyle
{
    Default, Caption, CaptionSubtle, Body, BodySubtle, Base, BaseSubtle, Subtitle, SubtitleSubtle, Title, TitleSubtle,
    TitleNumeral, Subheader, SubheaderSubtle, Header, HeaderSubtle, HeaderNumeral, HeaderNumeralSubtle,
}
