namespace Headway.Game;

/// <summary>Turns its node steadily, in game time.</summary>
public sealed class NURotator : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 SpeedVector;

    protected override void Update() => Node.Rotate(SpeedVector * Clock.Delta);
}
