namespace Headway.Engine;

/// <summary>Triangles over shared corners. The triangle (a, b, c) faces along Cross(b - a, c - a).</summary>
public sealed class Mesh
{
    /// <summary>A square of one metre about the origin, seen the right way round when looking along +z.</summary>
    public static readonly Mesh Square = new(
        [
            new Vertex(new Vector3(-0.5f, 0.5f, 0), -Vector3.UnitZ, new Vector2(0, 0)),
            new Vertex(new Vector3(0.5f, 0.5f, 0), -Vector3.UnitZ, new Vector2(1, 0)),
            new Vertex(new Vector3(0.5f, -0.5f, 0), -Vector3.UnitZ, new Vector2(1, 1)),
            new Vertex(new Vector3(-0.5f, -0.5f, 0), -Vector3.UnitZ, new Vector2(0, 1)),
        ],
        [0, 1, 2, 0, 2, 3]);

    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Changed();
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>The lowest corner of the box around the mesh.</summary>
    public Vector3 Min { get; private set; }

    /// <summary>The highest corner of the box around the mesh.</summary>
    public Vector3 Max { get; private set; }

    /// <summary>Rises with every change, which tells the renderer that its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The triangles of so many quads, each with four corners of its own.</summary>
    public static int[] QuadIndices(int quads) =>
        [.. Enumerable.Range(0, quads).SelectMany(quad => Square.Indices.Select(index => quad * 4 + index))];

    /// <summary>To be called after writing to <see cref="Vertices"/> or <see cref="Indices"/>.</summary>
    public void Changed()
    {
        var min = Vertices.Length == 0 ? Vector3.Zero : Vertices[0].Position;
        var max = min;
        foreach (ref readonly var vertex in Vertices.AsSpan())
        {
            min = Vector3.MinNative(min, vertex.Position);
            max = Vector3.MaxNative(max, vertex.Position);
        }

        (Min, Max) = (min, max);
        Version++;
    }
}
