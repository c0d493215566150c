using System.Text;

namespace Headway.Engine;

/// <summary>A text as glyphs, broken into lines. All lengths are in ems, so one block serves every size.</summary>
internal sealed class TextBlock
{
    private const string BoldOn = "<b>", BoldOff = "</b>";

    /// <summary>Forgives the rounding in a box that was sized for this very text.</summary>
    private const float Tolerance = 0.01f;

    /// <summary>Marks that a line may not start with, in scripts that break between any two letters.</summary>
    private const string ClosingMarks = "、。，．！？：；）」』】》”ー々・…ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:%)";

    /// <summary>Marks that a line may not end with.</summary>
    private const string OpeningMarks = "（「『【《“(";

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];

    public IReadOnlyList<Letter> Letters => letters;
    public IReadOnlyList<Line> Lines => lines;

    /// <summary>The width of the longest line.</summary>
    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be cut in two.</summary>
    public bool SplitsWord { get; private set; }

    public void Shape(ReadOnlySpan<char> text, Font font, float tracking, bool upper, bool markup)
    {
        letters.Clear();
        var current = font;
        while (!text.IsEmpty)
        {
            if (markup && (text.StartsWith(BoldOn) || text.StartsWith(BoldOff)))
            {
                current = text.StartsWith(BoldOn) ? Fonts.Get(FontWeight.Bold) : font;
                text = text[(text.IndexOf('>') + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value == '\r') continue;
            if (upper) rune = rune.Value == 'ß' ? new Rune('ẞ') : Rune.ToUpperInvariant(rune);
            var glyph = current.Glyph(Rune.IsControl(rune) ? ' ' : rune.Value);
            var lead = letters.Count > 0 ? current.Kerning(letters[^1].Glyph, glyph) + tracking : 0;
            letters.Add(new Letter(rune.Value, glyph, lead));
        }
    }

    public void Break(float width)
    {
        lines.Clear();
        (Width, SplitsWord) = (0, false);
        var start = 0;
        do
        {
            var end = EndOfLine(start, width + Tolerance);
            var last = end;
            while (last > start && letters[last - 1].IsBlank) last--;
            lines.Add(new Line(start, last, Measure(start, last)));
            Width = MathF.Max(Width, lines[^1].Width);
            start = end;
        }
        while (start < letters.Count);
    }

    /// <summary>The width of the letters from one index up to another.</summary>
    public float Measure(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++) width += Step(start, i);
        return width;
    }

    private float Step(int lineStart, int index) =>
        letters[index].Glyph.Advance + (index > lineStart ? letters[index].Lead : 0);

    private int EndOfLine(int start, float width)
    {
        var (used, lastBreak) = (0f, start);
        for (var i = start; i < letters.Count; i++)
        {
            if (letters[i].CodePoint == '\n') return i + 1;
            if (i > start && MayBreak(letters[i - 1], letters[i])) lastBreak = i;
            used += Step(start, i);
            if (used <= width || letters[i].IsBlank || i == start) continue;
            SplitsWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : i;
        }

        return letters.Count;
    }

    private static bool MayBreak(Letter before, Letter after) =>
        !after.IsBlank
        && !ClosingMarks.Contains((char)after.CodePoint)
        && !OpeningMarks.Contains((char)before.CodePoint)
        && (before.IsBlank || before.CodePoint == '-' || before.IsIdeograph || after.IsIdeograph);

    /// <param name="Lead">The kerning and tracking between it and the letter before.</param>
    internal readonly record struct Letter(int CodePoint, Glyph Glyph, float Lead)
    {
        public bool IsBlank => CodePoint is ' ' or '\n' or '\t';
        public bool IsIdeograph => CodePoint is >= 0x2E80 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;
    }

    internal readonly record struct Line(int Start, int End, float Width);
}
