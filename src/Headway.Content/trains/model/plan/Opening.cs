namespace Headway.Content;

/// <summary>A rounded rectangle on a car's side: a window, a doorway or a leaf.</summary>
public readonly record struct Opening(float FromZ, float ToZ, float Bottom, float Top, float Radius = 0)
{
    public float MiddleZ => (FromZ + ToZ) / 2;
    public float Width => ToZ - FromZ;
    public float Height => Top - Bottom;

    public Opening Grown(float margin) =>
        new(FromZ - margin, ToZ + margin, Bottom - margin, Top + margin, Radius > 0 ? Radius + margin : 0);

    /// <summary>Its points in (z, y); with no corner segments it is square.</summary>
    public Vector2[] Outline(int cornerSegments)
    {
        var (size, centre) = (new Vector2(Width, Height), new Vector2(MiddleZ, (Bottom + Top) / 2));
        return Radius > 0 && cornerSegments > 0
            ? Outlines.RoundedRectangle(size, Radius, cornerSegments, centre)
            : Outlines.Rectangle(size, centre);
    }

    public Stencil Stencil(int cornerSegments = 0) => Content.Stencil.FromSide(Outline(cornerSegments));
}
