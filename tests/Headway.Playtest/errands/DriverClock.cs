using System.Globalization;

namespace Headway.Playtest;

/// <summary>
/// The processor time that the graphics driver's own threads have used, by their names: the one that takes the calls,
/// turns the vertices and bins the triangles, and those that fill the pixels. Unlike a picture's time it hardly hangs on
/// what else the machine runs. None where the system does not tell.
/// </summary>
public static class DriverClock
{
    /// <summary>
    /// The thread that a software driver takes the game's calls on, when asked to (<c>mesa_glthread</c>), its name
    /// after the process's.
    /// </summary>
    public const string Calls = ":gl0";

    /// <summary>The threads that fill the pixels, one or more.</summary>
    public const string Fill = "llvmpipe-";

    public static double? Ms(string name)
    {
        if (!OperatingSystem.IsLinux() || !Directory.Exists("/proc/self/task")) return null;
        double? ns = null;
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                if (!File.ReadAllText(Path.Combine(task, "comm")).Contains(name, StringComparison.Ordinal)) continue;

                // Its first field is the time on a processor, in nanoseconds.
                var fields = File.ReadAllText(Path.Combine(task, "schedstat")).Split(' ');
                ns = (ns ?? 0) + double.Parse(fields[0], CultureInfo.InvariantCulture);
            }
            catch (IOException)
            {
                // A thread that ended meanwhile.
            }
        }

        return ns / 1e6;
    }
}
