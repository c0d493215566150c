namespace Headway.Game;

/// <summary>The three cameras that show one train of the menu's viewer, in turn.</summary>
public sealed class CutSceneItem : Component
{
    private const int CameraCount = 3;

    public required Camera[] listCameras;

    private int increment;

    public void SelectRandomCam()
    {
        OffCam();
        listCameras[increment].Enabled = true;
        increment = (increment + 1) % CameraCount;
    }

    public void OffCam()
    {
        foreach (var camera in listCameras) camera.Enabled = false;
    }
}
