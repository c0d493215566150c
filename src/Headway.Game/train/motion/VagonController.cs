/*
 * Each physics step eases this car's own speed, then hands it to Steering, which turns the car a
 * share of the way toward one of two nodes and moves it. The ChangeDirection event picks the node,
 * and is heard only while the component is enabled. Every write to the speed may announce a start
 * or stop.
 */
namespace Headway.Game;

/// <summary>A car that drives itself between two points, from a slider or unattended.</summary>
public sealed class VagonController : Component
{
    private const float maxSpeed = 17f;
    private const float SmallestSpeed = 0.01f;

    public required Node ForwardVagon;
    public required Node BackVagon;

    /// <summary>Sets how fast the car gathers speed, not the speed it aims at. Without one it is a bot.</summary>
    public Slider? SpeedSlider;

    public bool bot;
    public bool forwardDirection = true;

    private Body rbTrain = null!;
    private bool isStoped;
    private float _speed;

    public float speed
    {
        get => _speed;
        set
        {
            _speed = value;
            // The flag flips only when an event goes out, so each start follows a stop. A value of
            // exactly 0.01 changes nothing either way.
            if (Train.player == null || (isStoped ? value <= SmallestSpeed : value >= SmallestSpeed)) return;
            EventAgregator.Invoke(isStoped ? "TrainStarted" : "TrainStoped");
            isStoped = !isStoped;
        }
    }

    protected override void Start() => rbTrain = Node.Require<Body>();

    protected override void OnEnabled() => EventAgregator.AddListener("ChangeDirection", ChangeDirection);

    protected override void OnDisabled() => EventAgregator.RemoveListener("ChangeDirection", ChangeDirection);

    protected override void FixedStep()
    {
        var lastSpeed = speed;
        var lever = bot || SpeedSlider == null ? 1f : SpeedSlider.Value;
        if (Lever.HoldsAtRest(lever, speed)) speed = 0f;
        // The goal is 17 whatever the lever says; the lever sets only the share of the gap closed.
        // From 5, a share of 0.5 gives 11.
        speed += (maxSpeed - speed) * Maths.Clamp01(Clock.Delta * Lever.Acceleration(lever));
        if (lastSpeed > speed) speed -= lastSpeed - speed;

        var facing = forwardDirection ? ForwardVagon : BackVagon;
        Steering.Advance(rbTrain, Steering.Toward(Node, facing, Clock.Delta * Steering.TurningRate(speed)), speed);
    }

    /// <summary>
    /// The event has to carry a bool, since the cast throws on anything else.
    /// </summary>
    private void ChangeDirection(object forward) => forwardDirection = (bool)forward;
}
