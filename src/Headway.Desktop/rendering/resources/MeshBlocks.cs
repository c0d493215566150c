using Silk.NET.OpenGL;

namespace Headway.Desktop;

/// <summary>The blocks that the meshes on the card lie in, each in the first shared one with room for it.</summary>
/// <param name="madeOrFreed">Told when a block is made, which binds its vertex array, or freed.</param>
internal sealed class MeshBlocks(GL gl, Action madeOrFreed)
{
    private readonly List<MeshBlock> shared = [];

    public MeshPart Take(int vertexCount, int indexBytes)
    {
        MeshPart part;
        if (vertexCount > MeshBlock.SharedVertices / 4 || indexBytes > MeshBlock.SharedIndexBytes / 4)
        {
            var own = new MeshBlock(gl, Math.Max(vertexCount, 1), Math.Max(indexBytes, 4), isShared: false);
            madeOrFreed();
            own.TryTake(vertexCount, indexBytes, out part);
            return part;
        }

        foreach (var block in shared)
            if (block.TryTake(vertexCount, indexBytes, out part)) return part;
        var added = new MeshBlock(gl, MeshBlock.SharedVertices, MeshBlock.SharedIndexBytes, isShared: true);
        shared.Add(added);
        madeOrFreed();
        added.TryTake(vertexCount, indexBytes, out part);
        return part;
    }

    /// <summary>
    /// Gives a mesh's part back. A block left empty goes, but for the last shared one, which the next mesh would make
    /// anew.
    /// </summary>
    public void Give(in MeshPart part)
    {
        var block = part.Block;
        block.Give(part);
        if (!block.IsEmpty) return;
        if (block.IsShared)
        {
            if (shared.Count == 1) return;
            shared.Remove(block);
        }

        block.Dispose();
        madeOrFreed();
    }
}
