/*
 * Finds the static methods that carry a script attribute and plays each in a process of its own.
 * The parent takes scripts from All or Named, and PlayAll or Play calls Begin, which starts this
 * same assembly with the verb "run", the script's name and a run number. The runs of one script
 * share a temporary user-data folder, so a later run sees what an earlier one saved.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text;

namespace Headway.Playtest;

/// <summary>
/// A journey, gallery set or errand. The game keeps much in static members, so each run gets a process.
/// </summary>
public sealed class Script(MethodInfo method, ScriptAttribute mark, string? argument)
{
    public static IReadOnlyList<Script> All => field ??= [.. Find(_ => true)];

    public ScriptAttribute Mark { get; } = mark;

    /// <summary>
    /// The child process is told this name, so it must be unique: Named throws on none or on two. A
    /// case adds a third part, as in "group/Method/case".
    /// </summary>
    public string Name { get; } = $"{mark.Group}/{method.Name}" + (argument is null ? "" : $"/{argument}");

    public IReadOnlyList<Action<Player>> Runs
    {
        // Each read of a method that returns runs calls it again, in whichever process asks; a
        // void method is only wrapped, and called when its run is played.
        get
        {
            object[] rest = argument is null ? [] : [argument];
            return method.ReturnType == typeof(void)
                ? [player => Call([player, .. rest])]
                : [.. (IEnumerable<Action<Player>>)Call(rest)!];
        }
    }

    /// <summary>
    /// Leaves other scripts' cases unlisted: they read the game's files, which would count as its start.
    /// </summary>
    public static Script Named(string name) =>
        Find(method => name.Split('/').Contains(method.Name)).Single(script => script.Name == name);

    /// <summary>Plays several scripts side by side, and reports each as it ends.</summary>
    public static void PlayAll(IEnumerable<Script> scripts, Options options, int atOnce, Action<Outcome> report)
    {
        var waiting = new System.Collections.Concurrent.ConcurrentQueue<Script>(scripts);
        // Each worker blocks on a child process for a whole script, so it gets a thread of its own
        // rather than one of the pool's.
        Task.WaitAll(Enumerable.Range(0, atOnce)
            .Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)));

        void Work()
        {
            while (waiting.TryDequeue(out var script))
            {
                var outcome = script.Play(options);
                // The lock lets one report through at a time, so the callback needs no locking.
                lock (waiting) report(outcome);
            }
        }
    }

    /// <summary>Plays every run in turn on a fresh user-data folder.</summary>
    public Outcome Play(Options options)
    {
        using var folder = new TemporaryFolder();
        var output = new StringBuilder();
        var started = Stopwatch.GetTimestamp();
        var passed = true;
        // A failed run ends the script, since the next would start from the folder it left.
        for (var run = 0; passed && run < Runs.Count; run++)
        {
            using var process = Begin(run, folder.Path, options);
            process.ErrorDataReceived += (_, line) => Append(line.Data);
            // Errors are read in the background while this thread reads the output; otherwise a
            // full error pipe could block the child and leave both waiting.
            process.BeginErrorReadLine();
            while (process.StandardOutput.ReadLine() is { } line) Append(line);
            // Without a time limit, this also waits until the last error lines have been appended.
            process.WaitForExit();
            passed = process.ExitCode == 0;
        }
        return new Outcome(Name, passed, output.ToString(), Stopwatch.GetElapsedTime(started));

        void Append(string? line)
        {
            // Two threads append here. A null line marks the end of the error stream.
            lock (output) output.Append(line is null ? "" : line + "\n");
        }
    }

    /// <summary>Starts the process that plays one run, with its output redirected.</summary>
    public Process Begin(int run, string userDataFolder, Options options)
    {
        string[] arguments =
            [typeof(Script).Assembly.Location, "run", Name, $"{run}", userDataFolder, .. options.Named];
        var program = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        return Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
    }

    private static IEnumerable<Script> Find(Func<MethodInfo, bool> isWanted) =>
        from type in typeof(Script).Assembly.GetExportedTypes()
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static).Where(isWanted)
        from mark in method.GetCustomAttributes<ScriptAttribute>()
        from argument in mark.Cases is null
            ? [null]
            : (IEnumerable<string?>)type.GetProperty(mark.Cases)!.GetValue(null)!
        select new Script(method, mark, argument);

    /// <summary>
    /// Lets a script's own exception through, not wrapped in a TargetInvocationException.
    /// </summary>
    private object? Call(object[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    public sealed record Outcome(string Name, bool Passed, string Output, TimeSpan Took)
    {
        public override string ToString() =>
            $"{(Passed ? "ok  " : "FAIL")} {Name} ({Took.TotalSeconds:0.0} s)\n{Output}".TrimEnd();
    }
}
