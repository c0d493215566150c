using System.Globalization;

namespace Headway.Tests;

/// <summary>
/// Plays the scripts of every test that asks, in one pool of processes, so that no test waits for another's slowest
/// script. The longest waiting script is played first, by its time in <see cref="TimesFile"/>; one that is not in it yet
/// counts as longer than any.
/// </summary>
public static class ScriptPool
{
    /// <summary>
    /// Seconds that each script took, "name seconds" a line. After a run, the times measured are in the same file in
    /// the output folder: copy it over this one when scripts have been added or have grown slower.
    /// </summary>
    private const string TimesFile = "support/script-seconds.txt";

    private static readonly Dictionary<string, double> Expected = ReadTimes();
    private static readonly Dictionary<string, double> Measured = [];
    private static readonly PriorityQueue<(Script Script, Options Options, Action<Script.Outcome> Done), double>
        Waiting = new();

    private static int workers;

    /// <summary>Puts the scripts in the pool; the task ends with their outcomes once each has ended.</summary>
    public static Task<Script.Outcome[]> Start(IEnumerable<Script> scripts, Options options)
    {
        var outcomes = new List<Script.Outcome>();
        var all = new TaskCompletionSource<Script.Outcome[]>(TaskCreationOptions.RunContinuationsAsynchronously);
        var count = 0;
        lock (Waiting)
        {
            foreach (var script in scripts)
            {
                count++;
                Waiting.Enqueue((script, options, Ended), -Expected.GetValueOrDefault(script.Name, double.MaxValue));
            }
            StartWorkers();
        }

        if (count == 0) all.SetResult([]);
        return all.Task;

        void Ended(Script.Outcome outcome)
        {
            lock (outcomes)
            {
                outcomes.Add(outcome);
                if (outcomes.Count == count) all.SetResult([.. outcomes]);
            }
        }
    }

    /// <summary>One worker a processor; a worker ends when it finds nothing waiting.</summary>
    private static void StartWorkers()
    {
        for (; workers < Environment.ProcessorCount; workers++)
            Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning);
    }

    private static void Work()
    {
        while (true)
        {
            (Script Script, Options Options, Action<Script.Outcome> Done) next;
            lock (Waiting)
            {
                if (!Waiting.TryDequeue(out next, out _))
                {
                    workers--;
                    return;
                }
            }

            var outcome = PlayOrFail(next.Script, next.Options);
            lock (Measured)
            {
                Measured[outcome.Name] = outcome.Took.TotalSeconds;
                WriteTimes();
            }
            next.Done(outcome);
        }
    }

    /// <summary>A script that cannot even be started fails, rather than leave its test waiting.</summary>
    private static Script.Outcome PlayOrFail(Script script, Options options)
    {
        try
        {
            return script.Play(options);
        }
        catch (Exception exception) when (exception is IOException or InvalidOperationException
            or System.ComponentModel.Win32Exception)
        {
            return new Script.Outcome(script.Name, false, exception.ToString(), TimeSpan.Zero);
        }
    }

    private static Dictionary<string, double> ReadTimes()
    {
        var path = Path.Combine(AppContext.BaseDirectory, TimesFile);
        return File.ReadLines(path)
            .Where(line => line.Contains(' ', StringComparison.Ordinal))
            .ToDictionary(
                line => line[..line.LastIndexOf(' ')],
                line => double.Parse(line[(line.LastIndexOf(' ') + 1)..], CultureInfo.InvariantCulture));
    }

    private static void WriteTimes()
    {
        var times = Expected.ToDictionary();
        foreach (var (name, seconds) in Measured) times[name] = seconds;
        File.WriteAllLines(
            Path.Combine(AppContext.BaseDirectory, TimesFile),
            times.OrderBy(time => time.Key, StringComparer.Ordinal)
                .Select(time => string.Create(CultureInfo.InvariantCulture, $"{time.Key} {time.Value:0.0}")));
    }
}
