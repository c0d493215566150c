/*
 * Offers font calls that leave fonts unchanged: applying or resetting only makes sure that the
 * string service has started. The one real load is that of the Chinese font resource, kept in a
 * static field for this class.
 */
namespace ForgeDev.Localizator;

/// <summary>The resource that names a font for Chinese.</summary>
public sealed class ChineseFontsFallbackData
{
    public const string FILE_NAME = "ChineseFont";

    public required Font chineseFont;

    public Font ChineseFont => chineseFont;
}

/// <summary>Fonts by language. No language needs one of its own: labels fall back on the system's fonts.</summary>
public static class FontLocalizationExtensions
{
    private static ChineseFontsFallbackData? _chineseFontsFallbackData;

    /// <summary>
    /// Completes at once with null, whatever the language.
    /// </summary>
    public static Task<Font?> GetLocalizedFont(Language language, CancellationToken cancellation = default) =>
        Task.FromResult<Font?>(null);

    public static void ApplyFontLocalization(this Node target, CancellationToken cancellation = default) =>
        Localizator.EnsureInited();

    public static void ResetFontLocalization(this Node target) => Localizator.EnsureInited();

    public static bool IsChineseLanguage(Language language) =>
        language is Language.Chinese or Language.ChineseSimplified or Language.ChineseTraditional;

    /// <summary>
    /// True only if the resource was found. Cancellation and a failed load both give false instead
    /// of throwing.
    /// </summary>
    public static async Task<bool> TryLoadChineseFont(CancellationToken cancellation = default)
    {
        // The token can stop the load only before it begins; afterwards cancelling just ends the
        // wait, and the result is dropped.
        var load =
            Task.Run(() => Registry.Find<ChineseFontsFallbackData>(ChineseFontsFallbackData.FILE_NAME), cancellation);
        while (!load.IsCompleted && !cancellation.IsCancellationRequested) await Later.Frame();
        if (cancellation.IsCancellationRequested || !load.IsCompletedSuccessfully) return false;
        // The task has already succeeded here, so this await does not wait.
        _chineseFontsFallbackData = await load;
        return _chineseFontsFallbackData is not null;
    }
}
