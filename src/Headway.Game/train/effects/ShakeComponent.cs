namespace Headway.Game;

/// <summary>Lets a thing hinged at its node swing fore and aft as it is carried, unless shaking is off.</summary>
public sealed class ShakeComponent : Component
{
    private const float Gravity = 9.81f;
    private const float DampingPerSecond = 1.2f;

    /// <summary>A harder jolt is the car being put down somewhere else.</summary>
    private const float HardestJolt = 30f;

    public float lengthMetres = 0.25f;

    private Vector3 lastPosition;
    private Vector3 lastVelocity;
    private float radians;
    private float radiansPerSecond;

    protected override void Wake()
    {
        lastPosition = Node.Position;
        if (Stats.ShakeCamera) return;
        Enabled = false;
        CDebug.Log("Отключено");
    }

    protected override void FixedStep()
    {
        var velocity = (Node.Position - lastPosition) / Clock.Delta;
        var jolt = Vector3.Dot(velocity - lastVelocity, Node.Parent!.Forward) / Clock.Delta;
        (lastPosition, lastVelocity) = (Node.Position, velocity);
        if (MathF.Abs(jolt) > HardestJolt) jolt = 0f;

        var push = (jolt * MathF.Cos(radians) - Gravity * MathF.Sin(radians)) / lengthMetres;
        radiansPerSecond += (push - radiansPerSecond * DampingPerSecond) * Clock.Delta;
        radians += radiansPerSecond * Clock.Delta;
        Node.LocalEuler = new Vector3(float.RadiansToDegrees(radians), 0f, 0f);
    }
}
