/*
 * Turns pointer movement into a small opposite drift and tilt of the canvas. Each frame Update
 * moves a bounded target in x and y, Follow eases the smoothed values towards it, and the canvas
 * takes both its position and its angles from them. Disabling clears all of this state, so the
 * next run starts centred.
 */
namespace Headway.Game;

/// <summary>Lets a layer drift a little against the pointer.</summary>
public sealed class Parallax : Component
{
    private const float AxisPerPixel = 0.1f;
    private const float StepSeconds = 0.02f;
    private const float ShiftPerDegree = 7f;

    public required Node canvas;
    public float smoothTime = 0.3f;

    /// <summary>The least and the greatest shift.</summary>
    public Vector2 minMaxXAxis, minMaxYAxis;

    public float mouseSensitivity = 50f;

    private float xVelocity, yVelocity, x, y, xSmooth, ySmooth;
    private Vector2? lastPointer;

    protected override void Update()
    {
        var pointer = Fingers.Pointer;
        var isInWindow = pointer.X >= 0 && pointer.Y >= 0;
        // Only movement between two frames inside the window counts, so a pointer that comes back
        // elsewhere causes no jump.
        var step = isInWindow && lastPointer is { } last ? (pointer - last) / Display.Density : Vector2.Zero;
        lastPointer = isInWindow ? pointer : null;
        // With the default sensitivity the factor is 0.1 * 50 * 0.02 = 0.1, so 100 density-scaled
        // pixels move the target by 10.
        step *= AxisPerPixel * mouseSensitivity * StepSeconds;
        x = MathF.Max(minMaxXAxis.X, MathF.Min(minMaxXAxis.Y, x - step.X));
        y = MathF.Max(minMaxYAxis.X, MathF.Min(minMaxYAxis.Y, y - step.Y));
        Follow(ref xSmooth, ref xVelocity, x);
        Follow(ref ySmooth, ref yVelocity, y);
        canvas.LocalPosition = new Vector3(xSmooth, ySmooth, 0);
        canvas.LocalEuler = new Vector3(ySmooth, xSmooth, 0) / ShiftPerDegree;
    }

    protected override void OnDisabled()
    {
        (x, y, xSmooth, ySmooth, xVelocity, yVelocity, lastPointer) = (0, 0, 0, 0, 0, 0, null);
        (canvas.LocalPosition, canvas.LocalEuler) = (Vector3.Zero, Vector3.Zero);
    }

    // One exact step of a critically damped spring.
    private void Follow(ref float value, ref float velocity, float target)
    {
        // Dividing by smoothTime means it must be above zero; a smaller value follows faster.
        var rate = 2 / smoothTime;
        var (gap, decay) = (value - target, MathF.Exp(-rate * Clock.Delta));
        var push = (velocity + rate * gap) * Clock.Delta;
        (value, velocity) = (target + (gap + push) * decay, (velocity - rate * push) * decay);
    }
}
