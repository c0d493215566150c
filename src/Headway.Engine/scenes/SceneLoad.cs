namespace Headway.Engine;

/// <summary>A scene on its way to replacing the active one.</summary>
public sealed class SceneLoad
{
    private readonly SceneSource source;
    private readonly bool atOnce;
    private IEnumerator<LoadStep>? steps;
    private Task? work;

    internal SceneLoad(SceneSource source, int index, bool atOnce)
    {
        this.source = source;
        this.atOnce = atOnce;
        Scene = new Scene(source.Name, index, new Node(source.Name));
    }

    public float Progress { get; private set; }

    /// <summary>True once the scene is open, has failed to build, or has given way to a later request.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>Why it could not be built; the old scene then stays.</summary>
    public Exception? Failure { get; private set; }

    internal Scene Scene { get; }

    /// <summary>Does one frame's share of the building, and says whether the scene is ready to open.</summary>
    internal bool Advance()
    {
        try
        {
            steps ??= source.Build(Scene.Root).GetEnumerator();
            do
            {
                if (work is { IsCompleted: false } && !atOnce && !Device.IsScripted) return false;
                work?.GetAwaiter().GetResult();
                if (!steps.MoveNext())
                {
                    Progress = 1;
                    return true;
                }
                work = steps.Current.Work;
                Progress = Math.Max(Progress, steps.Current.Progress);
            }
            // In a scripted run work takes no frames, so a load is as long on every machine, with scenery or without.
            while (atOnce || (work is not null && Device.IsScripted));
        }
        catch (Exception exception)
        {
            Failure = exception;
            IsDone = true;
            Log.Exception(exception, $"scene {source.Name}");
        }
        return false;
    }
}
