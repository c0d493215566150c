namespace ForgeDev.Extensions;

/// <summary>Keeps at most one routine running: setting a new one, or none, stops the last.</summary>
public class TaskletExtension(Component owner)
{
    public Component Owner { get; } = owner;

    public Routine? Tasklet
    {
        get;
        set
        {
            field?.Stop();
            field = value;
        }
    }
}
