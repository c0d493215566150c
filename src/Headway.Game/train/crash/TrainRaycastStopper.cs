namespace Headway.Game;

/// <summary>Looks ahead of a bot once a second, and freezes it while the player's train is in the way.</summary>
public sealed class TrainRaycastStopper : Component
{
    private const float SecondsBetweenChecks = 1f;

    public required MainTrain trainComponent;
    public float maxDistanceRay = 20f;

    public void StopSpeed() => trainComponent.canMove = false;

    public void ResetSpeed() => trainComponent.canMove = true;

    protected override void OnEnabled() => Run(LookAhead());

    protected override void OnDisabled() => StopRoutines();

    private IEnumerable<Wait> LookAhead()
    {
        while (true)
        {
            var seesPlayer = Physics.Cast(Node.Position, Node.Forward, out var hit, maxDistanceRay)
                && hit.Node.Get<Train>() is { mainTrain.isPlayer: true };
            trainComponent.canMove = !seesPlayer;
            yield return Wait.RealSeconds(SecondsBetweenChecks);
        }
    }
}
