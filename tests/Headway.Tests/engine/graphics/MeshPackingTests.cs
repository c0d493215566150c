/*
 * Packs meshes and checks that their vertices and indices come back unchanged while taking less
 * memory. A packed mesh can be read in two ways: ReadInto copies it into the caller's buffers and
 * leaves it packed, while using Vertices or Indices unpacks it. The tests depend on that order,
 * reading through ReadInto or checking IsPacked before they touch the properties. Bytes turns
 * vertices into raw bytes, so the comparison is exact to the bit.
 */
using System.Runtime.InteropServices;

namespace Headway.Tests;

public sealed class MeshPackingTests
{
    [Fact]
    public void ALinesSceneryComesBackBitForBit() => TestWorld.Run(world =>
    {
        var scenery = world.Root.Add(LineScenery.Build(SampleLines.Layout("garden")));
        // Models can share a mesh, so each is taken once; otherwise its bytes would be counted
        // twice in the sums.
        var meshes = scenery.GetAllInChildren<Model>(includeInactive: true)
            .Where(model => model.IsStatic).Select(model => model.Mesh).Distinct().ToArray();
        // Copied before packing, as the reference for both ways of reading.
        var given = meshes.Select(mesh => (Corners: Bytes(mesh.Vertices), Indices: mesh.Indices.ToArray())).ToArray();
        var plainBytes = meshes.Sum(mesh => mesh.HeldBytes);

        foreach (var mesh in meshes) mesh.Pack();

        Assert.True(meshes.Sum(mesh => mesh.HeldBytes) < plainBytes / 2);
        var (corners, shortIndices, indices) = (new Vertex[1 << 17], new ushort[1 << 20], new int[1 << 20]);
        for (var i = 0; i < meshes.Length; i++)
        {
            // As the card takes it, which leaves it packed, and then for good.
            var mesh = meshes[i];
            // ReadInto returns true when it has filled the short indices and false when it has
            // filled the ints. The short ones are widened here so that both compare with the same
            // array.
            var read = mesh.ReadInto(corners, shortIndices, indices)
                ? [.. shortIndices.AsSpan(0, mesh.IndexCount).ToArray().Select(index => (int)index)]
                : indices.AsSpan(0, mesh.IndexCount).ToArray();
            Assert.True(mesh.IsPacked);
            Assert.Equal(given[i].Corners, Bytes(corners.AsSpan(0, mesh.VertexCount)));
            Assert.Equal(given[i].Indices, read);
            Assert.Equal(given[i].Corners, Bytes(mesh.Vertices));
            Assert.Equal(given[i].Indices, mesh.Indices);
            Assert.False(mesh.IsPacked);
        }
    });

    [Fact]
    public void ManyCornersKeepTheirIndicesWholeAndAnUnpackedMeshTakesWrites()
    {
        // 65,545 corners, so the highest index, 65,544, is past the 65,535 that a ushort can hold.
        const int Corners = ushort.MaxValue + 10;
        var vertices = Enumerable.Range(0, Corners)
            .Select(i => new Vertex(new Vector3(i, i * 0.5f, -i), Vector3.UnitY, new Vector2(i / (float)Corners, 1)))
            .ToArray();
        int[] indices = [0, Corners - 1, 1, Corners - 2, Corners - 3, 2];
        var mesh = new Mesh(vertices, indices);
        var given = Bytes(vertices);
        mesh.Pack();

        var (corners, wide) = (new Vertex[Corners], new int[indices.Length]);
        // No room is given for short indices, so the mesh has to choose the wide ones.
        Assert.False(mesh.ReadInto(corners, [], wide));
        Assert.Equal(given, Bytes(corners));
        Assert.Equal(indices, wide);

        // Reaching for Vertices unpacks the mesh, and the write must still be there when it is
        // read again.
        mesh.Vertices[5].Position = new Vector3(1, 2, 3);
        mesh.Changed();
        Assert.Equal(new Vector3(1, 2, 3), mesh.Vertices[5].Position);
        Assert.Equal(indices, mesh.Indices);
    }

    [Fact]
    public void ABentCopyOfAPackedModuleLeavesItPacked()
    {
        // Modules are shared, and one piece of the line bends a module that another has packed already.
        Vertex[] vertices =
            [.. Enumerable.Range(0, 8).Select(i => new Vertex(new Vector3(i % 2, i / 4, i), Vector3.UnitY))];
        int[] indices = [0, 1, 2, 2, 1, 3, 4, 5, 6, 6, 5, 7];
        // The mesh gets copies of both arrays, so the originals stay as they were for the
        // comparison at the end.
        var mesh = new Mesh([.. vertices], [.. indices]);
        mesh.Pack();
        var shape = new Shape([new Shape.Piece(mesh, new Material())]);
        var module = new TrackModule([new TrackModule.Layer(shape, 0, 50)]);
        static Vertex Raise(Vertex vertex) => vertex with { Position = vertex.Position + Vector3.UnitY };

        var raised = module.WithVertices(Raise);

        // Asked before any vertex of the mesh is read here, as that alone would unpack it.
        Assert.True(mesh.IsPacked);
        var copy = Assert.Single(Assert.Single(raised.Layers).Shape.Pieces).Mesh;
        Assert.Equal(Bytes(Array.ConvertAll(vertices, Raise)), Bytes(copy.Vertices));
        Assert.Equal(indices, copy.Indices);
    }

    private static byte[] Bytes(ReadOnlySpan<Vertex> vertices) => MemoryMarshal.AsBytes(vertices).ToArray();
}
