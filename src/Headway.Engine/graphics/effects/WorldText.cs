using SkiaSharp;

namespace Headway.Engine;

/// <summary>
/// Text in the world, centred in a box about its node, read when looking along the node's +z. It shrinks to fit the
/// box, and a change is painted only when somebody sees it.
/// </summary>
public sealed class WorldText() : Model(Mesh.Square, new Material { Blend = Blend.Glass, IsDecal = true })
{
    private const float PixelsPerLetter = 40f;
    private const float LineSpacing = 1.2f;
    private const int MostPixels = 1024;

    // Shared, one painting at a time. Text is laid out at one type size and scaled to its box.
    private static readonly SKFont Type =
        new() { Size = PixelsPerLetter, Subpixel = true, Hinting = SKFontHinting.None };
    private static readonly SKPaint Ink = new() { Color = SKColors.White, IsAntialias = true };

    private string? painted;

    /// <summary>May hold several lines.</summary>
    public string Text { get; set; } = "";

    public Colour Colour { get => Material.Colour; set => Material.Colour = value; }
    public float Glow { get => Material.Glow; set => Material.Glow = value; }

    /// <summary>The box, in metres.</summary>
    public Vector2 Size { get; init; } = new(1f, 0.25f);

    public bool IsBold { get; init; }

    public override Matrix4x4 Placement => Matrix4x4.CreateScale(Size.X, Size.Y, 1f) * Node.World;

    /// <summary>
    /// The picture is painted outside the managed heap as it goes to the card, which then holds the only copy: painted
    /// into pixels of its own, each text's first sight made 64 KB and more of them, kept as long as the text, as a
    /// station's displays are.
    /// </summary>
    internal override bool Face(Viewpoint viewpoint)
    {
        if (string.IsNullOrEmpty(Text)) return false;
        if (Text == painted) return true;

        painted = Text;
        if (Material.Texture is { } texture)
        {
            texture.Repaint();
            return true;
        }

        var pixels = Size * (PixelsPerLetter / Size.Y);
        Material.Texture = Texture.Painted(PowerOfTwo(pixels.X), PowerOfTwo(pixels.Y), Paint);
        Material.Texture.Repeats = false;
        return true;
    }

    private static int PowerOfTwo(float pixels) =>
        (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixels, 8f, MostPixels));

    /// <summary>
    /// Paints the text as it was when last seen, which is what the card is to show. A scene's first picture has its
    /// pictures painted by the workers, several at once, and the type is shared.
    /// </summary>
    private void Paint(SKCanvas canvas)
    {
        lock (Type) PaintText(canvas, painted ?? "");
    }

    private void PaintText(SKCanvas canvas, string text)
    {
        Type.Typeface = SystemFonts.For(text, Fonts.Get(IsBold ? FontWeight.Bold : FontWeight.Medium).Typeface);
        var lines = text.Split('\n');
        var block = new Vector2(lines.Max(line => Type.MeasureText(line)) + 2f, lines.Length * LineSpacing * Type.Size);
        var metresPerUnit = MathF.Min(Size.X / block.X, Size.Y / block.Y);
        var box = Size / metresPerUnit;

        canvas.Clear();
        canvas.Scale(Material.Texture!.Width / box.X, Material.Texture.Height / box.Y);
        var baseline = (box.Y - block.Y + LineSpacing * Type.Size + Type.Metrics.CapHeight) / 2f;
        foreach (var line in lines)
        {
            canvas.DrawText(line, box.X / 2f, baseline, SKTextAlign.Center, Type, Ink);
            baseline += LineSpacing * Type.Size;
        }
    }
}
