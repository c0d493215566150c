namespace Headway.Game;

/// <summary>One of the menu scene's cameras, with the id that windows ask for it by.</summary>
public sealed class CameraMenu : Component
{
    public required string id;
    public Node? cameraView;

    public string Id => id;
}

/// <summary>Switches the menu scene to one camera when it is enabled. Closing leaves that camera on.</summary>
public sealed class OnMapOpen : Component
{
    public required string id;

    protected override void OnEnabled()
    {
        foreach (var camera in Scenes.FindAll<CameraMenu>())
        {
            if (camera.cameraView != null) camera.cameraView.Active = camera.Id == id;
        }
    }
}
