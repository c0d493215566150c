/*
 * Update compares the distance between two fingers with that of the frame before, and ZoomCamera
 * turns the difference into a field of view. The camera and the shared zoom value are set
 * together, so listeners hear of each change at once.
 */
namespace Tavrel.Features.Map3D;

/// <summary>Zooms the map with two fingers.</summary>
public sealed class TouchZoomCamera : AbstractZoomCamera
{
    private const float ZoomSpeedTouch = 0.1f;
    private const float ZoomSpeedMouse = 0.5f;
    private static readonly (float Least, float Most) ZoomBounds = (10f, 50f);

    private bool wasZoomingLastFrame;
    private (Vector2 First, Vector2 Second) lastZoomPositions;

    public void HandleMouse() => ZoomCamera(Fingers.Pinch * ZoomScrollCamera.AxisPerNotch, ZoomSpeedMouse);

    /// <summary>
    /// A positive offset narrows the view: fingers 40 pixels further apart at speed 0.1 take off 4
    /// degrees, within ZoomBounds.
    /// </summary>
    public void ZoomCamera(float offset, float speed)
    {
        if (offset == 0) return;
        zoom = cameraComponent.FieldOfView =
            Math.Clamp(cameraComponent.FieldOfView - offset * speed, ZoomBounds.Least, ZoomBounds.Most);
    }

    protected override void Update()
    {
        if (isLocked) return;
        if (Fingers.Count != 2)
        {
            // Makes the next pinch record its starting positions before it zooms.
            wasZoomingLastFrame = false;
            return;
        }

        var (first, second) = (Fingers.All[0].Position, Fingers.All[1].Position);
        var spreadBefore = Vector2.Distance(lastZoomPositions.First, lastZoomPositions.Second);
        if (wasZoomingLastFrame) ZoomCamera(Vector2.Distance(first, second) - spreadBefore, ZoomSpeedTouch);
        (lastZoomPositions, wasZoomingLastFrame) = ((first, second), true);
    }
}
