namespace Headway.Content;

/// <summary>Turns a token by itself, lingering on each face, or under a finger, which can flick it.</summary>
internal sealed class TokenTurntable : Component
{
    private const float FaceOnSpeed = 11f, EdgeOnSpeed = 120f;
    private const float DegreesPerUnit = 0.6f;

    /// <summary>How quickly a flick dies away, per second.</summary>
    private const float Friction = 2.2f;

    private const float StartYaw = -34f, RestingPitch = 7f, SteepestPitch = 50f;

    private float yaw, pitch, speed;
    private bool isHeld;

    /// <summary>Swings a new token round to show its front.</summary>
    public void Present() => (yaw, pitch, speed, isHeld) = (StartYaw, RestingPitch, EdgeOnSpeed / 3, false);

    public void Hold(Finger finger)
    {
        var turn = finger.Delta / Display.Density * DegreesPerUnit;
        (yaw, pitch) = (yaw - turn.X, Math.Clamp(pitch + turn.Y, -SteepestPitch, SteepestPitch));
        (speed, isHeld) = (float.Lerp(speed, -turn.X / Clock.UnscaledDelta, 0.5f), true);
    }

    public void Release(Finger finger) => isHeld = false;

    protected override void Update()
    {
        var settling = 1 - MathF.Exp(-Friction * Clock.UnscaledDelta);
        var edgeOn = MathF.Pow(MathF.Sin(float.DegreesToRadians(yaw)), 4);
        speed = float.Lerp(speed, isHeld ? 0 : float.Lerp(FaceOnSpeed, EdgeOnSpeed, edgeOn), settling);
        if (!isHeld)
        {
            yaw = (yaw + speed * Clock.UnscaledDelta) % 360;
            pitch = float.Lerp(pitch, RestingPitch, settling);
        }

        Node.LocalRotation = Rotations.FromEuler(Vector3.UnitX * pitch) * Rotations.FromEuler(Vector3.UnitY * yaw);
    }
}
