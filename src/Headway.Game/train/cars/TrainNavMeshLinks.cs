namespace Headway.Game;

/// <summary>Joins a car's floor to the platform from the opening of the doors until the train has left.</summary>
public sealed class TrainNavMeshLinks : Component
{
    private const float RetrySeconds = 1f;

    public List<WalkLink> links = [];

    public void UpdateLinks(TrainState.State state)
    {
        if (state is not (TrainState.State.inTunnel or TrainState.State.onStationStay)) return;
        foreach (var link in links)
        {
            link.Enabled = state == TrainState.State.onStationStay;
            if (link.Enabled) link.Rebuild();
        }
    }

    protected override void Start() => Run(FollowPhase());

    private IEnumerable<Wait> FollowPhase()
    {
        var car = Node.GetInParents<Train>();
        if (car == null) yield break;
        while (car.trainState == null) yield return Wait.Seconds(RetrySeconds);
        car.trainState.onStateChange += UpdateLinks;
    }
}
