/*
 * Sits on the player's node and teleports its body when the door button is pressed.
 * TriggerRespawnPointDoor sends the point inside the car and shows the button through the static
 * events; StationPlayerPassanger reports boarding, which decides the direction of the next step.
 */
namespace Headway.Game;

/// <summary>Takes the passenger through an open doorway in one step, into the train or out of it.</summary>
public sealed class PassangerRespawnController : Component
{
    /// <summary>True while the passenger is inside.</summary>
    [AllowNull] public static Action<bool> onChangeRespawnViewSprite = _ => { };
    [AllowNull] public static Action<bool> onVisibleRespawnView = _ => { };
    [AllowNull] public static Action<Vector3> onGetNewRespawnPoint = _ => { };

    public bool playerInsideTrain;
    public Vector3 pointInsideTrain;

    private StationPlayerPassanger playerManager = null!;

    public void RespawnPlayer()
    {
        onVisibleRespawnView(false);
        var place = playerInsideTrain ? PlaceOnPlatform() : pointInsideTrain;
        // With no place to go the player stays put, though the button is already hidden.
        if (place is { } position) Node.Require<Body>().Teleport(position, Node.Rotation);
    }

    protected override void Start()
    {
        playerManager = Node.Require<StationPlayerPassanger>();
        StationPlayerPassanger.onPlayerInTrain += OnPlayerInTrain;
        StationPlayerPassanger.onChangeTrainState += OnChangeTrainState;
        onGetNewRespawnPoint += SetPoint;
    }

    protected override void OnDestroyed()
    {
        StationPlayerPassanger.onPlayerInTrain -= OnPlayerInTrain;
        StationPlayerPassanger.onChangeTrainState -= OnChangeTrainState;
        onGetNewRespawnPoint -= SetPoint;
    }

    private static void OnChangeTrainState(TrainState.State state)
    {
        // Hears only the ridden train; for someone on the platform the doorway trigger withdraws
        // the button.
        if (state != TrainState.State.onStationStay) onVisibleRespawnView(false);
    }

    private void OnPlayerInTrain(bool isInside) => onChangeRespawnViewSprite(playerInsideTrain = isInside);

    private void SetPoint(Vector3 point) => pointInsideTrain = point;

    private Vector3? PlaceOnPlatform()
    {
        // Gives null when the passenger rides no train or the train is at no station.
        if (playerManager.currentTrain?.mainTrain is not { currentStation: { } station } head) return null;
        // The direction of travel picks the spawn point; one that is not set also yields null.
        return (head.routeFollower.forward ? station.PassSpawnForward : station.PassSpawnReverse)?.Node.Position;
    }
}
