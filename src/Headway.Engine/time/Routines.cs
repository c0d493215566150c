namespace Headway.Engine;

/// <summary>The routines that are under way, resumed in the order in which they began.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static void Begin(Routine routine)
    {
        Running.Add(routine);
        routine.Step();
    }

    public static void ResumeAfterFixedStep() => Resume(afterFixedStep: true);

    public static void ResumeAfterUpdate()
    {
        Resume(afterFixedStep: false);
        Running.RemoveAll(static routine => routine.IsDone);
    }

    private static void Resume(bool afterFixedStep)
    {
        for (int i = 0, count = Running.Count; i < count; i++) Running[i].ResumeIfDue(afterFixedStep);
    }
}
