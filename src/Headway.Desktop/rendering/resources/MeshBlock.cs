using Silk.NET.OpenGL;

namespace Headway.Desktop;

/// <summary>
/// A vertex buffer and an index buffer that several meshes share, each in a part of its own, with the one vertex
/// array that reads them. Consecutive draws of meshes in one block bind nothing between them: a software driver
/// looked again at the vertex arrays at each change of them, some 2.8 µs a draw on its calls thread.
/// </summary>
internal sealed unsafe class MeshBlock : IDisposable
{
    /// <summary>
    /// A shared block's room: 4 MB of corners, a station's scenery and more, and some two indices a corner in 16 bits.
    /// A mesh larger than a quarter of it, or with indices of 32 bits, has a block of its own.
    /// </summary>
    public const int SharedVertices = 100_000, SharedIndexBytes = 1 << 20;

    private readonly GL gl;
    private readonly uint vertices, indices;
    private readonly BufferRanges freeVertices, freeIndexBytes;
    private int meshCount;

    public MeshBlock(GL gl, int vertexCount, int indexBytes, bool isShared)
    {
        (this.gl, IsShared) = (gl, isShared);
        (freeVertices, freeIndexBytes) = (new BufferRanges(vertexCount), new BufferRanges(indexBytes));
        (Layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(
            BufferTargetARB.ArrayBuffer, (nuint)(vertexCount * sizeof(Vertex)), null, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)indexBytes, null, BufferUsageARB.StaticDraw);

        // The fields of Vertex, in their order.
        ReadOnlySpan<(int Count, VertexAttribPointerType Type, int Bytes)> attributes =
        [
            (3, VertexAttribPointerType.Float, 12),
            (4, VertexAttribPointerType.Int2101010Rev, 4),
            (2, VertexAttribPointerType.Float, 8),
            (4, VertexAttribPointerType.UnsignedByte, 4),
            (4, VertexAttribPointerType.HalfFloat, 8),
            (4, VertexAttribPointerType.UnsignedByte, 4),
        ];
        var (index, offset) = (0u, 0);
        foreach (var (count, type, bytes) in attributes)
        {
            gl.EnableVertexAttribArray(index);
            var isFraction = type is VertexAttribPointerType.UnsignedByte or VertexAttribPointerType.Int2101010Rev;
            gl.VertexAttribPointer(index++, count, type, isFraction, (uint)sizeof(Vertex), (void*)offset);
            offset += bytes;
        }
    }

    public uint Layout { get; }
    public bool IsShared { get; }

    /// <summary>Whether no mesh is in it.</summary>
    public bool IsEmpty => meshCount == 0;

    /// <summary>Takes a part for a mesh of so many corners and bytes of indices, if there is room.</summary>
    public bool TryTake(int vertexCount, int indexBytes, out MeshPart part)
    {
        part = default;
        if (!freeVertices.TryTake(Math.Max(vertexCount, 1), 1, out var firstVertex)) return false;
        if (!freeIndexBytes.TryTake(Math.Max(indexBytes, 4), sizeof(int), out var firstIndexByte))
        {
            freeVertices.Give(firstVertex, Math.Max(vertexCount, 1));
            return false;
        }

        meshCount++;
        part = new MeshPart(this, firstVertex, Math.Max(vertexCount, 1), firstIndexByte, Math.Max(indexBytes, 4));
        return true;
    }

    public void Give(in MeshPart part)
    {
        freeVertices.Give(part.FirstVertex, part.Vertices);
        freeIndexBytes.Give(part.FirstIndexByte, part.IndexBytes);
        meshCount--;
    }

    /// <summary>
    /// Writes a mesh into its part, through the copying targets, so that no vertex array's binding changes. A software
    /// driver keeps its copy of every buffer in main memory, beside the mesh's own.
    /// </summary>
    public void Write(in MeshPart part, ReadOnlySpan<Vertex> corners, ReadOnlySpan<byte> indexBytes)
    {
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, vertices);
        gl.BufferSubData(BufferTargetARB.CopyWriteBuffer, part.FirstVertex * sizeof(Vertex), corners);
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, indices);
        gl.BufferSubData(BufferTargetARB.CopyWriteBuffer, part.FirstIndexByte, indexBytes);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(Layout);
        gl.DeleteBuffers([vertices, indices]);
    }
}
