using System.Collections.Concurrent;
using SkiaSharp;

namespace Headway.Engine;

/// <summary>The system's fonts, for the letters that the shipped ones lack. May be asked from any thread.</summary>
public static class SystemFonts
{
    // Asking the system takes a millisecond or more, and the font it names has thousands of the letters to come.
    private static readonly ConcurrentDictionary<int, SKTypeface> lastByWeight = new();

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

    /// <summary>A typeface as heavy as the given one that has the letter, if the system has any.</summary>
    internal static SKTypeface? Match(SKTypeface like, int codePoint)
    {
        if (lastByWeight.TryGetValue(like.FontWeight, out var last) && Has(last, codePoint)) return last;
        var found = SKFontManager.Default.MatchCharacter(null, like.FontStyle, LanguageTags, codePoint);
        return found is null ? null : lastByWeight[like.FontWeight] = found;
    }

    private static bool Has(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }
}
