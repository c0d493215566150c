namespace Headway.Game;

/// <summary>Fits its camera to the tunnel or the open air: background, reach and fog.</summary>
public sealed class ItemCam : Component
{
    private const float OpenAirReachMetres = 800f;
    private const float TunnelReachMetres = 200f;

    public TypeCam StateCam;

    private Camera cam = null!;

    public enum TypeCam
    {
        Inside,
        Outside,
    }

    public void ChangeEffect(object sky)
    {
        var open = (bool)sky;
        cam.ShowsSky = open;
        cam.Far = open ? OpenAirReachMetres : TunnelReachMetres;
        StopRoutines();
        Run(Fog.BlendTo(open ? Fog.OpenAir : UndergroundFog(), Fog.BlendSeconds));
    }

    protected override void OnEnabled()
    {
        cam = Node.Require<Camera>();
        if (GameController.Instance != null)
        {
            ChangeEffect(GameController.Instance.SkyboxCamera);
            EventAgregator.AddListener("CameraSetSkybox", ChangeEffect);
        }

        EventAgregator.Invoke("CamInside", StateCam == TypeCam.Inside);
    }

    protected override void OnDisabled() => EventAgregator.RemoveListener("CameraSetSkybox", ChangeEffect);

    /// <summary>Changing cameras at a platform must not fill the hall with tunnel fog.</summary>
    private static float UndergroundFog() =>
        Train.player != null && Train.player.trainState.curentState
            is TrainState.State.onStationEnter or TrainState.State.onStationStay or TrainState.State.onStationExit
            ? Fog.Station
            : Fog.Tunnel;
}
