using Tavrel.Features.TimeGame;

namespace Tavrel.Features.WinterMadness;

/// <summary>Glides the winter run's train from point to point, ever more slowly until it is boosted.</summary>
public sealed class TrainMadnessMover : Component
{
    public const float QuickestSeconds = 0.15f;
    public const float SlowestSeconds = 3f;

    /// <summary>By how many seconds a glide lengthens in each second.</summary>
    private const float SlowingRate = 0.25f;

    public List<Node> points = [];
    public int index;

    /// <summary>The seconds from one point to the next.</summary>
    public float TimeSpeed = QuickestSeconds;

    /// <summary>The speed to show, from 0 to 1.</summary>
    public float ViewSpeed;

    public bool Moving;

    /// <summary>Holds both speeds as they are.</summary>
    public bool isAutoBoost;

    private Routine? gliding;

    /// <summary>Stands for the player's train before route points, which ask no more of it than that.</summary>
    private MainTrain Record =>
        field ??= new MainTrain { isPlayer = true, PointFront = Node, body = Node, vagonLink = Node, backLink = Node };

    public void StartTrain()
    {
        Moving = true;
        gliding?.Stop();
        gliding = Run(GlideTo(points[index]));
    }

    public void BoostTrain() => TimeSpeed = QuickestSeconds;

    public void SetNext()
    {
        if (++index < points.Count) gliding = Run(GlideTo(points[index]));
    }

    protected override void OnEnabled() => StartTimerGame.onTimerFinished += StartTrain;

    protected override void OnDisabled() => StartTimerGame.onTimerFinished -= StartTrain;

    protected override void FixedStep()
    {
        if (isAutoBoost) return;
        ViewSpeed = 1f - TimeSpeed / SlowestSeconds;
        if (Moving && TimeSpeed < SlowestSeconds) TimeSpeed += Clock.Delta * SlowingRate;
    }

    private IEnumerable<Wait> GlideTo(Node target)
    {
        var (position, rotation) = (Node.Position, Node.Rotation);
        for (var seconds = 0f; seconds <= TimeSpeed; seconds += Clock.Delta)
        {
            var share = Maths.Clamp01(seconds / TimeSpeed);
            Node.SetPose(
                Vector3.Lerp(position, target.Position, share), Rotations.Blend(rotation, target.Rotation, share));
            yield return Wait.Frame;
        }

        Node.SetPose(target.Position, target.Rotation);
        target.Get<itemRoute>()?.Action(Record);
        if (target.Get<ItemRouteRandom>() is { } junction) (points, index) = (junction.GetNewLine(), 0);
        SetNext();
    }
}
