using System.Collections.Concurrent;

namespace Headway.Engine;

/// <summary>
/// Things to await. Game code that awaits anything resumes on the main thread, after a frame's routines.
/// </summary>
public static class Later
{
    private static readonly MainThreadContext Context = new();
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static readonly List<(Func<bool> IsDue, TaskCompletionSource Signal)> Waiting = [];

    public static Task Frame()
    {
        var frame = Clock.Frame;
        return When(() => Clock.Frame > frame);
    }

    public static Task RealSeconds(float seconds)
    {
        var dueAt = Clock.RealSeconds + seconds;
        return When(() => Clock.RealSeconds + Clock.Tolerance >= dueAt);
    }

    /// <summary>
    /// Does slow work on another thread. A scripted run holds the next frame for it, so that it takes the same number
    /// of frames on every machine.
    /// </summary>
    public static async Task<T> OnWorker<T>(Func<T> work)
    {
        var task = Task.Run(work);
        await Frame();
        if (!Device.IsScripted) await When(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Hands a call from any thread to the main one.</summary>
    public static void Post(Action call) => Posted.Enqueue(call);

    /// <summary>Makes the awaits that begin before the result is disposed resume inside a frame.</summary>
    public static MainThreadScope EnterMainThread()
    {
        var scope = new MainThreadScope(SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(Context);
        return scope;
    }

    internal static void Resume()
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            if (Waiting[i].IsDue()) Waiting[i].Signal.SetResult();
        }
        Waiting.RemoveAll(static wait => wait.Signal.Task.IsCompleted);
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var call); left--) Log.Guard(call);
    }

    private static Task When(Func<bool> isDue)
    {
        var signal = new TaskCompletionSource();
        Waiting.Add((isDue, signal));
        return signal.Task;
    }

    public readonly struct MainThreadScope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }

    private sealed class MainThreadContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state) => Later.Post(() => d(state));
    }
}
