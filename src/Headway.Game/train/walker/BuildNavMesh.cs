/*
 * Builds a walkable surface from the triangles of the listed models and places it in the active
 * scene. Enabling builds and disabling removes; a rebuild removes the old surface first. Each
 * triangle is taken to world space, kept if it faces up, and clipped to a box around this node.
 * The box is fixed at build time, so moving the node later changes nothing until the next build.
 */
namespace Headway.Game;

/// <summary>While it is enabled, lets agents walk on the level faces of some models that lie near it.</summary>
public sealed class BuildNavMesh : Component
{
    private const float StepsPerSide = 10f;

    public List<Model?> m_Meshes = [];
    public Vector3 m_Size = new(80f, 20f, 80f);

    private Node? m_Instance;

    /// <summary>In the world's frame.</summary>
    public WalkMesh? m_NavMesh { get; private set; }

    /// <summary>
    /// Rounds each axis down to a multiple of its step. With the default size the X step is 8, so
    /// 13 gives 8 and -1 gives -8.
    /// </summary>
    public static Vector3 Quantize(Vector3 v, Vector3 q) =>
        q * new Vector3(MathF.Floor(v.X / q.X), MathF.Floor(v.Y / q.Y), MathF.Floor(v.Z / q.Z));

    public Bounds QuantizedBounds()
    {
        var centre = Quantize(Node.Position, m_Size / StepsPerSide);
        return new Bounds(centre - m_Size / 2f, centre + m_Size / 2f);
    }

    public void Build()
    {
        UnBuild();
        var (builder, bounds) = (new WalkMeshBuilder(), QuantizedBounds());
        foreach (var model in m_Meshes)
        {
            if (model == null) continue;
            foreach (var triangle in model.Mesh.Indices.Chunk(3))
            {
                var corners = Array.ConvertAll(triangle, i => model.Node.ToWorld(model.Mesh.Vertices[i].Position));
                // Any upward lean passes this test, however steep; walls and ceilings fail. It
                // relies on the winding order of the corners.
                var facesUp = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y > 0f;
                // A triangle outside the box is clipped to nothing, and fewer than three corners
                // make no floor.
                if (facesUp && Clipped(corners, bounds) is { Count: >= 3 } floor) builder.Floor(floor);
            }
        }

        // Not under this node: the mesh stays where it was built.
        m_NavMesh = builder.Build();
        m_Instance = Scenes.Active.Root.AddChild("walk mesh").With(new WalkSurface { Mesh = m_NavMesh });
    }

    /// <summary>
    /// Does nothing when no surface is placed, so Build can call it first. m_NavMesh keeps the last
    /// result.
    /// </summary>
    public void UnBuild()
    {
        if (m_Instance == null) return;
        m_Instance.Active = false;
        m_Instance.Destroy();
        m_Instance = null;
    }

    protected override void OnEnabled() => Build();

    protected override void OnDisabled() => UnBuild();

    private static List<Vector3> Clipped(Vector3[] corners, Bounds bounds)
    {
        List<Vector3> polygon = [.. corners];
        // Two planes per axis, with normals pointing into the box. A clipped convex polygon stays
        // convex, so each result can be clipped again.
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
            polygon = Beyond(Beyond(polygon, bounds.Min, axis), bounds.Max, -axis);
        return polygon;
    }

    /// <summary>The part of a convex polygon on the side of a plane that its normal points to.</summary>
    private static List<Vector3> Beyond(List<Vector3> polygon, Vector3 point, Vector3 normal)
    {
        List<Vector3> part = [];
        for (var i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (before, after) = (Vector3.Dot(from - point, normal), Vector3.Dot(to - point, normal));
            if (before >= 0f) part.Add(from);
            // Adds the crossing point when the ends lie on opposite sides: distances 2 and -6 give
            // 2 / 8, a quarter of the way. A corner on the plane makes the product 0 and is added
            // only once, above.
            if (before * after < 0f) part.Add(Vector3.Lerp(from, to, before / (before - after)));
        }

        return part;
    }
}
