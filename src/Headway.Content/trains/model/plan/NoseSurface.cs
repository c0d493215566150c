/*
 * Builds the front of a head car as a sheet of points with normals, and finds places on it. The
 * constructor fixes the profile and the joint with the straight body first, because slicing reads
 * both; it then picks heights, cuts a slice at each, and takes normals from neighbouring points
 * and slices. Only the right half is stored, so lookups fold x onto it and mirror the answer back.
 */
namespace Headway.Content;

/// <summary>
/// The right half of a head car's front, made of level slices that each run from the side to the middle.
/// </summary>
public sealed class NoseSurface
{
    private const float BlendMetres = 0.08f;

    private readonly NoseDesign nose;
    private readonly BodyDesign body;
    private readonly Section section;
    private readonly float tipZ;
    /// <summary>
    /// Pairs of height and setback. Heights must rise, as the search in Setback relies on it;
    /// CarPlan.Fault checks this before it builds a nose.
    /// </summary>
    private readonly Vector2[] profile;

    /// <param name="fineness">How many facets go round each corner.</param>
    public NoseSurface(TrainFile train, Section section, float tipZ, int fineness)
    {
        (nose, body, this.section, this.tipZ) = (train.Nose, train.Body, section, tipZ);
        profile = nose.IsFaceted ? nose.Profile : Outlines.Rounded(nose.Profile, distance: 0.7f, segments: 6);
        var deepest = nose.Profile.Max(point => point.Y) + nose.DomeDepth;
        // Adds up all that can push a corner back, so the joint stays behind the corners at each
        // height, with some length left for the side to narrow.
        StartZ = tipZ - deepest - nose.Bow - nose.CornerDepth - BlendMetres - nose.Taper * 2;

        var heights = Heights(fineness);
        // One fineness for all slices gives them equal numbers of points, so that index i matches
        // from row to row in WithNormals.
        var slices = heights.Select(height => Slice(height, nose.IsFaceted ? 1 : fineness)).ToArray();
        Skirt = slices[0];
        Sheet = Sheet.Over([.. slices.Select((_, row) => WithNormals(slices, row, heights[row]))], nose.IsFaceted);
    }

    /// <summary>Where the nose joins the straight part of the body.</summary>
    public float StartZ { get; }

    public Sheet Sheet { get; }

    /// <summary>The lower edge, from the side to the middle.</summary>
    public Vector3[] Skirt { get; }

    public bool Covers(Vector2 at) => Sheet.FromFront(at with { X = MathF.Abs(at.X) }) != null;

    /// <summary>The point of the front at (x, y), on either half.</summary>
    public SurfacePoint At(Vector2 at)
    {
        var (position, normal) = Sheet.FromFront(at with { X = MathF.Abs(at.X) })
            ?? throw new ArgumentOutOfRangeException(nameof(at), at, "The point lies outside the train's front.");
        // The middle loses its sideways part so that both halves shade alike where they meet.
        if (at.X <= 0) normal.X = at.X == 0 ? 0 : -normal.X;
        return new SurfacePoint(new Vector3(at, position.Z), Vector3.Normalize(normal));
    }

    /// <summary>The outline seen from above at a height, from the side to the middle.</summary>
    public Vector3[] Slice(float height, int fineness)
    {
        var halfWidth = section.HalfWidthAt(height);
        var narrowed = halfWidth * (1 - nose.Taper / (body.Width / 2));
        var cornerWidth = MathF.Min(nose.Corner, narrowed * 0.8f);
        // A corner cut down in width loses depth in proportion and keeps its shape.
        var cornerDepth = nose.CornerDepth * cornerWidth / nose.Corner;
        var frontZ = tipZ - Setback(height);

        var corner = Outlines.Arc(Vector2.Zero, 1, 0, 90, fineness)
            .Select(on => Bowed(narrowed - cornerWidth * (1 - on.X), frontZ - cornerDepth * (1 - on.Y))).ToArray();
        var frontSteps = Math.Max(1, fineness * 2 / 3);
        var front = Enumerable.Range(1, frontSteps)
            .Select(step => Bowed((narrowed - cornerWidth) * (1 - (float)step / frontSteps), frontZ));
        // Halfway in both directions lies on the straight chord, which keeps a facet flat; a
        // quarter bulges outward into a curve.
        var shoulder = new Vector3(
            float.Lerp(halfWidth, narrowed, nose.IsFaceted ? 0.5f : 0.25f), height, (StartZ + corner[0].Z) / 2);
        // The order matters: CarPlan reads index 2 as the rear of the corner.
        return [new Vector3(halfWidth, height, StartZ), shoulder, .. corner, .. front];

        Vector3 Bowed(float x, float z) =>
            new(x, height, z - nose.Bow * MathF.Pow(MathF.Abs(x) / (body.Width / 2), nose.IsFaceted ? 1 : 2));
    }

    private float[] Heights(int fineness)
    {
        var steps = nose.IsFaceted ? 0 : fineness * 2;
        var even = Enumerable.Range(1, steps).Select(i => float.Lerp(body.Skirt, body.Shoulder, i / (steps + 1f)));
        var wanted = even.Concat(nose.Profile.Select(point => point.X).Where(_ => nose.IsFaceted));
        var own = section.Points.Select(point => point.Y).ToArray();
        // Skips heights within 4 cm of the section's own, which would make sliver rows.
        var extra =
            wanted.Where(y => y > body.Skirt && y < body.Height && own.All(other => MathF.Abs(other - y) > 0.04f));
        return [.. own.Concat(extra).Order()];
    }

    private float Setback(float height)
    {
        var above = 1;
        while (above < profile.Length - 1 && profile[above].X < height) above++;
        var (from, to) = (profile[above - 1], profile[above]);
        var intoDome = Maths.InverseLerp(body.Height - nose.Dome, body.Height, height);
        // A quarter circle: halfway up the dome it gives 1 - √0.75, about 0.13 of the depth,
        // against 0.5 when faceted.
        var dome = nose.IsFaceted ? intoDome : 1 - MathF.Sqrt(1 - intoDome * intoDome);
        return float.Lerp(from.Y, to.Y, Maths.InverseLerp(from.X, to.X, height)) + nose.DomeDepth * dome;
    }

    private SurfacePoint[] WithNormals(Vector3[][] slices, int row, float height)
    {
        var (slice, below, above) =
            (slices[row], slices[Math.Max(row - 1, 0)], slices[Math.Min(row + 1, slices.Length - 1)]);
        return [.. slice.Select((position, i) => new SurfacePoint(position, NormalAt(i)))];

        Vector3 NormalAt(int i)
        {
            // The section's own normals here let the shading run on unbroken into the straight
            // body and over the roof.
            if (i == 0 || row == slices.Length - 1) return section.At(height).Normal;
            var round = i == slice.Length - 1 ? -Vector3.UnitX : Through(slice[i - 1], slice[i], slice[i + 1]);
            // Upward crossed with inward gives forward: (0, 1, 0) × (-1, 0, 0) = (0, 0, 1).
            // Swapping them would turn the normals into the car.
            return Vector3.Cross(Through(below[i], slice[i], above[i]), round).Normalised();
        }

        static Vector3 Through(Vector3 before, Vector3 here, Vector3 after) =>
            (here - before).Normalised() + (after - here).Normalised();
    }
}
