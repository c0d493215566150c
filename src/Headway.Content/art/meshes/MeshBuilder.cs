using System.Runtime.InteropServices;

namespace Headway.Content;

/// <summary>
/// Gathers shapes into one mesh for each material. It holds the material, tint and placing in force, as a pen holds
/// its ink; the shapes themselves are its extension methods. One builder serves one thread.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Batch> batches = [];
    private Batch? batch;
    private Vertex blank = new(Vector3.Zero, Vector3.Zero);
    private Matrix4x4 placing = Matrix4x4.Identity;
    private Matrix4x4 normalPlacing = Matrix4x4.Identity;

    /// <summary>
    /// Faces are cut into cells no larger than this many metres, to give baked light vertices to fall on.
    /// </summary>
    public float Cell { get; set; } = float.PositiveInfinity;

    /// <summary>The joint that the vertices added from now on follow.</summary>
    public int Bone
    {
        get => blank.Bone;
        set => blank.Bone = (byte)value;
    }

    /// <summary>The index that the next vertex will get.</summary>
    public int NextIndex => Current.Vertices.Count;

    public int TriangleCount => batches.Sum(each => each.Indices.Count) / 3;

    private Batch Current => batch ??= BatchOf(Surfaces.Matt);

    /// <summary>What the following shapes are made of.</summary>
    public MeshBuilder Use(Material material, Colour? tint = null)
    {
        batch = BatchOf(material);
        return Tint(tint ?? Colour.White);
    }

    public MeshBuilder Use(Material material, uint rgb) => Use(material, Colour.Hex(rgb));

    public MeshBuilder Tint(Colour tint)
    {
        blank.Tint = tint;
        return this;
    }

    public MeshBuilder Tint(uint rgb) => Tint(Colour.Hex(rgb));

    /// <summary>Gives the following shapes their light by hand, for models that are never baked.</summary>
    public MeshBuilder Lit(Vector3 light, float openness = 1)
    {
        (blank.Light, blank.Openness) = (light, openness);
        return this;
    }

    /// <summary>Until the scope ends, builds at a point, turned by degrees: roll first, then pitch, then yaw.</summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Transformed(
            Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromYawPitchRoll(
                float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll))
            * Matrix4x4.CreateTranslation(position));

    public Scope At(float x, float y, float z) => Transformed(Matrix4x4.CreateTranslation(x, y, z));

    /// <summary>Until the scope ends, builds at a point with z along a direction and x level.</summary>
    public Scope Along(Vector3 position, Vector3 forward) => Transformed(Pose(position, forward));

    /// <summary>Until the scope ends, swaps left and right when <paramref name="side"/> is -1.</summary>
    public Scope OnSide(float side) => Transformed(Matrix4x4.CreateScale(side, 1, 1));

    public Scope Transformed(Matrix4x4 transform)
    {
        var scope = new Scope(this, placing, normalPlacing);
        placing = transform * placing;
        Matrix4x4.Invert(placing, out var inverse);
        normalPlacing = Matrix4x4.Transpose(inverse);
        return scope;
    }

    /// <summary>Builds something as given and again with left and right swapped.</summary>
    public MeshBuilder BothSides(Action build)
    {
        build();
        using (OnSide(-1)) build();
        return this;
    }

    /// <summary>A pose at a point with z along a direction and x level.</summary>
    public static Matrix4x4 Pose(Vector3 position, Vector3 forward)
    {
        var (right, up) = FlatShapes.Axes(-forward);
        forward = Vector3.Normalize(forward);
        return new Matrix4x4(
            right.X, right.Y, right.Z, 0, up.X, up.Y, up.Z, 0, forward.X, forward.Y, forward.Z, 0,
            position.X, position.Y, position.Z, 1);
    }

    /// <summary>Without a uv the texture is laid on in metres, so that it runs on from one face to the next.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2? uv = null)
    {
        var vertex = blank;
        vertex.Position = Vector3.Transform(position, placing);
        // The normal as given, not as the corner keeps it, so that a face's texture lies square on it.
        var placedNormal = PlacedNormal(normal);
        vertex.Normal = placedNormal;
        vertex.Uv = uv ?? MetresOnFace(vertex.Position, placedNormal);
        Current.Vertices.Add(vertex);
        return Current.Vertices.Count - 1;
    }

    /// <summary>The order of the corners does not matter: the triangle faces the way their normals do.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var vertices = CollectionsMarshal.AsSpan(Current.Vertices);
        var face =
            Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (face.LengthSquared() < 1e-18f) return;
        if (Vector3.Dot(face, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) < 0) (b, c) = (c, b);
        Current.Indices.AddRange([a, b, c]);
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Stamps a finished shape here, with its own materials and tints.</summary>
    public MeshBuilder Add(Shape shape)
    {
        var inForce = batch;
        foreach (var (mesh, material) in shape.Pieces)
        {
            batch = BatchOf(material);
            var first = NextIndex;
            foreach (var vertex in mesh.Vertices)
            {
                batch.Vertices.Add(vertex with
                {
                    Position = Vector3.Transform(vertex.Position, placing),
                    Normal = PlacedNormal(vertex.Normal),
                });
            }
            for (var i = 0; i < mesh.Indices.Length; i += 3)
                AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }
        batch = inForce;
        return this;
    }

    /// <summary>Changes every vertex built so far: grime toward the floor, light by hand, a bend.</summary>
    public MeshBuilder Adjust(Func<Vertex, Vertex> change)
    {
        foreach (var each in batches)
            foreach (ref var vertex in CollectionsMarshal.AsSpan(each.Vertices))
                vertex = change(vertex);
        return this;
    }

    public Shape Build() => new(
    [
        .. batches.Where(each => each.Indices.Count > 0)
            .Select(each => new Shape.Piece(new Mesh([.. each.Vertices], [.. each.Indices]), each.Material)),
    ]);

    private Vector3 PlacedNormal(Vector3 normal)
    {
        var placed = Vector3.TransformNormal(normal, normalPlacing);
        return placed == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(placed);
    }

    private static Vector2 MetresOnFace(Vector3 position, Vector3 normal)
    {
        var (right, up) = FlatShapes.Axes(normal);
        return new Vector2(Vector3.Dot(position, right), -Vector3.Dot(position, up));
    }

    private Batch BatchOf(Material material)
    {
        foreach (var each in batches)
            if (each.Material == material) return each;
        batches.Add(new Batch(material, [], []));
        return batches[^1];
    }

    private sealed record Batch(Material Material, List<Vertex> Vertices, List<int> Indices);

    /// <summary>Until the scope ends, cuts faces to another <see cref="Cell"/>.</summary>
    public CellScope CutTo(float metres)
    {
        var scope = new CellScope(this, Cell);
        Cell = metres;
        return scope;
    }

    /// <summary>Puts the earlier cell size back when disposed.</summary>
    public readonly struct CellScope(MeshBuilder builder, float metres) : IDisposable
    {
        public void Dispose() => builder.Cell = metres;
    }

    /// <summary>Puts the earlier placing back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 placing, Matrix4x4 normalPlacing) : IDisposable
    {
        public void Dispose() => (builder.placing, builder.normalPlacing) = (placing, normalPlacing);
    }
}
