namespace Headway.Content;

/// <summary>Flat faces. Corners run clockwise as seen from the front, unless a facing is given.</summary>
public static class FlatShapes
{
    private const int MostCellsPerSide = 256;

    /// <summary>A four-cornered face, cut into cells no larger than <see cref="MeshBuilder.Cell"/>.</summary>
    public static MeshBuilder Quad(
        this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3? facing = null)
    {
        var normal = Facing(Vector3.Cross(c - a, d - b), facing);
        var columns = CellCount(mesh, MathF.Max(Vector3.Distance(a, b), Vector3.Distance(d, c)));
        var rows = CellCount(mesh, MathF.Max(Vector3.Distance(a, d), Vector3.Distance(b, c)));
        var first = mesh.NextIndex;
        for (var row = 0; row <= rows; row++)
        {
            var start = Vector3.Lerp(a, d, (float)row / rows);
            var end = Vector3.Lerp(b, c, (float)row / rows);
            for (var column = 0; column <= columns; column++)
            {
                mesh.AddVertex(Vector3.Lerp(start, end, (float)column / columns), normal);
                if (row == 0 || column == 0) continue;
                var last = first + row * (columns + 1) + column;
                mesh.AddQuad(last - columns - 2, last - columns - 1, last, last - 1);
            }
        }
        return mesh;
    }

    public static MeshBuilder Triangle(this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Vector3? facing = null)
    {
        var normal = Facing(Vector3.Cross(b - a, c - a), facing);
        mesh.AddTriangle(mesh.AddVertex(a, normal), mesh.AddVertex(b, normal), mesh.AddVertex(c, normal));
        return mesh;
    }

    /// <summary>An upright rectangle; one that faces up or down has its width along x and its height along z.</summary>
    public static MeshBuilder Panel(this MeshBuilder mesh, Vector3 centre, Vector3 facing, Vector2 size)
    {
        var (right, up) = HalfAxes(facing, size);
        return mesh.Quad(centre - right + up, centre + right + up, centre + right - up, centre - right - up, facing);
    }

    /// <summary>A panel that shows the whole texture, or one part of it, once and the right way round.</summary>
    public static MeshBuilder Picture(
        this MeshBuilder mesh, Vector3 centre, Vector3 facing, Vector2 size, TexturePart? part = null)
    {
        var (right, up) = HalfAxes(facing, size);
        var (left, top, farRight, bottom) = part ?? TexturePart.Whole;
        mesh.AddQuad(
            mesh.AddVertex(centre - right + up, facing, new Vector2(left, top)),
            mesh.AddVertex(centre + right + up, facing, new Vector2(farRight, top)),
            mesh.AddVertex(centre + right - up, facing, new Vector2(farRight, bottom)),
            mesh.AddVertex(centre - right - up, facing, new Vector2(left, bottom)));
        return mesh;
    }

    /// <summary>A flat face with any number of corners, convex or not.</summary>
    public static MeshBuilder Polygon(this MeshBuilder mesh, IReadOnlyList<Vector3> corners, Vector3 facing)
    {
        var (right, up) = HalfAxes(facing, Vector2.One);
        var flat = new Vector2[corners.Count];
        var first = mesh.NextIndex;
        for (var i = 0; i < flat.Length; i++)
        {
            flat[i] = new Vector2(Vector3.Dot(corners[i], right), Vector3.Dot(corners[i], up));
            mesh.AddVertex(corners[i], facing);
        }
        foreach (var (a, b, c) in Outlines.Triangulate(flat)) mesh.AddTriangle(first + a, first + b, first + c);
        return mesh;
    }

    /// <summary>An outline laid on a plane, x to the viewer's right and y up.</summary>
    public static MeshBuilder Polygon(
        this MeshBuilder mesh, IReadOnlyList<Vector2> outline, Vector3 centre, Vector3 facing) =>
        mesh.Polygon(OnPlane(outline, centre, facing), facing);

    public static MeshBuilder Disc(
        this MeshBuilder mesh, Vector3 centre, Vector3 facing, float radius, int sides = 12) =>
        mesh.Polygon(Outlines.Circle(radius, sides), centre, facing);

    /// <summary>The flat band between two loops with equally many points, such as a window frame.</summary>
    public static MeshBuilder Band(
        this MeshBuilder mesh, IReadOnlyList<Vector3> outer, IReadOnlyList<Vector3> inner, Vector3 facing)
    {
        var first = mesh.NextIndex;
        for (var i = 0; i < outer.Count; i++)
        {
            mesh.AddVertex(outer[i], facing);
            mesh.AddVertex(inner[i], facing);
        }
        for (var i = 0; i < outer.Count; i++)
        {
            var (here, next) = (first + i * 2, first + (i + 1) % outer.Count * 2);
            mesh.AddQuad(here, next, next + 1, here + 1);
        }
        return mesh;
    }

    /// <summary>Where an outline's points fall on a plane, x to the viewer's right and y up.</summary>
    public static Vector3[] OnPlane(IReadOnlyList<Vector2> outline, Vector3 centre, Vector3 facing)
    {
        var (right, up) = HalfAxes(facing, new Vector2(2, 2));
        return [.. outline.Select(point => centre + right * point.X + up * point.Y)];
    }

    /// <summary>The unit directions that someone looking at a face sees as right and up.</summary>
    public static (Vector3 Right, Vector3 Up) Axes(Vector3 facing)
    {
        facing = Vector3.Normalize(facing);
        var right = MathF.Abs(facing.Y) > 0.999f
            ? Vector3.Normalize(Vector3.UnitX - facing * facing.X)
            : Vector3.Normalize(Vector3.Cross(facing, Vector3.UnitY));
        return (right, Vector3.Cross(right, facing));
    }

    private static (Vector3 Right, Vector3 Up) HalfAxes(Vector3 facing, Vector2 size)
    {
        var (right, up) = Axes(facing);
        return (right * size.X / 2, up * size.Y / 2);
    }

    private static Vector3 Facing(Vector3 normal, Vector3? wanted) =>
        wanted is { } side && Vector3.Dot(normal, side) < 0 ? -normal : normal;

    private static int CellCount(MeshBuilder mesh, float metres) =>
        Math.Clamp((int)MathF.Ceiling(metres / mesh.Cell - 0.001f), 1, MostCellsPerSide);
}
