/*
 * Drives an iterator whose yielded waits say when it may go on. Step advances it until a wait
 * holds, and ResumeIfDue steps it again once that wait is over. A routine that runs to its end, or
 * throws, directly steps the one waiting for it.
 */
namespace Headway.Engine;

/// <summary>A method that runs a step at a time over several frames. See <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private int waitingSinceFrame;
    private double dueAt;
    private Routine? follower;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsDone { get; private set; }

    /// <summary>
    /// Only sets the flag; a follower notices when its own wait is next tested.
    /// </summary>
    public void Stop() => IsDone = true;

    internal void ResumeIfDue(bool afterFixedStep)
    {
        // Fixed-step waits answer only to the pass after a fixed step, and other waits only to the
        // other pass.
        if (IsDone || afterFixedStep != (wait.Kind == WaitKind.FixedStep)) return;
        // A wait begun in frame 10 is first tested here in frame 11.
        if (afterFixedStep || waitingSinceFrame < Clock.Frame) Step(onlyIfDue: true);
    }

    internal void Step(bool onlyIfDue = false)
    {
        try
        {
            if (onlyIfDue && !IsWaitOver()) return;
            while (!IsDone && steps.MoveNext())
            {
                if (BeginWait(steps.Current)) return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner);
        }
        IsDone = true;
        if (follower?.wait.Subject == this) follower.Step();
    }

    /// <summary>False when there is nothing to wait for.</summary>
    private bool BeginWait(Wait next)
    {
        wait = next;
        waitingSinceFrame = Clock.Frame;
        if (wait.Kind == WaitKind.Seconds) dueAt = Clock.Seconds + wait.Duration;
        if (wait.Kind == WaitKind.RealSeconds) dueAt = Clock.RealSeconds + wait.Duration;
        if (wait.Subject is Routine awaited) awaited.follower = this;
        // Frame and timed waits have no subject and so pause even for Seconds(0); a finished
        // routine or a true condition lets the steps run on at once.
        return wait.Subject is null || !IsWaitOver();
    }

    private bool IsWaitOver() => wait.Kind switch
    {
        WaitKind.Seconds => Clock.Seconds + Clock.Tolerance >= dueAt,
        WaitKind.RealSeconds => Clock.RealSeconds + Clock.Tolerance >= dueAt,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        WaitKind.Routine => ((Routine)wait.Subject!).IsDone,
        _ => true,
    };
}
