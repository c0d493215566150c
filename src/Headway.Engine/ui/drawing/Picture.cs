namespace Headway.Engine;

/// <summary>The way that a partly filled picture grows. The round ways start at the top.</summary>
public enum FillMode
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}

/// <summary>A tinted sprite or, without one, a rounded rectangle with an optional outline.</summary>
public sealed class Picture : Visual
{
    /// <summary>As a radius: fully round ends.</summary>
    public const float Round = 10_000f;

    public Picture() => BlocksFingers = true;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Whether the sprite is fitted into the box instead of being stretched over it.</summary>
    public bool KeepsShape { get; set; }

    /// <summary>Shifts a sprite that is a repeating texture, in shares of it.</summary>
    public Vector2 Scroll { get; set; }

    public float Radius { get; set; }

    /// <summary>The width of the outline, which lies inside the box.</summary>
    public float Outline { get; set; }

    public Colour OutlineColour { get; set; } = Colour.White;

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1f;

    public FillMode FillMode { get; set; }

    private bool IsSector => Fill < 1 && FillMode is FillMode.Clockwise or FillMode.Anticlockwise;

    private Area BarShares => FillMode switch
    {
        FillMode.Left => new Area(1 - Fill, 0, 1, 1),
        FillMode.Up => new Area(0, 0, 1, Fill),
        FillMode.Down => new Area(0, 1 - Fill, 1, 1),
        _ => new Area(0, 0, Fill, 1),
    };

    internal override float WantedWidth() => Sprite?.Size.X ?? 0;

    internal override float WantedHeight(float width) => Sprite is null ? 0 : width * Sprite.Size.Y / Sprite.Size.X;

    internal override void Paint(Painter painter)
    {
        var place = new Area(Vector2.Zero, painter.Size);
        if (Fill <= 0 || place.IsEmpty) return;
        var colour = Box.Control is { } control ? control.Shade(Colour) : Colour;
        if (Sprite is not null)
        {
            PaintSprite(painter, place, Sprite, colour);
            return;
        }

        var outline = Outline > 0 ? Math.Max(1, (int)MathF.Round(Outline * painter.Density)) : 0;
        PaintShape(painter, place, 0, colour);
        if (outline > 0) PaintShape(painter, place, outline, OutlineColour);
    }

    private void PaintSprite(Painter painter, Area place, Sprite sprite, Colour colour)
    {
        if (KeepsShape)
        {
            var scales = place.Size / sprite.Size;
            var size = Vector2.Round(sprite.Size * MathF.Min(scales.X, scales.Y));
            var corner = Vector2.Round(place.Centre - size / 2);
            place = new Area(corner, corner + size);
        }

        var uv = sprite.Uv(painter.Atlas, place.Size);
        uv = new Area(uv.Min + Scroll, uv.Max + Scroll);
        if (IsSector) PaintSector(painter, place, uv, colour, sprite.Texture);
        else painter.Quad(place.Piece(BarShares), uv.Piece(BarShares), colour, sprite.Texture);
    }

    private void PaintShape(Painter painter, Area place, int outline, Colour colour)
    {
        var radius = MathF.Round(Radius * painter.Density);
        if (IsSector)
        {
            var shape = RoundedShapes.Entry(painter.Atlas, (int)place.Size.X, (int)place.Size.Y, (int)radius, outline);
            PaintSector(painter, place, shape.Uv, colour, null);
        }
        else
        {
            RoundedShapes.Draw(painter, place.Piece(BarShares), radius, outline, colour);
        }
    }

    // A quad to a quarter turn, from the centre to where the start, the corner and the end meet the picture's edge.
    private void PaintSector(Painter painter, Area place, Area uv, Colour colour, Texture? texture)
    {
        for (var start = 0f; start < Fill; start += 0.25f)
        {
            painter.Polygon(place, uv, colour, texture,
                new Vector2(0.5f), EdgePoint(start), EdgePoint(start + 0.125f), EdgePoint(start + 0.25f));
        }
    }

    private Vector2 EdgePoint(float turns)
    {
        var (sin, cos) = MathF.SinCos(MathF.Min(turns, Fill) * MathF.Tau);
        var direction = new Vector2(FillMode == FillMode.Clockwise ? sin : -sin, cos);
        return new Vector2(0.5f) + direction / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }
}
