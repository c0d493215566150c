/*
 * Update moves the target zoom with the wheel, and LateUpdate eases the camera towards it. A lock
 * stops both.
 */
namespace Tavrel.Features.Map3D;

/// <summary>Zooms the map smoothly with the wheel.</summary>
public sealed class ZoomScrollCamera : AbstractZoomCamera
{
    public const float AxisPerNotch = 0.1f;

    protected override void Update()
    {
        // With the default sensitivity, a Pinch of 1 narrows the target by 0.1 * 15 = 1.5 degrees.
        if (!isLocked) zoom = Math.Clamp(zoom - Fingers.Pinch * AxisPerNotch * zoomSensitivity, zoomMin, zoomMax);
    }

    protected override void LateUpdate()
    {
        if (isLocked) return;
        cameraComponent.FieldOfView = Maths.Lerp(cameraComponent.FieldOfView, zoom, Clock.Delta * zoomSpeed);
    }
}
