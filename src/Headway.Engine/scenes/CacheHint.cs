using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Headway.Engine;

/// <summary>
/// Asks the processor to begin reading an object that a loop will come to soon. A picture drawn on the processor
/// leaves little of the rules' objects in its caches, and each of those objects is then waited for in turn as it is
/// first touched; asked for a few ahead, they come in while the ones before them are worked on. A hint only: an
/// object that the collector has moved since is no fault, only a wasted fetch.
/// </summary>
internal static class CacheHint
{
    private const int LineBytes = 64;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Fetch(object? soon, int lines = 2)
    {
        if (!Sse.IsSupported || soon is null) return;
        var at = *(byte**)Unsafe.AsPointer(ref soon);
        for (var line = 0; line < lines; line++) Sse.Prefetch0(at + line * LineBytes);
    }
}
