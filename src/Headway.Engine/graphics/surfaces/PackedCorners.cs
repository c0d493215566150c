using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Headway.Engine;

/// <summary>
/// A mesh's corners and indices squeezed, bit for bit, for the long while that its scenery is out of sight. Each
/// byte of a corner goes beside the same byte of the others before they are squeezed: a field changes little from one
/// corner to the next, and its bytes repeat far more often in a row than whole corners do.
/// </summary>
internal sealed class PackedCorners
{
    private static readonly int CornerBytes = Unsafe.SizeOf<Vertex>();

    private readonly byte[] packed;

    private PackedCorners(byte[] packed, int vertexCount, int indexCount) =>
        (this.packed, VertexCount, IndexCount) = (packed, vertexCount, indexCount);

    public int VertexCount { get; }
    public int IndexCount { get; }
    public int Bytes => packed.Length;

    /// <summary>Whether the indices fit in 16 bits, as they are kept and as the card takes them.</summary>
    public bool HasShortIndices => VertexCount <= ushort.MaxValue + 1;

    public static PackedCorners Pack(Vertex[] vertices, int[] indices)
    {
        var corners = MemoryMarshal.AsBytes(vertices.AsSpan());
        var shortIndices = vertices.Length <= ushort.MaxValue + 1;
        var indexBytes = indices.Length * (shortIndices ? sizeof(ushort) : sizeof(int));
        // Made afresh: packing runs on a load's workers, whose rooms would outlive the load.
        Span<byte> laid = new byte[corners.Length + indexBytes];
        Shuffle(corners, laid, CornerBytes);
        if (shortIndices)
        {
            var narrow = new ushort[indices.Length];
            for (var i = 0; i < indices.Length; i++) narrow[i] = (ushort)indices[i];
            Shuffle(MemoryMarshal.AsBytes(narrow.AsSpan()), laid[corners.Length..], sizeof(ushort));
        }
        else
        {
            Shuffle(MemoryMarshal.AsBytes(indices.AsSpan()), laid[corners.Length..], sizeof(int));
        }

        Span<byte> room = new byte[BrotliEncoder.GetMaxCompressedLength(laid.Length)];
        if (!BrotliEncoder.TryCompress(laid, room, out var written, Quality, Window))
            throw new InvalidOperationException("A mesh's corners did not fit the room for them packed.");
        return new PackedCorners(room[..written].ToArray(), vertices.Length, indices.Length);
    }

    /// <summary>Lays the corners out again into <paramref name="vertices"/> and the indices into one of the others.</summary>
    public void Unpack(Span<Vertex> vertices, Span<ushort> shortIndices, Span<int> indices)
    {
        var corners = VertexCount * CornerBytes;
        var indexBytes = IndexCount * (HasShortIndices ? sizeof(ushort) : sizeof(int));
        var laid = Scratch(corners + indexBytes);
        if (!BrotliDecoder.TryDecompress(packed, laid, out var written) || written != laid.Length)
            throw new InvalidDataException("A mesh's packed corners did not come back whole.");
        Unshuffle(laid[..corners], MemoryMarshal.AsBytes(vertices[..VertexCount]), CornerBytes);
        if (HasShortIndices)
            Unshuffle(laid[corners..], MemoryMarshal.AsBytes(shortIndices[..IndexCount]), sizeof(ushort));
        else
            Unshuffle(laid[corners..], MemoryMarshal.AsBytes(indices[..IndexCount]), sizeof(int));
    }

    // Fast packing, for a load's workers; the window is the packer's usual one.
    private const int Quality = 1, Window = 22;

    // Room for a mesh laid out plain as it comes back, so that taking one to the card makes no garbage.
    [ThreadStatic] private static byte[]? scratch;

    private static Span<byte> Scratch(int bytes)
    {
        if (scratch == null || scratch.Length < bytes) scratch = new byte[Math.Max(bytes, (scratch?.Length ?? 0) * 2)];
        return scratch.AsSpan(0, bytes);
    }

    /// <summary>Writes the first byte of every item, then the second of every item, and so on.</summary>
    private static void Shuffle(ReadOnlySpan<byte> items, Span<byte> planes, int size) =>
        Transpose(items, planes, items.Length / size, size);

    private static void Unshuffle(ReadOnlySpan<byte> planes, Span<byte> items, int size) =>
        Transpose(planes, items, size, items.Length / size);

    /// <summary>Writes the rows of bytes of <paramref name="from"/> as the columns of <paramref name="to"/>.</summary>
    private static void Transpose(ReadOnlySpan<byte> from, Span<byte> to, int rows, int columns)
    {
        if (from.Length < rows * columns || to.Length < rows * columns)
            throw new ArgumentException("Too few bytes for the rows and columns.");
        ref var source = ref MemoryMarshal.GetReference(from);
        ref var target = ref MemoryMarshal.GetReference(to);
        for (var r = 0; r < rows; r++)
        {
            ref var row = ref Unsafe.Add(ref source, r * columns);
            for (var c = 0; c < columns; c++) Unsafe.Add(ref target, c * rows + r) = Unsafe.Add(ref row, c);
        }
    }
}
