using SkiaSharp;

namespace Headway.Content;

/// <summary>
/// One part of a figure's texture, wrapped round a part of the body with the front in its middle. It is painted in
/// metres: x across the body from its centre line, y above the floor.
/// </summary>
internal sealed record Swatch(SKRect Pixels, float HalfGirth, float Bottom, float Top)
{
    public static readonly Swatch Head = new(SKRect.Create(0, 0, 256, 176), 0.13f, 1.44f, 1.73f);
    public static readonly Swatch Trunk = new(SKRect.Create(256, 0, 256, 256), 0.52f, 0.5f, 1.52f);
    public static readonly Swatch Sleeve = new(SKRect.Create(0, 176, 64, 80), 0.15f, 0.84f, 1.47f);
    public static readonly Swatch Leg = new(SKRect.Create(64, 176, 64, 80), 0.2f, 0.04f, 1f);
    public static readonly Swatch Hair = new(SKRect.Create(128, 176, 80, 80), 0.3f, 1.3f, 1.78f);

    /// <summary>White, for parts coloured by their tint.</summary>
    public static readonly Swatch Plain = new(SKRect.Create(208, 176, 48, 80), 1f, -100f, 100f);

    private static readonly Vector2 TextureSize = new(512, 256);

    /// <summary>Keeps the mesh off a swatch's rim, where smaller copies of the texture mix in its neighbours.</summary>
    private static readonly Vector2 Margin = new(3, 3);

    private Vector2 Middle => new(Pixels.MidX, Pixels.MidY);

    private Vector2 Reach => new Vector2(Pixels.Width, Pixels.Height) / 2 - Margin;

    /// <param name="sharpness">How many times the usual number of pixels it has each way.</param>
    public static Texture TextureOf(Look look, float sharpness = 1) =>
        Texture.Painted((int)(TextureSize.X * sharpness), (int)(TextureSize.Y * sharpness), canvas =>
        {
            canvas.Fill(Colour.White);
            canvas.Scale(sharpness);
            HeadPainter.Paint(canvas, look);
            ClothesPainter.Paint(canvas, look);
        });

    /// <param name="around">0 at the front, 1 and -1 at the back.</param>
    public Vector2 Uv(float around, float height)
    {
        var down = 1 - 2 * Maths.InverseLerp(Bottom, Top, height);
        return (Middle + new Vector2(this == Plain ? 0 : around, down) * Reach) / TextureSize;
    }

    public void Paint(SKCanvas canvas, Colour ground, Action<Brush> paint)
    {
        canvas.Save();
        canvas.ClipRect(Pixels);
        canvas.Fill(ground);
        canvas.Translate(Middle.X, Middle.Y);
        canvas.Scale(Reach.X / HalfGirth, -2 * Reach.Y / (Top - Bottom));
        canvas.Translate(0, -(Top + Bottom) / 2);
        paint(new Brush(canvas));
        canvas.Restore();
    }
}
