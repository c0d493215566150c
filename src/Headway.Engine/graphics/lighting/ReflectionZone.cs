namespace Headway.Engine;

/// <summary>A room, as a box about its node, whose scenery shows in the glossy surfaces inside it.</summary>
public sealed class ReflectionZone : Listed<ReflectionZone>
{
    /// <summary>From wall to wall: reflections line up best with what lies on the box's faces.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>The height of the polished floor above the node; the box's bottom when not set.</summary>
    public float? FloorHeight { get; init; }

    /// <summary>
    /// Where, in the node's space, the room is pictured from; over the middle of the floor when not set.
    /// </summary>
    public Vector3? Standpoint { get; init; }

    /// <summary>The height in the world of the plane that polished floors mirror in.</summary>
    public float FloorLevel => Node.Position.Y + (FloorHeight ?? -Size.Y / 2f);

    /// <summary>The zone nearest a point, if one is within the given distance of it.</summary>
    public static ReflectionZone? Near(Vector3 point, float metres)
    {
        ReflectionZone? nearest = null;
        for (var i = 0; i < All.Count; i++)
        {
            var distance = All[i].DistanceTo(point);
            if (distance <= metres) (nearest, metres) = (All[i], distance);
        }

        return nearest;
    }

    public float DistanceTo(Vector3 point) =>
        Vector3.Max(Vector3.Abs(Node.ToLocal(point)) - Size / 2f, Vector3.Zero).Length();
}
