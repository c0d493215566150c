namespace Headway.Game;

/// <summary>Fits its camera to the tunnel or the open air: background, reach and fog.</summary>
public sealed class ItemCam : Component
{
    private const float OpenAirReachMetres = 800f;
    private const float TunnelReachMetres = 200f;

    public TypeCam StateCam;

    public enum TypeCam
    {
        Inside,
        Outside,
    }

    public void ChangeEffect(object sky)
    {
        var open = (bool)sky;
        FitReach(Node.Require<Camera>(), open);
        StopRoutines();
        Run(Fog.BlendTo(open ? Fog.OpenAir : UndergroundFog(), Fog.BlendSeconds));
    }

    /// <summary>
    /// Fits the camera's sky and reach to where the train is before it shows, as a station's camera named next is:
    /// its picture can then be drawn ahead as it will be seen.
    /// </summary>
    public void FitAhead()
    {
        if (GameController.Instance != null) FitReach(Node.Require<Camera>(), GameController.Instance.SkyboxCamera);
    }

    private static void FitReach(Camera camera, bool open)
    {
        camera.ShowsSky = open;
        camera.Far = open ? OpenAirReachMetres : TunnelReachMetres;
    }

    protected override void OnEnabled()
    {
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
