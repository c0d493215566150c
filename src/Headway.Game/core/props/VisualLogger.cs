/*
 * Shows messages in a label through one instance that outlives scene changes. Log writes to the
 * engine's log and, with VisualDebug on, queues the line for the label; until an instance has
 * woken it does nothing.
 */
namespace Headway.Game;

/// <summary>Writes a developer's lines into a label over the game, and drops the oldest every few seconds.</summary>
public sealed class VisualLogger : Component
{
    private static VisualLogger? instance;

    public required Label label;
    public bool VisualDebug = true;
    public float ClearTime = 3f;

    private readonly Queue<string> text = [];
    private float clearTimer;

    public static void Log(string message)
    {
        if (instance == null) return;

        Engine.Log.Info(message);
        if (!instance.VisualDebug) return;

        instance.text.Enqueue(message + "\n");
        instance.Rewrite();
    }

    protected override void Wake()
    {
        if (!Persistent.Claim(this, instance)) return;
        instance = this;
        Log("Logger inited.");
    }

    protected override void Update()
    {
        clearTimer += Clock.Delta;
        if (clearTimer > ClearTime && text.TryDequeue(out _)) Rewrite();
    }

    /// <summary>
    /// Each rewrite restarts the timer, so with ClearTime at 3 a new line every 2 seconds keeps the
    /// old ones from being dropped.
    /// </summary>
    private void Rewrite() => (label.Text, clearTimer) = (string.Concat(text), 0f);
}
