namespace Headway.Game;

/// <summary>Hides the camera that covers the moment before the player's train or walker exists.</summary>
public sealed class StartViewCam : Component
{
    [AllowNull] public static Action Inited = () => { };

    public Node? StartCamObject;

    public void DisableStartViewCam()
    {
        if (StartCamObject != null) StartCamObject.Active = false;
    }

    protected override void Wake() => Inited += DisableStartViewCam;

    protected override void OnDestroyed() => Inited -= DisableStartViewCam;
}
