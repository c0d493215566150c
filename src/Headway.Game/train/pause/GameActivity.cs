/*
 * Ties the clock's scale to one shared state and tells listeners when that state changes.
 */
namespace Headway.Game;

/// <summary>Whether the drive is running or paused. It outlives scenes.</summary>
public static class GameActivity
{
    public static event Action onChangeGameActivity = () => { };

    public enum State
    {
        Active,
        Stopped,
    }

    public static State Current { get; private set; }

    public static bool GameRunning => Current == State.Active;

    public static void Set(State state)
    {
        // Written before the equality check, so setting the same state again still restores a
        // scale that other code changed.
        Clock.Scale = state == State.Active ? 1f : 0f;
        if (state == Current) return;
        Current = state;
        onChangeGameActivity();
    }
}
