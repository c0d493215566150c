/*
 * Measures as a point grown by its radius, which the node's largest scale stretches so that it
 * stays round.
 */
namespace Headway.Engine;

/// <summary>A ball.</summary>
public sealed class SphereVolume : Volume
{
    public float Radius { get; set => Change(out field, value); } = 0.5f;

    private protected override (Vector3, float) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
