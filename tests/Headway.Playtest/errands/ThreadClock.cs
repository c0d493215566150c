using System.Runtime.InteropServices;

namespace Headway.Playtest;

/// <summary>
/// The processor time that the calling thread itself has used, apart from the time that other threads and processes
/// held its cores. None where the system does not tell.
/// </summary>
public static class ThreadClock
{
    private const int ThreadCpuTime = 3;

    public static double? Ms()
    {
        // The clock's number is Linux's own.
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            return ClockGetTime(ThreadCpuTime, out var time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : null;
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
    }

#pragma warning disable SYSLIB1054, CA5392 // A plain call, from the system's own library.
    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);
#pragma warning restore SYSLIB1054, CA5392

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec
    {
        public readonly long Seconds, Nanoseconds;
    }
}
