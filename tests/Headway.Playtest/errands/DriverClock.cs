using System.Globalization;
using System.Text;
using Microsoft.Win32.SafeHandles;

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
/// A look is taken between the frames that a meter times, so once the threads are known it allocates nothing: each
/// thread's files stay open and are read again into one buffer. Read afresh as text, some 40 threads' two files made
/// close to a megabyte of garbage a look, and with a look a second the young generations were collected every 20 s
/// of a ride where without it every few minutes.
/// </remarks>
public sealed class DriverClock : IDisposable
{
    /// <summary>
    /// The thread that a software driver takes the game's calls on, when asked to (<c>mesa_glthread</c>), its name
    /// after the process's.
    /// </summary>
    public const string Calls = ":gl0";

    /// <summary>The threads that fill the pixels, one or more.</summary>
    public const string Fill = "llvmpipe-";

    private readonly string tasks;
    private readonly Dictionary<int, Known> known = [];
    private readonly byte[] buffer = new byte[256];

    /// <summary>The process's own line, whose count of threads tells when one was born.</summary>
    private readonly SafeFileHandle? processStat;

    private int threadsListed = -1;

    /// <param name="tasks">The system's list of the process's threads, one folder each.</param>
    public DriverClock(string tasks = "/proc/self/task")
    {
        this.tasks = tasks;
        processStat = Open(Path.Combine(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(tasks)) ?? "", "stat"));
        Look();
        foreach (var thread in known.Values) thread.BeganNs = thread.Ns;
    }

    /// <summary>
    /// Reads every thread's name and time again. Look now and then, so that a thread that ends before the clock is
    /// read still counts up to its last look.
    /// </summary>
    public void Look()
    {
        var threads = ThreadCount();
        if (threads < 0 || threads != threadsListed) ListThreads(threads);
        foreach (var thread in known.Values)
        {
            if (!thread.HasEnded) ReadAgain(thread);
        }
    }

    /// <summary>
    /// The milliseconds that the threads whose names hold <paramref name="name"/> have run since the clock began, as
    /// of the last look, or none if no such thread has been seen.
    /// </summary>
    public double? Ms(string name)
    {
        double? ns = null;
        foreach (var thread in known.Values)
        {
            if (!thread.Named.Contains(name, StringComparison.Ordinal)) continue;
            ns = (ns ?? 0) + thread.Ns - thread.BeganNs;
        }

        return ns / 1e6;
    }

    public void Dispose()
    {
        processStat?.Dispose();
        foreach (var thread in known.Values) thread.Close();
    }

    /// <summary>Opens the files of the threads not yet known; each costs a little garbage, once.</summary>
    private void ListThreads(int threads)
    {
        threadsListed = threads;
        if (!Directory.Exists(tasks)) return;
        foreach (var task in Directory.EnumerateDirectories(tasks))
        {
            if (!int.TryParse(Path.GetFileName(task), CultureInfo.InvariantCulture, out var id)
                || known.ContainsKey(id))
            {
                continue;
            }

            if (Open(Path.Combine(task, "comm")) is not { } name) continue;
            if (Open(Path.Combine(task, "schedstat")) is not { } time)
            {
                name.Dispose();
                continue;
            }

            var thread = new Known(name, time);
            known[id] = thread;
            ReadAgain(thread);
        }
    }

    private void ReadAgain(Known thread)
    {
        if (!Read(thread.Name, out var bytes))
        {
            thread.End();
            return;
        }

        var name = buffer.AsSpan(0, bytes);
        if (name.IndexOf((byte)'\n') is var end and >= 0) name = name[..end];
        if (!name.SequenceEqual(thread.NameBytes)) thread.Rename(name);

        // Its first field is the time on a processor, in nanoseconds.
        if (Read(thread.Time, out bytes)) thread.Ns = FirstNumber(buffer.AsSpan(0, bytes));
        else thread.End();
    }

    /// <summary>
    /// The process's count of threads, its twentieth field (the name before it, in brackets, may hold spaces), or
    /// -1 where the system does not tell, in which case the list is read at every look.
    /// </summary>
    private int ThreadCount()
    {
        const int ThreadsField = 20, FirstAfterName = 3;
        if (processStat == null || !Read(processStat, out var bytes)) return -1;
        var line = buffer.AsSpan(0, bytes);
        var at = line.LastIndexOf((byte)')');
        if (at < 0) return -1;
        line = line[(at + 1)..].TrimStart((byte)' ');
        for (var field = FirstAfterName; field < ThreadsField; field++)
        {
            var space = line.IndexOf((byte)' ');
            if (space < 0) return -1;
            line = line[(space + 1)..];
        }

        return (int)FirstNumber(line);
    }

    /// <summary>Reads a file from its start into the buffer; false once its thread has ended.</summary>
    private bool Read(SafeFileHandle file, out int bytes)
    {
        try
        {
            bytes = RandomAccess.Read(file, buffer, fileOffset: 0);
            return bytes > 0;
        }
        catch (IOException)
        {
            bytes = 0;
            return false;
        }
    }

    private static long FirstNumber(ReadOnlySpan<byte> text)
    {
        long number = 0;
        foreach (var digit in text)
        {
            if (digit is < (byte)'0' or > (byte)'9') break;
            number = number * 10 + (digit - '0');
        }

        return number;
    }

    private static SafeFileHandle? Open(string path)
    {
        try
        {
            return File.OpenHandle(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A thread seen, with its files held open, its latest name and time, and its time as the clock began.</summary>
    private sealed class Known(SafeFileHandle name, SafeFileHandle time)
    {
        public SafeFileHandle Name { get; } = name;
        public SafeFileHandle Time { get; } = time;
        public byte[] NameBytes { get; private set; } = [];
        public string Named { get; private set; } = "";
        public double Ns { get; set; }
        public double BeganNs { get; set; }

        /// <summary>Once its thread has ended, it keeps the time of its last look.</summary>
        public bool HasEnded { get; private set; }

        public void Rename(ReadOnlySpan<byte> name)
        {
            NameBytes = name.ToArray();
            Named = Encoding.UTF8.GetString(name);
        }

        public void End()
        {
            HasEnded = true;
            Close();
        }

        public void Close()
        {
            Name.Dispose();
            Time.Dispose();
        }
    }
}
