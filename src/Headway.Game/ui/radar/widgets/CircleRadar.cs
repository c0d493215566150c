/*
 * Turns the disc by the player's yaw plus a calibrated offset, and each marker by its target's
 * bearing. Calibration runs in Start if the locator is known by then, and otherwise once after
 * RetrySeconds.
 */
namespace RadarComponents;

/// <summary>A disc that turns with the player.</summary>
public sealed class CircleRadar : AbstractRadar
{
    private const float RetrySeconds = 1f;

    private float calibrate;

    protected override void Start()
    {
        base.Start();
        if (locator != null) Calibrate();
        else After(RetrySeconds, Calibrate);
    }

    protected override void OnUpdateRadar()
    {
        if (locator != null) Node.LocalEuler = Vector3.UnitZ * (locator.Node.Euler.Y + calibrate);
    }

    private void Calibrate()
    {
        FindLocator();
        if (locator != null) calibrate = locator.Node.Euler.Y - 360f;
    }
}

/// <summary>Turns about the disc's middle to the bearing of its target.</summary>
public sealed class CircleTargetView : BaseTargetView
{
    protected override void UpdateViewTarget()
    {
        var way = targetTransform.Position - playerTransform.Position;
        // A target straight along +Z gives 0 degrees, and one along +X gives -90.
        Node.LocalEuler = Vector3.UnitZ * -float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
        UpdateExtensions();
    }
}
