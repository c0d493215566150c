using static Headway.Game.PassangerController;

namespace Headway.Content;

/// <summary>What a passenger does with nowhere to go: faces the track on a platform, and makes room in a car.</summary>
public sealed class PassengerHabits : Component
{
    private const float DegreesPerSecond = 110f;

    /// <summary>So that a row of people does not stand as if on parade.</summary>
    private const float SpreadDegrees = 100f;

    private PassangerController passenger = null!;

    /// <summary>
    /// The heading of the waiting area last faced, kept while the area stands: every waiting passenger worked it out
    /// again at every step.
    /// </summary>
    private (Node? Area, int PoseVersion, float Degrees) areaHeading;

    protected override void Wake() => passenger = Node.Require<PassangerController>();

    protected override void FixedStep()
    {
        if (passenger.worker.HasPath) return;
        if (passenger.state == PState.outside) FaceTheTrack();
        else if (passenger.state == PState.inside) MakeRoom();
    }

    /// <summary>A waiting area faces its track.</summary>
    private void FaceTheTrack()
    {
        if (passenger.stayCollider == null) return;
        var slant = (passenger.worker.AvoidancePriority / 100f - 0.5f) * SpreadDegrees;
        var turn = Maths.DeltaAngle(Rotations.Yaw(Node.Rotation), HeadingOf(passenger.stayCollider.Node) + slant);
        var step = DegreesPerSecond * Clock.FixedDelta;
        if (MathF.Abs(turn) > step) Node.Rotate(Vector3.UnitY * MathF.CopySign(step, turn));
    }

    private float HeadingOf(Node area)
    {
        var version = area.PoseVersion;
        if (areaHeading.Area != area || areaHeading.PoseVersion != version)
            areaHeading = (area, version, Rotations.Yaw(area.Rotation));
        return areaHeading.Degrees;
    }

    /// <summary>
    /// An agent with no destination only gives way. The car switches it off again when the doors close.
    /// </summary>
    private void MakeRoom()
    {
        var train = passenger.curentTrain;
        if (train == null || train.trainState.curentState != TrainState.State.onStationStay) return;
        if (!passenger.animControl.GetBool(PersonMotion.Sit)) passenger.worker.Enabled = true;
    }
}
