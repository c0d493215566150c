using SkiaSharp;

namespace Headway.Engine;

/// <summary>
/// What a picture can show: a drawing, painted afresh for each size so that it stays sharp, or a texture.
/// </summary>
public sealed class Sprite
{
    private const float IconUnits = 24f;

    private readonly Action<SKCanvas>? drawing;

    private Sprite(Vector2 size, Action<SKCanvas>? drawing, Texture? texture) =>
        (Size, this.drawing, Texture) = (size, drawing, texture);

    /// <summary>Its own size, in units.</summary>
    public Vector2 Size { get; }

    public Texture? Texture { get; }

    /// <summary>A drawing on a canvas of the given size, whose y runs down.</summary>
    public static Sprite Painted(Vector2 size, Action<SKCanvas> drawing) => new(size, drawing, null);

    public static Sprite Of(Texture texture) => new(new Vector2(texture.Width, texture.Height), null, texture);

    /// <summary>A white glyph of the icon font.</summary>
    public static Sprite Icon(int codePoint) => Painted(new Vector2(IconUnits), canvas =>
    {
        using var font = new SKFont(Fonts.Icons, IconUnits) { Hinting = SKFontHinting.None };
        using var outline = font.GetGlyphPath(font.GetGlyph(codePoint));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(0, IconUnits);
        canvas.DrawPath(outline, paint);
    });

    /// <summary>Paints a drawing at its own size, as part of another. A texture paints nothing.</summary>
    public void DrawOn(SKCanvas canvas) => drawing?.Invoke(canvas);

    internal Area Uv(Atlas atlas, Vector2 pixels)
    {
        if (drawing is null) return new Area(0, 1, 1, 0);
        pixels *= MathF.Min(1, Atlas.LargestEntry / MathF.Max(pixels.X, pixels.Y));
        var key = new AtlasKey(this, Math.Max(1, (int)pixels.X), Math.Max(1, (int)pixels.Y));
        return (atlas.TryGet(key, out var entry) ? entry : Add(atlas, key, key.A, key.B)).Uv;
    }

    private AtlasEntry Add(Atlas atlas, AtlasKey key, int width, int height) =>
        atlas.Add(key, new SKRectI(0, 0, width, height), canvas =>
        {
            canvas.Scale(width / Size.X, height / Size.Y);
            drawing?.Invoke(canvas);
        });
}
