using System.Runtime.CompilerServices;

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

    /// <summary>The corners and indices as given, or <see cref="PackedCorners"/> while they are packed.</summary>
    private object held;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        held = new Plain(vertices, indices);
        (VertexCount, IndexCount) = (vertices.Length, indices.Length);
        Changed();
    }

    /// <summary>The corners, unpacked for good if they were packed.</summary>
    public Vertex[] Vertices => Unpacked().Vertices;

    /// <summary>The indices, unpacked for good if they were packed.</summary>
    public int[] Indices => Unpacked().Indices;

    public int VertexCount { get; }
    public int IndexCount { get; }
    public int TriangleCount => IndexCount / 3;

    /// <summary>Whether the corners are held packed.</summary>
    public bool IsPacked => held is PackedCorners;

    /// <summary>The bytes that the corners and indices take as they are held.</summary>
    public long HeldBytes => held is PackedCorners packed
        ? packed.Bytes
        : (long)VertexCount * Unsafe.SizeOf<Vertex>() + (long)IndexCount * sizeof(int);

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

    /// <summary>
    /// Packs the corners and indices until they are next asked for, bit for bit as they are: for a mesh that nothing
    /// writes to any more and that is mostly off the card, as the line's scenery out of sight. May run on any thread
    /// while the mesh is drawn.
    /// </summary>
    public void Pack()
    {
        if (held is not Plain { Vertices: var vertices, Indices: var indices } unpacked || vertices.Length == 0) return;
        var version = Version;
        var packed = PackedCorners.Pack(vertices, indices);
        lock (this)
        {
            if (Version == version && ReferenceEquals(held, unpacked)) held = packed;
        }
    }

    /// <summary>
    /// Writes the corners, and the indices into <paramref name="shortIndices"/> when the corners are at most 65,536
    /// and into <paramref name="indices"/> otherwise, without unpacking the mesh for good. Which of the two it filled.
    /// </summary>
    public bool ReadInto(Span<Vertex> vertices, Span<ushort> shortIndices, Span<int> indices)
    {
        var isShort = VertexCount <= ushort.MaxValue + 1;
        var now = held;
        if (now is PackedCorners packed)
        {
            packed.Unpack(vertices, shortIndices, indices);
            return isShort;
        }

        var (ownVertices, ownIndices) = (Plain)now;
        ownVertices.CopyTo(vertices);
        if (!isShort)
        {
            ownIndices.CopyTo(indices);
            return false;
        }

        for (var i = 0; i < ownIndices.Length; i++) shortIndices[i] = (ushort)ownIndices[i];
        return true;
    }

    /// <summary>The corners and indices as they are, unless they are packed.</summary>
    public bool TryGetUnpacked(out Vertex[] vertices, out int[] indices)
    {
        var now = held as Plain;
        (vertices, indices) = (now?.Vertices ?? [], now?.Indices ?? []);
        return now != null;
    }

    /// <summary>
    /// A mesh of the same triangles over corners changed one by one. This one stays packed if it is: the line's
    /// modules are shared, and one piece of the line bends or lights a copy of a module that another has packed.
    /// </summary>
    public Mesh WithVertices(Func<Vertex, Vertex> change)
    {
        var now = held;
        var (vertices, indices) = now is PackedCorners packed ? Unpack(packed) : (Plain)now;
        return new Mesh(Array.ConvertAll(vertices, change.Invoke), indices);
    }

    private Plain Unpacked()
    {
        if (held is Plain unpacked) return unpacked;
        lock (this)
        {
            if (held is PackedCorners packed) held = Unpack(packed);
            return (Plain)held;
        }
    }

    private static Plain Unpack(PackedCorners packed)
    {
        var (vertices, indices) = (new Vertex[packed.VertexCount], new int[packed.IndexCount]);
        var shortIndices = packed.HasShortIndices ? new ushort[packed.IndexCount] : [];
        packed.Unpack(vertices, shortIndices, indices);
        for (var i = 0; i < shortIndices.Length; i++) indices[i] = shortIndices[i];
        return new Plain(vertices, indices);
    }

    private sealed record Plain(Vertex[] Vertices, int[] Indices);
}
