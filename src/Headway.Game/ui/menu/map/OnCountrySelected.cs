namespace Tavrel.Features.Map3D;

/// <summary>Flies the map's camera to a country when one finger taps it.</summary>
public sealed class OnCountrySelected : Component, IPressable
{
    public required PositionTween position;
    public required FieldOfViewTween fov;
    public required Camera cameraLocation;
    public float targetFov;

    /// <summary>The camera comes to rest above or below it.</summary>
    public required Node targetTransform;

    public void OnPressed()
    {
        if (Fingers.Count >= 2) return;
        var camera = cameraLocation.Node;
        var goal = targetTransform.Position with { Y = camera.Position.Y };
        (position.From, position.To) = (camera.LocalPosition, camera.Parent?.ToLocal(goal) ?? goal);
        (fov.From, fov.To) = (cameraLocation.FieldOfView, targetFov);
        position.Replay();
        fov.Replay();
        AbstractZoomCamera.onLockedState(true);
    }

    protected override void Wake() => position.Finished += Arrive;

    private static void Arrive() => AbstractZoomCamera.onLockedState(false);
}
