namespace RadarComponents;

/// <summary>A radar's sweep line, which lights the markers that it passes.</summary>
public sealed class LineRaycast : Component
{
    public Vector3 rotationVector;

    /// <summary>Times <see cref="rotationVector"/>, in degrees a frame.</summary>
    public float speed;
    public float distanceRay = 75f;

    public static Vector3 GetVectorFromAngle(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector3(cos, sin, 0f);
    }

    protected override void Update()
    {
        Node.Rotate(rotationVector * speed);
        var isHit = Physics.Cast(Node.Position, GetVectorFromAngle(Node.Euler.Z), out var hit, distanceRay);
        if (isHit && hit.Node.Get<TweenAlphaImage>() is { } fade) fade.StartLerp();
    }
}
