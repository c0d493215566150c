namespace Headway.Engine;

/// <summary>Text in a box. What does not fit wraps, then shrinks, and at last ends in an ellipsis.</summary>
public class Label : Visual
{
    private const float LineHeightEms = 1.21f;
    private const float LineStepEms = 1.4f;
    private const float CapitalHeightEms = 0.727f;
    private const float ShrinkStep = 0.5f;
    private const float ToleranceUnits = 0.5f;

    private readonly TextBlock block = new();
    private bool isShaped;
    private Vector2? fittedTo;
    private float fittedSize;

    /// <summary>What it says; "&lt;b&gt;" and "&lt;/b&gt;" enclose bold stretches.</summary>
    public string Text { get; set => Reshape(ref field, value ?? ""); } = "";

    public float Size { get; set => Reshape(ref field, value); } = 16f;

    /// <summary>The size that it may shrink to in order to fit; 0 keeps its size.</summary>
    public float MinSize { get; set => Reshape(ref field, value); }

    public FontWeight Weight { get; set => Reshape(ref field, value); }

    /// <summary>Replaces the shipped font of its weight.</summary>
    public Font? Font { get; set => Reshape(ref field, value); }

    /// <summary>Extra space between letters, in ems.</summary>
    public float Tracking { get; set => Reshape(ref field, value); }

    public bool Upper { get; set => Reshape(ref field, value); }
    public bool Wraps { get; set => Reshape(ref field, value); }

    /// <summary>Off for text that the player wrote, where a tag is only text.</summary>
    public bool Markup { get; set => Reshape(ref field, value); } = true;

    public Align Align { get; set; }

    /// <summary>Whether the text is too much for its box even at the smallest size.</summary>
    public bool Overflows
    {
        get
        {
            Fit();
            return !Fits(fittedSize);
        }
    }

    private Font Face => Font ?? Fonts.Get(Weight);

    /// <summary>How far from the start of the text its first letters reach, in units.</summary>
    internal float WidthOf(int letters)
    {
        Fit();
        return block.Measure(0, Math.Min(letters, block.Letters.Count)) * fittedSize;
    }

    internal override float WantedWidth()
    {
        Break(float.PositiveInfinity, Size);
        return MathF.Ceiling(block.Width * Size);
    }

    internal override float WantedHeight(float width)
    {
        Break(width, Size);
        return MathF.Round(Height(block.Lines.Count) * Size);
    }

    internal override void Paint(Painter painter)
    {
        if (Text.Length == 0) return;
        Fit();
        var em = fittedSize * painter.Density;
        var count = block.Lines.Count;
        while (count > 1 && Height(count) * fittedSize > Box.Extent.Y + ToleranceUnits) count--;
        var top = painter.Size.Y - (painter.Size.Y - Height(count) * em) / 2;
        var baseline = top - (LineHeightEms + CapitalHeightEms) / 2 * em;
        for (var i = 0; i < count; i++)
            PaintLine(painter, block.Lines[i], baseline - i * LineStepEms * em,
                i == count - 1 && count < block.Lines.Count);
    }

    private static float Height(int lines) => LineHeightEms + (lines - 1) * LineStepEms;

    private void PaintLine(Painter painter, TextBlock.Line line, float baseline, bool hasMore)
    {
        var em = fittedSize * painter.Density;
        var room = (Box.Extent.X + ToleranceUnits) / fittedSize;
        var ellipsis = hasMore || line.Width > room ? Face.Glyph('…') : null;
        var x = MathF.Max(0, painter.Size.X - line.Width * em) * Align.Share();
        var limit = ellipsis is null ? float.PositiveInfinity : (room - ellipsis.Advance) * em;
        for (var i = line.Start; i < line.End; i++)
        {
            var letter = block.Letters[i];
            if (i > line.Start) x += letter.Lead * em;
            if (x + letter.Glyph.Advance * em > limit) break;
            if (!letter.IsBlank) letter.Glyph.Paint(painter, new Vector2(x, baseline), em, Colour);
            x += letter.Glyph.Advance * em;
        }

        ellipsis?.Paint(painter, new Vector2(x, baseline), em, Colour);
    }

    private void Fit()
    {
        if (fittedTo == Box.Extent) return;
        fittedSize = Size;
        Break(Box.Extent.X, fittedSize);
        while (MinSize > 0 && fittedSize > MinSize && !Fits(fittedSize))
        {
            fittedSize = MathF.Max(MinSize, fittedSize - ShrinkStep);
            Break(Box.Extent.X, fittedSize);
        }

        fittedTo = Box.Extent;
    }

    // One line may be taller than its box: its letters are much shorter than the line.
    private bool Fits(float size) =>
        block.Width * size <= Box.Extent.X + ToleranceUnits
        && !block.SplitsWord
        && (block.Lines.Count == 1 || Height(block.Lines.Count) * size <= Box.Extent.Y + ToleranceUnits);

    private void Break(float width, float size)
    {
        if (!isShaped) block.Shape(Text, Face, Tracking, Upper, Markup);
        (isShaped, fittedTo) = (true, null);
        block.Break(Wraps ? width / size : float.PositiveInfinity);
    }

    private void Reshape<T>(ref T field, T value)
    {
        if (Change(ref field, value)) (isShaped, fittedTo) = (false, null);
    }
}
