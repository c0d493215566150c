/*
 * Keeps delayed and repeating calls in a list; ended ones are only marked until CallDue has
 * finished its loop, so a running action may add or cancel calls.
 */
namespace Headway.Engine;

/// <summary>The delayed and repeating calls of components, on game time.</summary>
internal static class TimedCalls
{
    private static readonly List<Call> Calls = [];

    public static void Add(Component owner, Action action, float delay, float? interval) =>
        Calls.Add(new Call(owner, action, interval) { DueAt = Clock.Seconds + delay });

    public static void Cancel(Component owner, Action? action)
    {
        foreach (var call in Calls)
        {
            if (call.Owner == owner && (action is null || call.Action == action)) call.IsOver = true;
        }
    }

    public static void CallDue()
    {
        // The count is taken first, so calls added by an action wait for the next pass.
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            var call = Calls[i];
            call.IsOver |= call.Owner.IsDestroyed;
            if (call.IsOver || call.DueAt > Clock.Seconds + Clock.Tolerance) continue;
            // Counts on from the due time, so lateness does not add up: a one-second repeat due at
            // 2.0 but run at 2.01 is next due at 3.0.
            if (call.Interval is { } interval) call.DueAt += interval;
            else call.IsOver = true;
            Log.Guard(call.Action, call.Owner);
        }
        Calls.RemoveAll(static call => call.IsOver);
    }

    private sealed record Call(Component Owner, Action Action, float? Interval)
    {
        public double DueAt { get; set; }

        public bool IsOver { get; set; }
    }
}
