namespace Headway.Engine;

/// <summary>A box that turns with its node.</summary>
public sealed class BoxVolume : Volume
{
    public Vector3 Size { get; set => Change(out field, value); } = Vector3.One;

    private protected override (Vector3, float) Measure(Vector3 scale) => (Size * scale * 0.5f, 0f);
}
