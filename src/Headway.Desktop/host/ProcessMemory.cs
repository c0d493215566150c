using System.Runtime.InteropServices;

namespace Headway.Desktop;

/// <summary>Gives the system back what a load has finished with.</summary>
internal static unsafe class ProcessMemory
{
    /// <summary>Takes a frame or two. A trip makes too little garbage to bring on a collection by itself.</summary>
    public static void Trim()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Where the C library has this, it otherwise keeps the room of every texture that the driver has freed.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
