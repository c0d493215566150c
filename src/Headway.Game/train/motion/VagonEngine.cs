namespace Headway.Game;

/// <summary>The motion of a wagon: the head car's speed, toward the rear coupler of the car in front.</summary>
public sealed class VagonEngine : Component
{
    /// <summary>0 for the wagon behind the head car.</summary>
    public int NumberVagon;

    public float speed;
    public Node? target;

    private VagonTrain train = null!;
    private Body rbTrain = null!;

    /// <summary>
    /// The pose versions of the wagon and of its target as the last step began, while the train stood, or none.
    /// </summary>
    private (int Own, int Target)? standingAt;

    protected override void Wake()
    {
        rbTrain = Node.Require<Body>();
        train = Node.Require<VagonTrain>();
    }

    protected override void FixedStep()
    {
        if (train.trainController == null || target == null || !GameActivity.GameRunning) return;
        speed = train.trainController.StepSpeed;
        if (IsSettledAtStandstill(target)) return;
        Steering.Advance(rbTrain, Steering.Toward(Node, target, share: 1f), speed);
    }

    /// <summary>
    /// Whether the step would leave the wagon where it is. Standing, a step turns it to face its target and no more,
    /// so once a step began and ended with the same poses as the one before it, the next gives them again, to the bit.
    /// </summary>
    private bool IsSettledAtStandstill(Node target)
    {
        if (speed != 0)
        {
            standingAt = null;
            return false;
        }
        var now = (Node.PoseVersion, target.PoseVersion);
        var settled = standingAt == now;
        standingAt = now;
        return settled;
    }
}
