using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Headway.Playtest;

/// <summary>
/// What the C library's heap holds, in all and arena by arena: the software renderer's textures and buffers are
/// there, beside the managed heap's copies. None where the library does not tell.
/// </summary>
public static partial class CHeap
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

    /// <summary>
    /// How many arenas, the free room at their tops and between their blocks, and the largest top, in MB, as the
    /// library describes itself. The free room is of two kinds that go back to the system differently: room between
    /// blocks in use, whose whole pages a trim gives back, and the room at the top of each arena, which a trim gives
    /// back only for the first arena; the others shrink only as blocks are freed into a top larger than the trimming
    /// threshold.
    /// </summary>
    public static (int Arenas, double TopsMb, double BetweenMb, double LargestTopMb)? ReadArenas()
    {
        var text = Describe();
        if (text == null) return null;
        var (arenas, tops, between, largest) = (0, 0.0, 0.0, 0.0);
        // The last element of each arena is its own, after the bins' sizes; the process's totals follow the arenas.
        foreach (Match heap in HeapPattern().Matches(text))
        {
            var body = heap.Groups[1].Value;
            double binned = 0;
            foreach (Match size in SizePattern().Matches(body)) binned += Number(size.Groups[1].Value);
            var fast = Number(TotalPattern("fast").Match(body).Groups[1].Value);
            var rest = Number(TotalPattern("rest").Match(body).Groups[1].Value);
            // "rest" counts the top with the bins, and the sizes list the fast bins too.
            var top = Math.Max(0, rest - (binned - fast));
            arenas++;
            tops += top;
            between += rest - top + fast;
            largest = Math.Max(largest, top);
        }

        return (arenas, tops / 1e6, between / 1e6, largest / 1e6);
    }

    public static string ArenasSummary() => ReadArenas() is { } arenas
        ? string.Create(CultureInfo.InvariantCulture,
            $"{arenas.Arenas} arenas, {arenas.TopsMb:0.0} MB free at their tops (largest {arenas.LargestTopMb:0.0}), " +
            $"{arenas.BetweenMb:0.0} MB between blocks")
        : "";

    private static double Number(string text) =>
        text.Length == 0 ? 0 : double.Parse(text, CultureInfo.InvariantCulture);

    private static string? Describe()
    {
        // The stream writes where its buffer and length are when it is closed, so both live outside managed memory.
        var slots = Marshal.AllocHGlobal(2 * IntPtr.Size);
        try
        {
            Marshal.WriteIntPtr(slots, 0);
            Marshal.WriteIntPtr(slots, IntPtr.Size, 0);
            var stream = OpenMemoryStream(slots, slots + IntPtr.Size);
            if (stream == 0) return null;
            _ = MallocInfo(0, stream);
            _ = Close(stream);
            var buffer = Marshal.ReadIntPtr(slots);
            var text = Marshal.PtrToStringUTF8(buffer, (int)Marshal.ReadIntPtr(slots, IntPtr.Size));
            Marshal.FreeHGlobal(buffer);
            return text;
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
        finally
        {
            Marshal.FreeHGlobal(slots);
        }
    }

    [GeneratedRegex("<heap nr=\"\\d+\">(.*?)</heap>", RegexOptions.Singleline)]
    private static partial Regex HeapPattern();

    [GeneratedRegex("<(?:size|unsorted) from=\"\\d+\" to=\"\\d+\" total=\"(\\d+)\"")]
    private static partial Regex SizePattern();

    private static Regex TotalPattern(string type) => new($"<total type=\"{type}\" count=\"\\d+\" size=\"(\\d+)\"");

#pragma warning disable SYSLIB1054, CA5392 // Plain calls into the system's own library.
    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern Info MallInfo2();

    [DllImport("libc", EntryPoint = "open_memstream")]
    private static extern nint OpenMemoryStream(nint buffer, nint length);

    [DllImport("libc", EntryPoint = "malloc_info")]
    private static extern int MallocInfo(int options, nint stream);

    [DllImport("libc", EntryPoint = "fclose")]
    private static extern int Close(nint stream);
#pragma warning restore SYSLIB1054, CA5392

    /// <summary>The C library's own layout of its totals, every field a size_t.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Info
    {
        private readonly nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;

        public double InUse => uordblks;
        public double MappedBytes => hblkhd;
        public double Free => fordblks;
    }
}
