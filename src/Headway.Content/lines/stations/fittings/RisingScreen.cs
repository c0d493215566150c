namespace Headway.Content;

/// <summary>
/// Lifts a platform's glass wall while a train stands beside it. The whole wall rises, since cars differ in length
/// and no two families have their doors in the same places.
/// </summary>
public sealed class RisingScreen : Component
{
    /// <summary>It starts to rise just before the train is at rest, to be up by the time the doors open.</summary>
    private const float CreepingSpeed = 1.5f;

    private const float LiftMetresPerSecond = 2f;
    private const float BesideMetres = StationLayout.HalfLength + 15f;

    public required Station station;
    public required bool servesForward;

    /// <summary>Every train that has called, since the next may be announced before the last has stopped.</summary>
    private readonly List<MainTrain> callers = [];

    private Vector3 lowered;

    /// <summary>Metres above the platform.</summary>
    public float Lift { get; private set; }

    protected override void Wake() => lowered = Node.LocalPosition;

    protected override void OnEnabled() => station.onTrainAriived += Expect;

    protected override void OnDisabled() => station.onTrainAriived -= Expect;

    protected override void Update()
    {
        var wanted = 0f;
        foreach (var train in callers)
            if (train != null && IsStandingBeside(train)) wanted = EdgeScreens.Height;
        if (Lift == wanted) return;
        Lift = Maths.MoveTowards(Lift, wanted, LiftMetresPerSecond * Clock.Delta);
        Node.LocalPosition = lowered + Vector3.UnitY * Lift;
    }

    private void Expect(MainTrain arriving)
    {
        callers.RemoveAll(train => train == null || train == arriving);
        callers.Add(arriving);
    }

    private bool IsStandingBeside(MainTrain candidate) =>
        candidate.routeFollower.forward == servesForward
        && MathF.Abs(candidate.trainController.speed) < CreepingSpeed
        && Vector3.Distance(candidate.Node.Position, station.Node.Position) < BesideMetres;
}
