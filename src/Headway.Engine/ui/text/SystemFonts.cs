using System.Collections.Concurrent;
using SkiaSharp;

namespace Headway.Engine;

/// <summary>
/// The fonts for the letters that Inter lacks: the shipped ones for the game's own texts, and the system's for
/// anything else, such as a name the player types. May be asked from any thread.
/// </summary>
public static class SystemFonts
{
    // Asking the system takes a millisecond or more, and the font it names has thousands of the letters to come.
    private static readonly ConcurrentDictionary<(string Language, int Weight), SKTypeface> lastFound = new();

    /// <summary>Chinese, Japanese and Korean share many letters but draw them differently.</summary>
    private static string[] LanguageTags => [Device.Language == "zh" ? "zh-CN" : Device.Language];

    /// <summary>Whether every letter of the text can be drawn.</summary>
    public static bool CanShow(string text)
    {
        var shipped = Fonts.Get(FontWeight.Regular).Typeface;
        return text.EnumerateRunes().All(letter => Has(shipped, letter.Value) || Match(shipped, letter.Value) != null);
    }

    /// <summary>The one typeface to paint a whole text in: the given one, unless it lacks a letter.</summary>
    public static SKTypeface For(string text, SKTypeface preferred)
    {
        var chosen = preferred;
        foreach (var letter in text.EnumerateRunes())
        {
            if (letter.Value > '~' && !Has(chosen, letter.Value)) chosen = Match(preferred, letter.Value) ?? chosen;
        }

        return chosen;
    }

    /// <summary>A typeface as heavy as the given one that has the letter, shipped or the system's, if any has.</summary>
    internal static SKTypeface? Match(SKTypeface like, int codePoint)
    {
        var key = (Device.Language, like.FontWeight);
        if (lastFound.TryGetValue(key, out var last) && Has(last, codePoint)) return last;
        var found = Fonts.Wide(like.FontWeight).FirstOrDefault(font => Has(font, codePoint))
            ?? SKFontManager.Default.MatchCharacter(null, like.FontStyle, LanguageTags, codePoint);
        return found is null ? null : lastFound[key] = found;
    }

    private static bool Has(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }
}
