using System.Runtime.InteropServices;

namespace Headway.Desktop;

/// <summary>Gives the system back what a load has finished with.</summary>
internal static unsafe class ProcessMemory
{
    // The C library's names for its settings.
    private const int TrimThreshold = -1;
    private const int MappingThreshold = -3;
    private const int ArenaLimit = -8;

    /// <summary>
    /// A block this large or larger is mapped apart, and goes back to the system as soon as it is freed. A software
    /// renderer keeps its textures in the C heap, where the holes that freed ones leave would stay in memory; the
    /// blocks that it takes and frees each frame are smaller.
    /// </summary>
    private const int MappedApartBytes = 1 << 20;

    /// <summary>
    /// Free room at the top of the heap that is kept rather than given back. Fixing the mapping threshold fixes
    /// this at the library's small default, with which the heap would shrink and grow again every frame.
    /// </summary>
    private const int KeptOnTopBytes = 64 << 20;

    /// <summary>
    /// Heaps the C library may keep for its threads. Left to itself it makes one for each thread that allocates at
    /// once, up to eight for each core, and a load's workers, many at once, made new ones at each load; the room at
    /// the top of every heap but the first is given back only once more than <see cref="KeptOnTopBytes"/> lies
    /// free there, so each kept what its load had left, and the process grew from trip to trip.
    /// </summary>
    private const int Arenas = 4;

    /// <summary>
    /// Sets the C library's heap for a renderer that keeps its pictures there. Called only through <see
    /// cref="GameWindow.PrepareProcess"/>, which says when.
    /// </summary>
    public static void Prepare()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setting)) return;
        var set = (delegate* unmanaged<int, int, int>)setting;
        set(MappingThreshold, MappedApartBytes);
        // Taken only while no more than eight heaps have been made: by the time the window opened there were more.
        set(ArenaLimit, Arenas);
        set(TrimThreshold, KeptOnTopBytes);
    }

    private static readonly HeapTrimmer Trimmer = new();
    private static int isTrimming;

    /// <summary>Takes a frame or two. A trip makes too little garbage to bring on a collection by itself.</summary>
    public static void Trim()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimHeap();
    }

    /// <summary>
    /// Gives back, on a worker, the C heap's free room between blocks in use. The meshes and textures that the
    /// renderer frees while driving leave such holes, and the heap would otherwise keep them.
    /// </summary>
    public static void TrimHeapAside()
    {
        if (Interlocked.Exchange(ref isTrimming, 1) == 1) return;
        // One item queued again and again: a task each time made 64 bytes of garbage.
        ThreadPool.UnsafeQueueUserWorkItem(Trimmer, preferLocal: false);
    }

    private sealed class HeapTrimmer : IThreadPoolWorkItem
    {
        public void Execute()
        {
            TrimHeap();
            Volatile.Write(ref isTrimming, 0);
        }
    }

    /// <summary>Where the C library has this, it would otherwise keep the room of every texture the driver freed.</summary>
    private static void TrimHeap()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
