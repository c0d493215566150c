using RadarComponents;

namespace Headway.Content;

/// <summary>Fits the walker's camera to the place that it is in, since no train's route does that for it.</summary>
public sealed class WalkerCamera : Component
{
    private const float OpenAirReachMetres = 800f;
    private const float TunnelReachMetres = 220f;

    private Camera camera = null!;
    private Quaternion markedRotation;
    private Vector2 markedDisplay;
    private bool? wasOutdoors;

    public void FitTo(bool isOutdoors, bool seesSky)
    {
        camera.ShowsSky = seesSky;
        camera.Far = seesSky ? OpenAirReachMetres : TunnelReachMetres;
        if (wasOutdoors == isOutdoors || !SelectModeController.IsPassangerModeActivated) return;
        wasOutdoors = isOutdoors;
        EventAgregator.Invoke("WeatherStatus", isOutdoors);
    }

    protected override void Wake() => camera = Node.Require<Camera>();

    /// <summary>The view turns every frame, and markers that waited for the physics step would trail it.</summary>
    protected override void LateUpdate()
    {
        if (markedRotation == Node.Rotation && markedDisplay == Display.Size) return;
        (markedRotation, markedDisplay) = (Node.Rotation, Display.Size);
        PlayerLocator.UpdateLocator();
    }
}
