namespace Headway.Engine;

/// <summary>Where a ray met a volume.</summary>
public readonly record struct RayHit(Volume Volume, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Volume.Node;
}
