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
    /// <summary>
    /// How far ahead of the one worked on a walk through a list asks for what it will need; the objects whose parts
    /// are asked for come from twice as far, so that reading which parts they hold waits on nothing.
    /// </summary>
    public const int Places = 4;

    private const int LineBytes = 64;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Fetch(object? soon, int lines = 2)
    {
        if (!Sse.IsSupported || soon is null) return;
        var at = *(byte**)Unsafe.AsPointer(ref soon);
        for (var line = 0; line < lines; line++) Sse.Prefetch0(at + line * LineBytes);
    }

    /// <summary>In a walk through a list by index, asks for the object <see cref="Places"/> ahead.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Ahead<T>(List<T> list, int index)
        where T : class
    {
        if (index + Places < list.Count) Fetch(list[index + Places]);
    }

    /// <summary>
    /// In a walk through a list by index, asks for the parts of the object <see cref="Places"/> ahead, and for the
    /// object twice as far.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Ahead<T, TParts>(List<T> list, int index)
        where T : class
        where TParts : struct, IFetchedAhead<T>
    {
        if (index + 2 * Places < list.Count) Fetch(list[index + 2 * Places]);
        PartsAhead<T, TParts>(list, index);
    }

    /// <summary>
    /// In a walk through a list by index, asks only for the parts of the object <see cref="Places"/> ahead: for a walk
    /// whose objects an earlier walk has brought in.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void PartsAhead<T, TParts>(List<T> list, int index)
        where T : class
        where TParts : struct, IFetchedAhead<T>
    {
        if (index + Places < list.Count) TParts.Fetch(list[index + Places]);
    }
}
