/*
 * Follows the phases of the player's train to hand the view between cab and station, while
 * ChangeCam steps through the train's own cameras. Entering a station names the coming camera in
 * Camera.Next, and standing there hides the cab camera's node. GoInside and GoOutside make the
 * same exchange on demand.
 */
namespace Headway.Game;

/// <summary>Switches between the cab camera and the other cameras of the player's train.</summary>
public sealed class TrainUserControls : Component
{
    /// <summary>False switches the train's other cameras off.</summary>
    [AllowNull] public static Action<bool> evtCam = _ => { };

    public required Camera camInside;

    /// <summary>Entry 0 stands for the cab camera and is never shown itself.</summary>
    public Node[] CamObjects = [];

    private int camIndex;
    private MainTrain train = null!;

    private Node? StationCamera => train.currentStation != null ? train.currentStation.stationCamera : null;

    public void EnableOtherCams(bool enable)
    {
        if (!enable) HideOtherCams();
    }

    public void CheckTrainState(TrainState.State state)
    {
        camInside.Node.Active = state != TrainState.State.onStationStay;
        if (state == TrainState.State.onStationEnter) HideOtherCams();

        // The station's camera shows once the train stands.
        Camera.Next = state == TrainState.State.onStationEnter
            ? StationCamera?.Get<CamChallenger>()?.FirstCamera
            : null;
        Camera.Next?.Node.Get<ItemCam>()?.FitAhead();
    }

    public void GoInside()
    {
        camInside.Node.Active = true;
        // CamLookActivator may have cleared Enabled, which activating the node does not restore.
        camInside.Enabled = true;
        if (StationCamera != null) StationCamera.Active = false;
    }

    public void GoOutside()
    {
        if (StationCamera == null) return;
        // CamLookActivator answers this by hiding its button and enabling the cab camera again.
        EventAgregator.Invoke("StandartCam");
        camInside.Node.Active = false;
        StationCamera.Active = true;
    }

    public void ChangeCam()
    {
        camInside.Node.Active = false;
        // With three entries the index runs 0, 1, 2, 0; with none it stays 0, the cab.
        camIndex = camIndex + 1 < CamObjects.Length ? camIndex + 1 : 0;
        HideOtherCams();
        (camIndex == 0 ? camInside.Node : CamObjects[camIndex]).Active = true;
        SoundPlayer.TryPlay("tumbler", 1f);
    }

    protected override void Wake() => train = Node.GetInParents<MainTrain>()!;

    protected override void Start()
    {
        if (train.isPlayer) HideOtherCams();
    }

    protected override void OnEnabled()
    {
        evtCam += EnableOtherCams;
        if (train.isPlayer) train.trainState.onStateChange += CheckTrainState;
    }

    protected override void OnDisabled()
    {
        evtCam -= EnableOtherCams;
        // Removing a handler that was not added does nothing, so this needs no isPlayer check.
        train.trainState.onStateChange -= CheckTrainState;
        // Camera.Next is static, so another train must not clear it.
        if (train.isPlayer) Camera.Next = null;
    }

    private void HideOtherCams()
    {
        // camIndex is kept, so the next press steps on from the camera last chosen.
        foreach (var camera in CamObjects) camera.Active = false;
    }
}
