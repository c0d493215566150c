using System.Runtime.InteropServices;

namespace Headway.Playtest;

/// <summary>
/// What the C library's heap holds: the software renderer's textures and buffers are there, beside the managed
/// heap's copies. None where the library does not tell.
/// </summary>
public static class CHeap
{
    /// <summary>
    /// The heaps' room given out, their free room that has not gone back to the system, and the blocks mapped apart
    /// (textures and the like), in megabytes.
    /// </summary>
    public static (double InHeapsMb, double FreeInHeapsMb, double MappedApartMb)? Read()
    {
        try
        {
            var info = MallInfo2();
            return (info.InUse / 1e6, info.Free / 1e6, info.MappedBytes / 1e6);
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
    }

#pragma warning disable SYSLIB1054, CA5392 // A plain call that takes nothing, from the system's own library.
    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern Info MallInfo2();
#pragma warning restore SYSLIB1054, CA5392

    /// <summary>The C library's own layout, every field a size_t.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Info
    {
        private readonly nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;

        public double InUse => uordblks;
        public double MappedBytes => hblkhd;
        public double Free => fordblks;
    }
}
