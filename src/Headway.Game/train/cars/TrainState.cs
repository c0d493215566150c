namespace Headway.Game;

/// <summary>A train's phase on the line.</summary>
public sealed class TrainState : Component
{
    public enum State
    {
        inTunnel,
        onStationEnter,
        onStationStay,
        onStationExit,
        onDepoEnter,
        empty,
    }

    public State curentState;

    /// <summary>Raised by every <see cref="SetState"/>, also when the phase stays the same.</summary>
    public event Action<State> onStateChange = _ => { };

    public void SetState(State state)
    {
        curentState = state;
        onStateChange(state);
    }

    public State GetCurentState() => curentState;
}
