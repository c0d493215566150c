namespace Headway.Game;

/// <summary>The motion of a head car: eases its speed, turns it toward the steering target and moves it.</summary>
public sealed class TrainEngine : Component
{
    /// <summary>Metres per second under which the train counts as at rest.</summary>
    public const float RestSpeed = 0.2f;

    private const float SmallestSpeed = 0.01f;
    private const float speedStep = 0.1f;
    private const float TurnAgainSeconds = 1f;

    public required TrainPhysicsData physicsData;
    public Node? target;

    /// <summary>Metres per second.</summary>
    public float maxSpeed;

    /// <summary>The last lever value.</summary>
    public float vertical;

    public float angularSpeed;

    /// <summary>The share of the gap to the asked speed that is closed in a second.</summary>
    public float acceleration;

    public bool canRotation = true;
    public bool isStoped;

    private MainTrain train = null!;
    private Body rbTrain = null!;
    private Quaternion rot;
    private float lastSpeed;
    private float _speed;
    private float lastUpdatedSpeed;

    /// <summary>
    /// What the last step read, when it stood and its turn was too small to take: its own pose version and its
    /// target's, the target and whether it might turn. The same again gives the same turn, left alone again.
    /// </summary>
    private (int Own, int Target, Node Toward, bool Turning)? restingAt;

    /// <summary>Reports the speed in steps of more than 0.1 m/s.</summary>
    public event Action<float> OnSpeedUpdateEventHandler = _ => { };

    public event Action trainStoped = () => { };
    public event Action trainStarted = () => { };

    /// <summary>Metres per second; never negative.</summary>
    public float speed
    {
        get => _speed < SmallestSpeed ? 0f : _speed;
        set
        {
            _speed = value;
            Report(speed);
            NoteRestOrMotion();
        }
    }

    /// <summary>
    /// The speed at which the last physics step moved the car. Wagons take this: a scheme may already have changed
    /// <see cref="speed"/>, and since slowing counts twice the difference would add up from stop to stop.
    /// </summary>
    public float StepSpeed { get; private set; }

    /// <summary>The speed as a share of the top speed.</summary>
    public float SpeedShare => maxSpeed > 0f ? speed / maxSpeed : 0f;

    /// <summary>One easing step toward <paramref name="input"/> times the top speed.</summary>
    public void ChangeSpeed(float input)
    {
        vertical = input;
        var asked = maxSpeed * input;

        // A gentle lever gains less in a step than the smallest speed that reads as more than 0. Those gains must
        // add up, or the train would never start.
        var from = _speed > 0f && asked > _speed ? _speed : speed;
        speed = from + (asked - from) * Maths.Clamp01(Clock.Delta * acceleration);
    }

    /// <summary>Lets the train run straight on, and crashes it when it has passed its steering target.</summary>
    public void Crash()
    {
        canRotation = false;
        Run(RunIntoTarget());
    }

    public void InvokeCanRotation() => canRotation = true;

    protected override void Start()
    {
        train = Node.Require<MainTrain>();
        rbTrain = Node.Require<Body>();
        rot = Node.Rotation;
        var topSpeed = train.isPlayer ? physicsData.MaxSpeed : physicsData.maxSpeed;
        maxSpeed = topSpeed / Stats.GetKilometersToUniMetersMultiplier();
        acceleration = physicsData.acceleration;
        if (target == null && train.routeFollower != null) target = train.routeFollower.target;
    }

    protected override void FixedStep()
    {
        if (!GameActivity.GameRunning) return;

        // Every slowing counts twice. The autopilot's braking distance is worked out for this.
        if (lastSpeed > speed) speed -= lastSpeed - speed;
        lastSpeed = speed;
        if (!train.canMove) speed = 0f;
        angularSpeed = Steering.TurningRate(speed);
        StepSpeed = target != null ? speed : 0f;
        if (!train.canMove || target == null) return;
        if (speed == 0f && restingAt == (Node.PoseVersion, target.PoseVersion, target, canRotation)) return;
        restingAt = null;

        if (canRotation) rot = Steering.Toward(Node, target, Clock.Delta * angularSpeed);

        // A car at rest turns toward its target a share of the way in each step. The last of that, by hairs, took
        // longer than a stay, and had all of it drawn as moved in every picture: so at rest a turn that small ends.
        if (speed == 0f && Steering.IsHairline(Node.Rotation, rot))
        {
            restingAt = (Node.PoseVersion, target.PoseVersion, target, canRotation);
            return;
        }
        Steering.Advance(rbTrain, rot, speed);
    }

    protected override void OnDisabled() => StepSpeed = 0f;

    private void Report(float current)
    {
        if (MathF.Abs(current - lastUpdatedSpeed) <= speedStep) return;
        lastUpdatedSpeed = current;
        OnSpeedUpdateEventHandler(current);
    }

    private void NoteRestOrMotion()
    {
        if (isStoped && speed > RestSpeed)
        {
            trainStarted();
            isStoped = false;
        }
        else if (!isStoped && speed < RestSpeed)
        {
            _speed = 0f;
            trainStoped();
            isStoped = true;
        }
    }

    private IEnumerable<Wait> RunIntoTarget()
    {
        var previosDistance = float.MaxValue;
        while (speed > 0f && target != null)
        {
            var distance = Vector3.Distance(target.Position, train.PointFront.Position);
            if (distance < previosDistance)
            {
                previosDistance = distance;
            }
            else
            {
                EventAgregator.Invoke("Crash", speed);
                speed = 0f;
            }

            yield return Wait.FixedStep;
        }

        After(TurnAgainSeconds, InvokeCanRotation);
    }
}
