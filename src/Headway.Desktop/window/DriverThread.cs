using System.Runtime.InteropServices;

namespace Headway.Desktop;

/// <summary>
/// Asks the Mesa drivers, which most Linux desktops and every software renderer there use, to take the OpenGL calls
/// on a thread of their own. The game then readies each draw while the driver works through the ones before, which
/// saves a tenth of a busy frame in software. Other drivers do not read it, and a choice the player made stands.
/// </summary>
internal static unsafe class DriverThread
{
    /// <summary>Call it before the video starts, since the driver reads it as it is first loaded.</summary>
    public static void Ask()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return;
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setenv", out var setenv)) return;
        var set = (delegate* unmanaged<nint, nint, int, int>)setenv;
        Set(set, "mesa_glthread", "true");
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
