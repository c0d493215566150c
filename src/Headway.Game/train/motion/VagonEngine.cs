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

    protected override void Wake()
    {
        rbTrain = Node.Require<Body>();
        train = Node.Require<VagonTrain>();
    }

    protected override void FixedStep()
    {
        if (train.trainController == null || target == null || !GameActivity.GameRunning) return;
        speed = train.trainController.StepSpeed;
        Steering.Advance(rbTrain, Steering.Toward(Node, target, share: 1f), speed);
    }
}
