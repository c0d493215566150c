namespace Headway.Content;

/// <summary>The right half of a body's cross-section, from the skirt up to the middle of the roof.</summary>
public sealed class Section
{
    public const float WaistHeight = 1.75f;

    public Section(BodyDesign body, int roofSegments)
    {
        var halfWidth = body.Width / 2;
        var shoulder = new Vector2(halfWidth - body.Lean, body.Shoulder);
        var rise = body.Height - body.Shoulder;
        var roof = Outlines.Arc(Vector2.Zero, 1, 0, 90, roofSegments).Select(on => new Vector2(
            shoulder.X * MathF.Pow(MathF.Abs(on.X), body.Roundness),
            shoulder.Y + rise * MathF.Pow(on.Y, body.Roundness)));
        Points = [new(halfWidth - body.Tuck, body.Skirt), new(halfWidth, WaistHeight), .. roof];
    }

    public Vector2[] Points { get; }

    public float HalfWidthAt(float height) => At(height).Position.X;

    /// <summary>The section's point at a height, with z = 0.</summary>
    public SurfacePoint At(float height)
    {
        var above = 1;
        while (above < Points.Length - 1 && Points[above].Y < height) above++;
        return SurfacePoint.Lerp(
            this[above - 1], this[above], Maths.InverseLerp(Points[above - 1].Y, Points[above].Y, height));
    }

    /// <summary>The side and half the roof between two places along the car.</summary>
    public Sheet Along(float fromZ, float toZ) =>
        Sheet.Over([.. Points.Select((_, i) => new[] { Moved(this[i], fromZ), Moved(this[i], toZ) })]);

    /// <summary>The whole section as a closed outline, set in from the skin.</summary>
    public Vector2[] Outline(float inset = 0) =>
        Outlines.Mirrored([.. Points.Select((_, i) => this[i].Raised(-inset).AsVector2())]);

    private SurfacePoint this[int index]
    {
        get
        {
            // The chord between the neighbours favours the longer edge, which keeps the tall side looking flat.
            var run = Points[Math.Min(index + 1, Points.Length - 1)] - Points[Math.Max(index - 1, 0)];
            var normal = index == Points.Length - 1 ? Vector3.UnitY : Vector3.Normalize(new Vector3(run.Y, -run.X, 0));
            return new SurfacePoint(new Vector3(Points[index], 0), normal);
        }
    }

    private static SurfacePoint Moved(SurfacePoint point, float z) =>
        point with { Position = point.Position with { Z = z } };
}
