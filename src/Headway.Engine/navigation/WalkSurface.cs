namespace Headway.Engine;

/// <summary>
/// Lays a <see cref="WalkMesh"/> in the world, in its node's frame, so that a car's floor travels with it.
/// </summary>
public sealed class WalkSurface : Component
{
    public required WalkMesh Mesh { get; init; }

    /// <summary>The bit (0 to 31) that an agent's area mask must have for the agent to come here.</summary>
    public int Area { get; init; }

    protected override void OnEnabled() => Navigation.Add(this);

    protected override void OnDisabled() => Navigation.Remove(this);
}

/// <summary>A point on a surface, in the surface's frame.</summary>
internal readonly record struct Place(WalkSurface Surface, WalkPolygon Polygon, Vector3 Point)
{
    public bool Exists => Surface != null && Surface.IsRunning;

    public Vector3 InWorld => Surface.Node.ToWorld(Point);

    public bool IsJoinedTo(in Place other) => Surface == other.Surface && Polygon.Island == other.Polygon.Island;
}
