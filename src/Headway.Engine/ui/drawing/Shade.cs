using SkiaSharp;

namespace Headway.Engine;

/// <summary>
/// A black darkening of what lies under its box, deepest along its top edge and gone at its bottom, as the square of
/// the way down. It lets fingers through.
/// </summary>
public sealed class Shade : Visual
{
    /// <summary>The rows that its picture is painted in, whatever the box's height.</summary>
    public const int Rows = 96;

    private readonly Sprite picture;

    public Shade(float darkest)
    {
        Darkest = darkest;
        picture = Sprite.Painted(new Vector2(4, Rows), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            for (var y = 0; y < Rows; y++)
            {
                paint.Color = (SKColor)new SKColorF(0, 0, 0, DarknessAt((float)y / Rows)).Clamp();
                canvas.DrawRect(0, y, 4, 1, paint);
            }
        });
    }

    /// <summary>The share of the light taken away along the top edge.</summary>
    public float Darkest { get; }

    /// <summary>The share of the light taken away at a share of the way down from the top edge.</summary>
    public float DarknessAt(float down) => Darkest * MathF.Pow(1 - Maths.Clamp01(down), 2);

    internal override float WantedWidth() => 0;

    internal override float WantedHeight(float width) => 0;

    internal override void Paint(Painter painter)
    {
        var place = new Area(Vector2.Zero, painter.Size);
        if (place.IsEmpty) return;
        painter.Shade(place, picture.Uv(painter.Atlas, place.Size), Colour, Darkest);
    }
}
