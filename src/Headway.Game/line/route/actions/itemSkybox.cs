namespace Headway.Game;

/// <summary>Tells the cameras whether the player's train is now under the sky.</summary>
public sealed class itemSkybox : PlayerRouteAction
{
    public bool forward;

    /// <summary>For a train running in direction <see cref="forward"/>; the other way gets the opposite.</summary>
    public bool SetSkybox;

    public bool SkyBoxStartGame;

    public static void ShowSky(bool isShown)
    {
        EventAgregator.Invoke("CameraSetSkybox", isShown);
        if (GameController.Instance != null) GameController.Instance.SkyboxCamera = isShown;
    }

    protected override void Start()
    {
        if (SkyBoxStartGame) ShowSky(SetSkybox);
    }

    protected override void OnPlayerPassed(MainTrain train) =>
        ShowSky(train.routeFollower.forward == forward ? SetSkybox : !SetSkybox);
}
