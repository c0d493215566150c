using System.Globalization;

namespace Headway.Playtest;

/// <summary>Who holds the process's memory at a moment: the managed heap, the C heap, and what the card keeps.</summary>
public static class MemoryLook
{
    public static string Holders(Player player)
    {
        var managed = GC.GetGCMemoryInfo();
        var native = CHeap.Read() is { } heap
            ? $", C heap {heap.InHeapsMb:0} MB and {heap.FreeInHeapsMb:0} MB free in it, " +
              $"mapped apart {heap.MappedApartMb:0} MB"
            : "";
        var (meshBytes, textureBytes, canvasBytes) = player.Window?.HeldBytes() ?? (0, 0, 0);
        return string.Create(CultureInfo.InvariantCulture,
            $"managed {managed.HeapSizeBytes / 1e6:0} MB (large objects {LargeObjectsBytes(managed) / 1e6:0}) in " +
            $"{managed.TotalCommittedBytes / 1e6:0} MB " +
            $"committed{native}; on the card meshes {meshBytes / 1e6:0} MB, textures {textureBytes / 1e6:0} MB, " +
            $"pictures drawn into {canvasBytes / 1e6:0} MB, painted ahead " +
            $"{(long)Texture.PixelsAhead * Texture.BytesPerPixel / 1e6:0} MB");
    }

    /// <summary>
    /// What the large objects' heap held after the last collection, alive or not: it is swept only with the oldest
    /// generation, which seldom comes while driving.
    /// </summary>
    private static long LargeObjectsBytes(GCMemoryInfo managed)
    {
        const int LargeObjects = 3;
        var generations = managed.GenerationInfo;
        return generations.Length > LargeObjects ? generations[LargeObjects].SizeAfterBytes : 0;
    }
}
