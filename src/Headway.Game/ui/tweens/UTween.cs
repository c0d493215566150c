/*
 * Runs a routine that feeds elapsed time to Effect once a frame, leaving subclasses to turn that
 * time into a visible state.
 */
namespace Headway.Game;

/// <summary>A linear effect that starts afresh each time it is enabled.</summary>
public abstract class UTween : Component
{
    public float Duration = 1f;
    public bool unscaledTime;
    public Style PlayStyle;

    private Routine? routine;

    public enum Style
    {
        Once,
        Loop,
        PingPong,
    }

    private float FrameSeconds => unscaledTime ? Clock.UnscaledDelta : Clock.Delta;

    /// <summary>Shows the state at a time from 0 to <see cref="Duration"/>.</summary>
    protected abstract void Effect(float time);

    protected override void OnEnabled()
    {
        // A zero Duration would make Loop spin without ever yielding, and subclasses divide by it.
        if (Duration > 0) routine = Run(Play());
    }

    protected override void OnDisabled() => routine?.Stop();

    private IEnumerable<Wait> Play()
    {
        do
        {
            Effect(0);
            for (var time = 0f; time < Duration; time += FrameSeconds)
            {
                yield return Wait.Frame;
                Effect(time);
            }

            // In a do loop, continue jumps to the condition, so Loop restarts and Once leaves.
            if (PlayStyle != Style.PingPong) continue;
            for (var time = Duration; time >= 0; time -= FrameSeconds)
            {
                yield return Wait.Frame;
                Effect(time);
            }
        }
        while (PlayStyle != Style.Once);

        // Only Once gets here. With Duration 1 and frames of 0.4 the loop stops at 0.8, so this
        // call lands on the end.
        Effect(Duration);
    }
}
