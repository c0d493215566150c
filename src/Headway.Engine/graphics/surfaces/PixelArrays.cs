namespace Headway.Engine;

/// <summary>
/// The arrays of pictures that have gone to the graphics card, kept for the next pictures of the same size. A scene
/// paints a hundred pictures at a few sizes, and each fresh array would otherwise be garbage a moment later.
/// </summary>
internal static class PixelArrays
{
    /// <summary>About what a scene's pictures painted ahead hold at once, so that each finds one waiting.</summary>
    private const long MostBytesKept = 8 << 20;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<int, Stack<byte[]>> Kept = [];
    private static long keptBytes;

    /// <summary>A clear array of so many bytes.</summary>
    public static byte[] Take(int bytes)
    {
        byte[]? array = null;
        lock (Gate)
        {
            if (Kept.TryGetValue(bytes, out var arrays) && arrays.TryPop(out array)) keptBytes -= bytes;
        }

        if (array == null) return new byte[bytes];
        Array.Clear(array);
        return array;
    }

    /// <summary>Takes an array back, which nothing may read or write after.</summary>
    public static void Give(byte[] array)
    {
        lock (Gate)
        {
            if (keptBytes + array.Length > MostBytesKept) return;
            if (!Kept.TryGetValue(array.Length, out var arrays)) Kept[array.Length] = arrays = new Stack<byte[]>();
            arrays.Push(array);
            keptBytes += array.Length;
        }
    }
}
