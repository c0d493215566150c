namespace Headway.Engine;

/// <summary>Turns boxes into quads. A visual draws in pixels from its box's bottom left.</summary>
internal sealed class Painter
{
    private const float FaintestAlpha = 1f / 255;

    /// <summary>An atlas that fills up starts again, larger, and so must the picture.</summary>
    private const int MostAttempts = 4;

    private Matrix3x2 transform;
    private Area clip;
    private float alpha;

    public QuadBatch Batch { get; } = new();
    public Atlas Atlas => Batch.Atlas;
    public float Density { get; private set; } = Display.Density;

    /// <summary>The size of the box being painted, in whole pixels.</summary>
    public Vector2 Size { get; private set; }

    public void Paint(List<Box> boxes)
    {
        if (Density != Display.Density) Atlas.Clear();
        Density = Display.Density;
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            var generation = Atlas.Generation;
            Batch.Clear();
            foreach (var box in boxes) Paint(box);
            if (generation == Atlas.Generation) return;
        }
    }

    public void Quad(Area place, Area uv, Colour colour, Texture? texture = null)
    {
        if (place.IsEmpty || colour.A * alpha < FaintestAlpha) return;
        var (a, c) = (Vector2.Transform(place.Min, transform), Vector2.Transform(place.Max, transform));
        if (transform.M12 != 0 || transform.M21 != 0)
        {
            Polygon(place, uv, colour, texture, Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY);
            return;
        }

        var (from, to) = (Vector2.Clamp(a, clip.Min, clip.Max), Vector2.Clamp(c, clip.Min, clip.Max));
        if (from.X == to.X || from.Y == to.Y) return;
        uv = uv.Piece(new Area((from - a) / (c - a), (to - a) / (c - a)));
        var packed = Pack(colour);
        Batch.Add(texture,
            new QuadVertex(from, uv.Min, packed),
            new QuadVertex(new(to.X, from.Y), new(uv.Max.X, uv.Min.Y), packed),
            new QuadVertex(to, uv.Max, packed),
            new QuadVertex(new(from.X, to.Y), new(uv.Min.X, uv.Max.Y), packed));
    }

    /// <summary>
    /// Draws the piece of a picture between four corners, given as shares of it. It is clipped whole or not at all.
    /// </summary>
    public void Polygon(Area place, Area uv, Colour colour, Texture? texture, params ReadOnlySpan<Vector2> corners)
    {
        if (colour.A * alpha < FaintestAlpha || place.Transformed(transform).Within(clip).IsEmpty) return;
        Span<QuadVertex> vertices = stackalloc QuadVertex[4];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] =
                new QuadVertex(Vector2.Transform(place.At(corners[i]), transform), uv.At(corners[i]), Pack(colour));
        Batch.Add(texture, vertices);
    }

    private void Paint(Box box)
    {
        var placement = box.Placement;
        if (box.Visual is not { } visual || placement.Alpha < FaintestAlpha || placement.Clip.IsEmpty) return;
        clip = new Area(Vector2.Round(placement.Clip.Min), Vector2.Round(placement.Clip.Max));
        alpha = placement.Alpha;
        if (placement.Transform is { M12: 0, M21: 0 } plain && plain.M11 == Density && plain.M22 == Density)
        {
            // Whole pixels keep edges and text sharp.
            var origin = Vector2.Round(plain.Translation);
            transform = Matrix3x2.CreateTranslation(origin);
            Size = Vector2.Round(plain.Translation + box.Extent * Density) - origin;
            // Rounding must not make a circle an oval, or a hairline vanish.
            if (box.Extent.X == box.Extent.Y) Size = Vector2.Round(box.Extent * Density);
            Size = Vector2.Max(Size, Vector2.Min(Vector2.One, Vector2.Round(box.Extent)));
        }
        else
        {
            transform = Matrix3x2.CreateScale(1 / Density) * placement.Transform;
            Size = Vector2.Round(box.Extent * Density);
        }

        visual.Paint(this);
    }

    private uint Pack(Colour colour)
    {
        var straight = Vector4.Clamp(new Vector4(colour.R, colour.G, colour.B, 1), Vector4.Zero, Vector4.One);
        var bytes = straight * (Maths.Clamp01(colour.A * alpha) * 255) + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
