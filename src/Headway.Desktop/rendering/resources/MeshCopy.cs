using Silk.NET.OpenGL;

namespace Headway.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class MeshCopy : IDisposable
{
    private static Vertex[] corners = [];
    private static ushort[] shortIndices = [];
    private static int[] longIndices = [];

    private readonly GL gl;
    private readonly uint layout, vertices, indices;
    private int version;
    private bool isIdle;
    private DrawElementsType indexType = DrawElementsType.UnsignedInt;

    public MeshCopy(GL gl)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);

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

    /// <summary>Whether it has gone undrawn since this was last asked.</summary>
    public bool TakeWasIdle() => Interlocked.Exchange(ref isIdle, true);

    /// <summary>Counts it as drawn: a kept picture that it is in shows it still.</summary>
    public void MarkShown() => isIdle = false;

    /// <summary>Draws copies of it, each standing where the placements bound give its number.</summary>
    public void Draw(Mesh mesh, int triangles, int copies)
    {
        isIdle = false;
        gl.BindVertexArray(layout);
        Take(mesh);
        if (copies == 1)
        {
            gl.DrawRangeElements(
                PrimitiveType.Triangles, 0, (uint)mesh.VertexCount - 1, (uint)triangles * 3, indexType, null);
        }
        else
        {
            gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)triangles * 3, indexType, null, (uint)copies);
        }
    }

    /// <summary>Whether it holds this version of the mesh.</summary>
    public bool Holds(Mesh mesh) => version == mesh.Version;

    /// <summary>Takes the mesh to the card, unless it holds this version of it already.</summary>
    public void TakeAhead(Mesh mesh)
    {
        if (version == mesh.Version) return;
        gl.BindVertexArray(layout);
        Take(mesh);
    }

    /// <summary>
    /// Into the buffers of the layout that is bound, the indices in 16 bits wherever the corners are few enough, as
    /// they nearly always are. A software driver keeps its copy of every buffer in main memory, beside the mesh's own,
    /// and a mesh that is kept packed is unpacked into the same few arrays each time.
    /// </summary>
    private void Take(Mesh mesh)
    {
        if (version == mesh.Version) return;
        var usage = version == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        var (vertexCount, indexCount) = (mesh.VertexCount, mesh.IndexCount);
        var isShort = vertexCount <= ushort.MaxValue + 1;
        if (isShort && shortIndices.Length < indexCount) shortIndices = new ushort[indexCount];
        ReadOnlySpan<Vertex> taken;
        ReadOnlySpan<int> takenIndices;
        if (mesh.TryGetUnpacked(out var own, out var ownIndices))
        {
            taken = own;
            takenIndices = ownIndices;
            for (var i = 0; isShort && i < indexCount; i++) shortIndices[i] = (ushort)ownIndices[i];
        }
        else
        {
            if (corners.Length < vertexCount) corners = new Vertex[vertexCount];
            if (!isShort && longIndices.Length < indexCount) longIndices = new int[indexCount];
            mesh.ReadInto(corners, shortIndices, longIndices);
            taken = corners.AsSpan(0, vertexCount);
            takenIndices = longIndices.AsSpan(0, isShort ? 0 : indexCount);
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, taken, usage);
        if (isShort)
            gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, shortIndices.AsSpan(0, indexCount), usage);
        else
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, takenIndices, usage);
        indexType = isShort ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt;
        version = mesh.Version;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
    }
}
