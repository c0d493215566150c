using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Headway.Playtest;

/// <summary>
/// One run of the engine, moved on a frame at a time. An unexpected error or exception in the log fails it.
/// </summary>
public class ScriptedRun : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> faults = new();
    private readonly ConcurrentQueue<LogEntry> logged = new();
    private readonly List<string> expected = [];
    private bool hasStarted;

    public ScriptedRun(string userDataFolder)
    {
        Host = new ScriptedHost(userDataFolder);
        Log.Written += entry =>
        {
            logged.Enqueue(entry);
            if (entry.Kind is LogKind.Error or LogKind.Assert or LogKind.Exception) faults.Enqueue(entry);
        };
    }

    public event Action FrameBegan = () => { };

    /// <summary>Raised after every frame, for checks that must hold throughout.</summary>
    public event Action FrameEnded = () => { };

    public ScriptedHost Host { get; }

    public IEnumerable<LogEntry> Logged => logged;

    /// <summary>Lets errors and exceptions whose message holds this text pass from now on.</summary>
    public void ExpectError(string text) => expected.Add(text);

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            FrameBegan();
            RunFrame();
            ThrowOnFault();
            FrameEnded();
        }
    }

    public void Wait(float seconds) => Frames(Maths.RoundToInt(seconds * Clock.FramesPerSecond));

    /// <summary>Runs frames until a condition holds, and fails if it does not in time.</summary>
    public void WaitUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds * Clock.FramesPerSecond; !condition(); left--)
        {
            if (left <= 0) Assert.Fail($"Waited {seconds} s in scene \"{Scenes.Active.Name}\" for: {what}");
            Frames();
        }
    }

    /// <summary>Ends the run as closing the window does.</summary>
    public void Quit()
    {
        if (hasStarted) GameLoop.Stop();
        hasStarted = false;
        ThrowOnFault();
    }

    public void Dispose()
    {
        if (hasStarted) GameLoop.Stop();
        hasStarted = false;
        GC.SuppressFinalize(this);
    }

    protected void StartEngine()
    {
        GameLoop.Start(Host);
        hasStarted = true;
    }

    protected virtual void RunFrame() => GameLoop.Frame();

    private void ThrowOnFault()
    {
        while (faults.TryDequeue(out var fault))
        {
            if (!IsExpected(fault)) Assert.Fail($"Frame {Clock.Frame} logged: {fault.Message}\n{fault.Trace}");
        }
    }

    private bool IsExpected(LogEntry fault) => expected.Exists(fault.Message.Contains);
}
