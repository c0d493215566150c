using System.Globalization;
using System.Runtime.InteropServices;

namespace Headway.Desktop;

/// <summary>
/// Asks the Mesa drivers, which most Linux desktops and every software renderer there use, to take the OpenGL calls
/// on a thread of their own. The game then readies each draw while the driver works through the ones before, which
/// saves a tenth of a busy frame in software. On a machine of many cores the software renderer is asked as well to
/// leave some of them to the threads that every picture waits for. Other drivers do not read either, and a choice the
/// player made stands.
/// </summary>
internal static unsafe class DriverThread
{
    /// <summary>
    /// With a thread filling pixels on every core, the game's thread, the driver's calls thread and the display's
    /// server, which takes each picture, shared the cores with them while the pixels of the picture before were filled.
    /// On 15 cores, over the way into the first station of the garden line and the stay at the second, the slowest
    /// twentieth of the pictures took 9.6 to 11.1 ms with 12 filling threads where 10.8 to 11.6 with 15.
    /// </summary>
    private const int CoresKept = 3;

    /// <summary>
    /// On fewer the driver keeps its own count: on three cores two filling threads gained nothing, and one cost much.
    /// </summary>
    private const int ManyCores = 12;

    /// <summary>Call it before the video starts, since the driver reads it as it is first loaded.</summary>
    public static void Ask()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return;
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setenv", out var setenv)) return;
        var set = (delegate* unmanaged<nint, nint, int, int>)setenv;
        Set(set, "mesa_glthread", "true");
        var cores = Environment.ProcessorCount;
        if (cores >= ManyCores) Set(set, "LP_NUM_THREADS", (cores - CoresKept).ToString(CultureInfo.InvariantCulture));
        // Else the driver tells the terminal, at every start, that a setting came from outside.
        Set(set, "MESA_DEBUG", "silent");
    }

    private static void Set(delegate* unmanaged<nint, nint, int, int> setenv, string setting, string choice)
    {
        var (name, value) = (Marshal.StringToCoTaskMemUTF8(setting), Marshal.StringToCoTaskMemUTF8(choice));
        setenv(name, value, 0);
        Marshal.FreeCoTaskMem(name);
        Marshal.FreeCoTaskMem(value);
    }
}
