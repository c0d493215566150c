using System.Globalization;

namespace Headway.Playtest;

/// <summary>
/// The processor time that the graphics driver's own threads use from one moment on, by their names: the one that
/// takes the calls, turns the vertices and bins the triangles, and those that fill the pixels. Unlike a picture's time
/// it hardly hangs on what else the machine runs. None where the system does not tell.
/// </summary>
/// <remarks>
/// A thread is known by its id, not its name: it takes its name only once it runs, and may be born after the clock
/// begins, or end before it is read. So every thread's time is taken as the clock begins, whatever it is called then,
/// and each look keeps every thread's latest name and time; one born later counts from nothing.
/// </remarks>
public sealed class DriverClock
{
    /// <summary>
    /// The thread that a software driver takes the game's calls on, when asked to (<c>mesa_glthread</c>), its name
    /// after the process's.
    /// </summary>
    public const string Calls = ":gl0";

    /// <summary>The threads that fill the pixels, one or more.</summary>
    public const string Fill = "llvmpipe-";

    private readonly string tasks;
    private readonly Dictionary<int, double> began = [];
    private readonly Dictionary<int, (string Name, double Ns)> seen = [];

    /// <param name="tasks">The system's list of the process's threads, one folder each.</param>
    public DriverClock(string tasks = "/proc/self/task")
    {
        this.tasks = tasks;
        Look();
        foreach (var (id, (_, ns)) in seen) began[id] = ns;
    }

    /// <summary>
    /// Reads every thread's name and time again. Look now and then, so that a thread that ends before the clock is
    /// read still counts up to its last look.
    /// </summary>
    public void Look()
    {
        if (!Directory.Exists(tasks)) return;
        foreach (var task in Directory.EnumerateDirectories(tasks))
        {
            if (!int.TryParse(Path.GetFileName(task), CultureInfo.InvariantCulture, out var id)) continue;
            try
            {
                var name = File.ReadAllText(Path.Combine(task, "comm")).TrimEnd('\n');
                // Its first field is the time on a processor, in nanoseconds.
                var fields = File.ReadAllText(Path.Combine(task, "schedstat")).Split(' ');
                seen[id] = (name, double.Parse(fields[0], CultureInfo.InvariantCulture));
            }
            catch (IOException)
            {
                // A thread that ended meanwhile.
            }
        }
    }

    /// <summary>
    /// The milliseconds that the threads whose names hold <paramref name="name"/> have run since the clock began, as
    /// of the last look, or none if no such thread has been seen.
    /// </summary>
    public double? Ms(string name)
    {
        double? ns = null;
        foreach (var (id, (named, now)) in seen)
        {
            if (!named.Contains(name, StringComparison.Ordinal)) continue;
            ns = (ns ?? 0) + now - began.GetValueOrDefault(id);
        }

        return ns / 1e6;
    }
}
