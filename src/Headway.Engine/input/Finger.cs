namespace Headway.Engine;

/// <summary>What a finger did in this frame.</summary>
public enum FingerPhase
{
    Began,
    Moved,
    Still,
    Ended,
}

/// <summary>A touch, or the mouse with its button down. Positions are pixels from the window's bottom left.</summary>
public readonly record struct Finger(int Id, Vector2 Position)
{
    public Vector2 Start { get; init; } = Position;
    public Vector2 Delta { get; init; }
    public FingerPhase Phase { get; init; }

    /// <summary>Whether it came down on the interface, and so is not meant for the world behind.</summary>
    public bool IsOverInterface { get; init; }

    internal Finger MovedTo(Vector2 position) =>
        this with { Position = position, Delta = Delta + position - Position, Phase = FingerPhase.Moved };
}
