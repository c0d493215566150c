namespace Headway.Content;

/// <summary>
/// Surfaces made by carrying a profile along. A profile faces to the left of the way it is drawn: ground drawn left to
/// right faces up, a clockwise loop faces outward and an anticlockwise one inward. Edges sharper than the crease angle
/// stay sharp, and the rest are shaded smooth.
/// </summary>
public static class SweptShapes
{
    /// <summary>A crease angle, in degrees, that keeps corners sharp and arcs round.</summary>
    public const float Natural = 40;

    /// <summary>A crease angle that shades every edge smooth.</summary>
    public const float Smooth = 179;

    /// <summary>A skin over rings with equally many points, each further along than the one before.</summary>
    public static MeshBuilder Loft(
        this MeshBuilder mesh, IReadOnlyList<Vector3[]> rings, bool closed = false, float crease = Natural,
        bool flipped = false)
    {
        new Skin(rings, closed, crease, flipped).AddTo(mesh);
        return mesh;
    }

    /// <summary>Carries a profile (x right, y up) through poses whose z points along the way.</summary>
    /// <param name="startMetres">
    /// The texture's v at the first pose, so that pieces join; u runs along the profile.
    /// </param>
    public static MeshBuilder Sweep(
        this MeshBuilder mesh, IReadOnlyList<Vector2> profile, IReadOnlyList<Matrix4x4> poses, bool closed = false,
        float crease = Natural, float startMetres = 0)
    {
        var rings = new Vector3[poses.Count][];
        var distances = new float[poses.Count];
        for (var i = 0; i < rings.Length; i++)
        {
            rings[i] = new Vector3[profile.Count];
            for (var j = 0; j < profile.Count; j++)
                rings[i][j] = Vector3.Transform(new Vector3(profile[j], 0), poses[i]);
            distances[i] = i == 0
                ? startMetres
                : distances[i - 1] + Vector3.Distance(poses[i - 1].Translation, poses[i].Translation);
        }
        new Skin(rings, closed, crease, flipped: false).AddTo(mesh, distances);
        return mesh;
    }

    /// <summary>Carries a profile straight along z, in lengths no longer than <see cref="MeshBuilder.Cell"/>.</summary>
    public static MeshBuilder Sweep(
        this MeshBuilder mesh, IReadOnlyList<Vector2> profile, float fromZ, float toZ, bool closed = false,
        float crease = Natural)
    {
        var (near, far) = (MathF.Min(fromZ, toZ), MathF.Max(fromZ, toZ));
        var steps = Math.Max(1, (int)MathF.Ceiling((far - near) / mesh.Cell));
        var poses = new Matrix4x4[steps + 1];
        for (var i = 0; i <= steps; i++) poses[i] = Matrix4x4.CreateTranslation(0, 0, near + (far - near) * i / steps);
        return mesh.Sweep(profile, poses, closed, crease, near);
    }

    /// <summary>A solid along z with a closed outline, drawn either way round, as its section.</summary>
    public static MeshBuilder Extrude(
        this MeshBuilder mesh, IReadOnlyList<Vector2> outline, float fromZ, float toZ, float crease = Natural)
    {
        mesh.Sweep(Outlines.Clockwise(outline), fromZ, toZ, closed: true, crease);
        mesh.Polygon([.. outline.Select(point => new Vector3(point, MathF.Min(fromZ, toZ)))], -Vector3.UnitZ);
        return mesh.Polygon([.. outline.Select(point => new Vector3(point, MathF.Max(fromZ, toZ)))], Vector3.UnitZ);
    }

    /// <summary>
    /// Turns a profile of (radius, height) about the upright through a point; drawn upward it faces out.
    /// </summary>
    public static MeshBuilder Lathe(
        this MeshBuilder mesh, Vector3 foot, IReadOnlyList<Vector2> profile, int sides = 12, float crease = Natural)
    {
        var circle = Outlines.Circle(1, sides);
        var rings = profile
            .Select(at => Array.ConvertAll(circle, on => foot + new Vector3(on.X * at.X, at.Y, -on.Y * at.X)))
            .ToArray();
        new Skin(rings, closed: true, crease, flipped: false) { AlwaysSmoothAround = sides > 4 }.AddTo(mesh);
        return mesh;
    }

    /// <summary>A pipe, cable or handrail through points, with open ends.</summary>
    public static MeshBuilder Tube(this MeshBuilder mesh, IReadOnlyList<Vector3> points, float radius, int sides = 6)
    {
        var circle = Outlines.Circle(radius, sides);
        var rings = new Vector3[points.Count][];
        var right = FlatShapes.Axes(points[0] - points[1]).Right;
        for (var i = 0; i < points.Count; i++)
        {
            var before = i > 0 ? Vector3.Normalize(points[i] - points[i - 1]) : Vector3.Zero;
            var after = i + 1 < points.Count ? Vector3.Normalize(points[i + 1] - points[i]) : Vector3.Zero;
            var along = Vector3.Normalize(before + after);

            // Each ring keeps as much of the last one's turn as it can, so the tube never twists.
            right = Vector3.Normalize(right - along * Vector3.Dot(right, along));
            var up = Vector3.Cross(along, right);
            rings[i] = new Vector3[sides];
            for (var j = 0; j < sides; j++) rings[i][j] = points[i] + right * circle[j].X + up * circle[j].Y;
        }
        return mesh.Loft(CutIntoCells(rings, mesh.Cell), closed: true, Smooth);
    }

    /// <summary>Adds rings wherever two lie more than a cell apart.</summary>
    public static List<Vector3[]> CutIntoCells(IReadOnlyList<Vector3[]> rings, float cell)
    {
        var cut = new List<Vector3[]> { rings[0] };
        for (var i = 1; i < rings.Count; i++)
        {
            var (from, to) = (rings[i - 1], rings[i]);
            var steps = (int)MathF.Ceiling(Vector3.Distance(from[0], to[0]) / cell);
            for (var step = 1; step < steps; step++)
                cut.Add([.. from.Select((point, j) => Vector3.Lerp(point, to[j], (float)step / steps))]);
            cut.Add(to);
        }
        return cut;
    }
}
