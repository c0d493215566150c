namespace Headway.Content;

/// <summary>Walks a worker from stop to stop in a shed's aisle, to look at what stands on the road beside it.</summary>
internal sealed class InspectionRound : Component
{
    private const float MetresPerSecond = 1.15f;
    private const float TurnsPerSecond = 5f;
    private const float LookSeconds = 4f;

    /// <summary>In the parent's space; after the last comes the first again.</summary>
    public required Vector3[] stops;

    public required Vector3 towardRoad;

    private int next;
    private float looked;

    protected override void Update()
    {
        var way = stops[next] - Node.LocalPosition;
        var hasArrived = way.LengthSquared() < 0.01f;
        Node.LocalRotation = Rotations.Blend(
            Node.LocalRotation, Rotations.Look(hasArrived ? towardRoad : way), TurnsPerSecond * Clock.Delta);
        Node.LocalPosition = Node.LocalPosition.MovedTowards(stops[next], MetresPerSecond * Clock.Delta);
        if (!hasArrived) return;

        looked += Clock.Delta;
        if (looked >= LookSeconds) (next, looked) = ((next + 1) % stops.Length, 0f);
    }
}
