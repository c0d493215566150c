namespace Headway.Game;

/// <summary>Hands over from the opening sequence to the driver.</summary>
public sealed class CutSceneAround : Component
{
    public void DeleteModule()
    {
        DriverPositionController.onStartCutSceneDone();
        Node.Destroy();
    }
}
