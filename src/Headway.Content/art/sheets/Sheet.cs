namespace Headway.Content;

/// <summary>
/// A curved surface that can be cut like sheet metal: windows out of a body side, a pane to fit the hole. Every cut
/// gives a new sheet whose points lie exactly on the old one, so the pieces fit together.
/// </summary>
public sealed class Sheet(IReadOnlyList<SurfacePoint[]> facets)
{
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// Cut facets meet in the middle of each other's edges, where light would sparkle through without this.
    /// </summary>
    private const float OverlapMetres = 4e-4f;

    /// <summary>Flat convex polygons.</summary>
    public IReadOnlyList<SurfacePoint[]> Facets => facets;

    /// <summary>The surface over rows with equally many points; a faceted one is shaded flat between them.</summary>
    public static Sheet Over(IReadOnlyList<SurfacePoint[]> rows, bool isFaceted = false)
    {
        var facets = new List<SurfacePoint[]>();
        for (var row = 1; row < rows.Count; row++)
        {
            for (var column = 1; column < rows[row].Length; column++)
            {
                var (a, b) = (rows[row - 1][column - 1], rows[row - 1][column]);
                var (c, d) = (rows[row][column], rows[row][column - 1]);
                var face = Vector3.Cross(c.Position - a.Position, d.Position - b.Position);
                if (face.LengthSquared() < 1e-14f) continue;
                face = Vector3.Normalize(face) * (Vector3.Dot(face, a.Normal + c.Normal) < 0 ? -1 : 1);
                if (isFaceted) (a, b, c, d) = (Flat(a), Flat(b), Flat(c), Flat(d));
                if (MathF.Abs(Vector3.Dot(face, b.Position - a.Position)) < Tolerance) facets.Add([a, b, c, d]);
                else facets.AddRange([[a, b, c], [a, c, d]]);

                SurfacePoint Flat(SurfacePoint point) => point with { Normal = face };
            }
        }
        return new Sheet(facets);
    }

    public static Sheet operator +(Sheet one, Sheet other) => new([.. one.Facets, .. other.Facets]);

    public Sheet Within(Stencil stencil) => new([.. facets.Select(f => Inside(f, stencil)).Where(f => f.Length > 0)]);

    public Sheet Without(params IEnumerable<Stencil> stencils) =>
        stencils.Aggregate(this, (sheet, stencil) => new Sheet([.. sheet.Facets.SelectMany(f => Outside(f, stencil))]));

    /// <summary>The part on the side that a plane faces.</summary>
    public Sheet Beyond(Plane plane) => new([.. facets.Select(f => Clip(f, plane)).Where(f => f.Length > 0)]);

    public Sheet Where(Func<SurfacePoint[], bool> keeps) => new([.. facets.Where(keeps)]);

    public Sheet Raised(float metres) => Map(point => point with { Position = point.Raised(metres) });

    /// <summary>The back of the sheet, were it so many metres thick.</summary>
    public Sheet Behind(float metres) => Map(point => new SurfacePoint(point.Raised(-metres), -point.Normal));

    /// <summary>The cut edge along a stencil between two heights off the sheet, facing into the hole.</summary>
    public Sheet Rim(Stencil stencil, float from, float to, bool facesOutward = false)
    {
        var rim = new List<SurfacePoint[]>();
        foreach (var facet in Within(stencil).Facets)
        {
            for (var i = 0; i < facet.Length; i++)
            {
                var (a, b) = (facet[i], facet[(i + 1) % facet.Length]);
                foreach (var side in stencil.Sides)
                {
                    if (MathF.Abs(Height(a, side)) > Tolerance || MathF.Abs(Height(b, side)) > Tolerance) continue;
                    var normal = facesOutward ? -side.Normal : side.Normal;
                    Vector3[] corners = [a.Raised(from), b.Raised(from), b.Raised(to), a.Raised(to)];
                    rim.Add(Array.ConvertAll(corners, corner => new SurfacePoint(corner, normal)));
                    break;
                }
            }
        }
        return new Sheet(rim);
    }

    /// <summary>The foremost point of the sheet at (x, y), if it reaches there.</summary>
    public SurfacePoint? FromFront(Vector2 at)
    {
        var pin = Stencil.FromFront(Outlines.Rectangle(new Vector2(0.002f), at));
        var hits = Within(pin).Facets.Select(facet => facet[0]).ToList();
        return hits.Count == 0 ? null : hits.MaxBy(hit => hit.Position.Z);
    }

    /// <param name="uvAt">Where a point lies on the texture; by default it is laid on in metres.</param>
    public void AddTo(MeshBuilder mesh, Func<Vector3, Vector2>? uvAt = null)
    {
        foreach (var facet in facets)
        {
            var middle = facet.Aggregate(Vector3.Zero, (sum, point) => sum + point.Position) / facet.Length;
            var first = mesh.NextIndex;
            foreach (var (position, normal) in facet)
                mesh.AddVertex(
                    position + (position - middle).Normalised() * OverlapMetres, normal, uvAt?.Invoke(position));
            for (var i = 2; i < facet.Length; i++) mesh.AddTriangle(first, first + i - 1, first + i);
        }
    }

    private Sheet Map(Converter<SurfacePoint, SurfacePoint> change) =>
        new([.. facets.Select(facet => Array.ConvertAll(facet, change))]);

    private static SurfacePoint[] Inside(SurfacePoint[] facet, Stencil stencil) => stencil.Sides.Aggregate(facet, Clip);

    private static IEnumerable<SurfacePoint[]> Outside(SurfacePoint[] facet, Stencil stencil)
    {
        if (Inside(facet, stencil).Length == 0) return [facet];
        var pieces = new List<SurfacePoint[]>();
        foreach (var side in stencil.Sides)
        {
            if (facet.All(point => Height(point, side) >= -Tolerance)) continue;
            pieces.Add(Clip(facet, new Plane(-side.Normal, -side.D)));
            facet = Clip(facet, side);
        }
        return pieces;
    }

    private static SurfacePoint[] Clip(SurfacePoint[] facet, Plane plane)
    {
        bool anyIn = false, anyOut = false;
        foreach (var point in facet)
        {
            anyIn |= Height(point, plane) > Tolerance;
            anyOut |= Height(point, plane) < -Tolerance;
        }
        if (!anyOut) return facet;
        if (!anyIn) return [];

        var kept = new List<SurfacePoint>(facet.Length + 1);
        for (var i = 0; i < facet.Length; i++)
        {
            var (here, next) = (facet[i], facet[(i + 1) % facet.Length]);
            var (height, nextHeight) = (Height(here, plane), Height(next, plane));
            if (height >= -Tolerance) kept.Add(here);
            if (MathF.Min(height, nextHeight) < -Tolerance && MathF.Max(height, nextHeight) > Tolerance)
                kept.Add(SurfacePoint.Lerp(here, next, height / (height - nextHeight)));
        }
        return [.. kept];
    }

    private static float Height(SurfacePoint point, Plane plane) => Plane.DotCoordinate(plane, point.Position);
}
