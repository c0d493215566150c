namespace Headway.Content;

/// <summary>Turns a passenger who has found a place to wait toward the track, which their waiting area faces.</summary>
public sealed class TrackWatcher : Component
{
    private const float DegreesPerSecond = 110f;

    /// <summary>So that a row of people does not stand as if on parade.</summary>
    private const float SpreadDegrees = 100f;

    private PassangerController passenger = null!;

    protected override void Wake() => passenger = Node.Require<PassangerController>();

    protected override void FixedStep()
    {
        if (passenger.state != PassangerController.PState.outside || passenger.stayCollider == null) return;
        if (passenger.worker.HasPath) return;

        var slant = (passenger.worker.AvoidancePriority / 100f - 0.5f) * SpreadDegrees;
        var turn = Maths.DeltaAngle(Node.Euler.Y, passenger.stayCollider.Node.Euler.Y + slant);
        var step = DegreesPerSecond * Clock.FixedDelta;
        if (MathF.Abs(turn) > step) Node.Rotate(Vector3.UnitY * MathF.CopySign(step, turn));
    }
}
