namespace Headway.Game;

/// <summary>The ground by a car's doorway, on which the passenger is offered the door button.</summary>
public sealed class TriggerRespawnPointDoor : Component, ITriggerEnter, ITriggerExit
{
    public required Node pointInTrain;

    private bool isOffering;

    public void OnTriggerEnter(Volume other)
    {
        if (!PlayerPassanger.IsAliveIn(other)) return;
        isOffering = true;
        PassangerRespawnController.onVisibleRespawnView(true);
        PassangerRespawnController.onChangeRespawnViewSprite(
            other.Node.Require<StationPlayerPassanger>().currentTrain != null);
        PassangerRespawnController.onGetNewRespawnPoint(pointInTrain.Position);
    }

    public void OnTriggerExit(Volume other)
    {
        if (PlayerPassanger.IsAliveIn(other)) Withdraw();
    }

    /// <summary>Someone left on the platform must not be offered a train that has gone.</summary>
    protected override void OnDisabled() => Withdraw();

    private void Withdraw()
    {
        if (isOffering) PassangerRespawnController.onVisibleRespawnView(false);
        isOffering = false;
    }
}
