namespace Headway.Engine;

/// <summary>A cylinder with round ends along its node's up axis; the height includes the ends.</summary>
public sealed class CapsuleVolume : Volume
{
    public float Radius { get; set => Change(out field, value); } = 0.3f;

    public float Height { get; set => Change(out field, value); } = 1.7f;

    private protected override (Vector3, float) Measure(Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return (new Vector3(0f, MathF.Max(0f, Height * scale.Y * 0.5f - radius), 0f), radius);
    }
}
