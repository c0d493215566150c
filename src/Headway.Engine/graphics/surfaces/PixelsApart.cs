using System.Runtime.InteropServices;

namespace Headway.Engine;

/// <summary>
/// Pixels kept outside the managed heap, for a picture on its way to the graphics card. The system has their room back
/// as soon as they are let go, where an array would stay as garbage, beside the card's copy, until a collection.
/// </summary>
public sealed unsafe class PixelsApart : IDisposable
{
    private readonly int length;
    private byte* start;

    /// <summary>So many bytes, all clear.</summary>
    public PixelsApart(int bytes)
    {
        length = bytes;
        start = Pages.Take(bytes);
    }

    ~PixelsApart() => Pages.Give(start, length);

    public Span<byte> Span => start == null ? throw new ObjectDisposedException(nameof(PixelsApart)) : new(start, length);

    public void Dispose()
    {
        Pages.Give(start, length);
        start = null;
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Memory straight from the system where it maps pages itself. The C library's heap would keep the room of a
    /// freed picture among its own blocks, and the threads that paint would each grow a heap of their own.
    /// </summary>
    private static class Pages
    {
        private const int ReadAndWrite = 0x1 | 0x2;
        private const int Private = 0x02;
        private static readonly int Anonymous = OperatingSystem.IsMacOS() ? 0x1000 : 0x20;

        private static readonly delegate* unmanaged<void*, nuint, int, int, int, nint, void*> Map =
            (delegate* unmanaged<void*, nuint, int, int, int, nint, void*>)Export("mmap");

        private static readonly delegate* unmanaged<void*, nuint, int> Unmap =
            (delegate* unmanaged<void*, nuint, int>)Export("munmap");

        public static byte* Take(int bytes)
        {
            if (Map == null || Unmap == null) return (byte*)NativeMemory.AllocZeroed((nuint)bytes);
            var pages = Map(null, (nuint)bytes, ReadAndWrite, Private | Anonymous, -1, 0);
            // The system's sign of failure is an address of all ones.
#pragma warning disable CA2201 // Out of pages is out of memory, as NativeMemory reports it on the other path.
            return pages == (void*)-1 ? throw new OutOfMemoryException() : (byte*)pages;
#pragma warning restore CA2201
        }

        public static void Give(byte* start, int bytes)
        {
            if (start == null) return;
            if (Map == null || Unmap == null) NativeMemory.Free(start);
            else Unmap(start, (nuint)bytes);
        }

        private static nint Export(string name) =>
            OperatingSystem.IsWindows() ||
            !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var function)
                ? 0
                : function;
    }
}
