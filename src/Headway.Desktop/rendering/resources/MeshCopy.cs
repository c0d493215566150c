using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Headway.Desktop;

/// <summary>A mesh on the graphics card, in its part of a block that it may share with others.</summary>
internal sealed unsafe class MeshCopy(GL gl, MeshBlocks blocks) : IDisposable
{
    private static Vertex[] corners = [];
    private static ushort[] shortIndices = [];
    private static int[] longIndices = [];

    private MeshPart? part;
    private int version;
    private bool isIdle;
    private DrawElementsType indexType = DrawElementsType.UnsignedInt;

    /// <summary>Whether it has gone undrawn since this was last asked.</summary>
    public bool TakeWasIdle() => Interlocked.Exchange(ref isIdle, true);

    /// <summary>Counts it as drawn: a kept picture that it is in shows it still.</summary>
    public void MarkShown() => isIdle = false;

    /// <summary>The vertex array that reads it, once taken to the card.</summary>
    public uint Layout => part!.Value.Block.Layout;

    /// <summary>
    /// Draws copies of it, each standing where the placements bound give its number, with its <see cref="Layout"/>
    /// bound.
    /// </summary>
    public void Draw(Mesh mesh, int triangles, int copies)
    {
        isIdle = false;
        var at = part!.Value;
        var indices = (void*)at.FirstIndexByte;
        if (copies == 1)
        {
            gl.DrawRangeElementsBaseVertex(
                PrimitiveType.Triangles, 0, (uint)mesh.VertexCount - 1, (uint)triangles * 3, indexType, indices,
                at.FirstVertex);
        }
        else
        {
            gl.DrawElementsInstancedBaseVertex(
                PrimitiveType.Triangles, (uint)triangles * 3, indexType, indices, (uint)copies, at.FirstVertex);
        }
    }

    /// <summary>Whether it holds this version of the mesh.</summary>
    public bool Holds(Mesh mesh) => version == mesh.Version;

    /// <summary>Takes the mesh to the card, unless it holds this version of it already.</summary>
    public void Take(Mesh mesh)
    {
        if (version != mesh.Version) Write(mesh);
    }

    /// <summary>
    /// Into its part, the indices in 16 bits wherever the corners are few enough, as they nearly always are, and a
    /// new part if the mesh has outgrown it. A mesh that is kept packed is unpacked into the same few arrays each time.
    /// </summary>
    private void Write(Mesh mesh)
    {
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

        var indexBytes = isShort
            ? MemoryMarshal.AsBytes(shortIndices.AsSpan(0, indexCount))
            : MemoryMarshal.AsBytes(takenIndices);
        if (part is { } held && (held.Vertices < vertexCount || held.IndexBytes < indexBytes.Length))
        {
            blocks.Give(held);
            part = null;
        }

        part ??= blocks.Take(vertexCount, indexBytes.Length);
        part.Value.Block.Write(part.Value, taken, indexBytes);
        indexType = isShort ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt;
        version = mesh.Version;
    }

    public void Dispose()
    {
        if (part is { } held) blocks.Give(held);
        part = null;
    }
}
