/*
 * Tests overlaps, rays and nearest points for boxes, balls and capsules with one model: a core box
 * of HalfSize, rounded by Radius. A box has no radius; a ball's core is a point and a capsule's a
 * segment along its own Y. Points are moved into a shape's own frame, where Gap measures how far
 * they lie from the core, and resulting vectors are turned back to the world. SpineNearest reduces
 * a round shape to one point for Overlaps and WayOutOf, while two boxes go through BoxesOverlap.
 */
namespace Headway.Engine;

/// <summary>A volume placed in some frame: a box, or a point or upright segment grown by a radius.</summary>
internal readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    private const float Tiny = 1e-6f;
    private const int Bisections = 12;

    private bool IsRound => Radius > 0f;

    public Bounds Bounds => new Bounds(-HalfSize, HalfSize).Placed(Centre, Rotation).Grown(Radius);

    public Vector3 ClosestPoint(Vector3 point)
    {
        var core = ClosestCorePoint(point);
        float distance = Vector3.Distance(core, point);
        // Points inside come back unchanged, which also keeps a zero distance out of the division.
        // A ball of radius 0.5 at the origin takes (2, 0, 0) to (0.5, 0, 0).
        return distance <= Radius + Tiny ? point : core + (point - core) * (Radius / distance);
    }

    public bool Contains(Vector3 point) => Gap(ToLocal(point)).LengthSquared() <= Radius * Radius;

    public bool Overlaps(in Solid other)
    {
        // Past this line this shape is round, as SpineNearest needs. Touching counts as overlap.
        if (!IsRound) return other.IsRound ? other.Overlaps(this) : BoxesOverlap(other);
        float reach = Radius + other.Radius;
        return other.Gap(SpineNearest(other)).LengthSquared() <= reach * reach;
    }

    /// <summary>The shortest move that takes this round shape out of another; zero when they are apart.</summary>
    public Vector3 WayOutOf(in Solid other)
    {
        var nearest = SpineNearest(other);
        var gap = other.Gap(nearest);
        float distance = gap.Length(), reach = Radius + other.Radius;
        if (distance >= reach) return Vector3.Zero;
        // Outside the core the push follows the gap: with a gap of 0.2 and a reach of 0.5 it is
        // the gap times 1.5, or 0.3.
        if (distance > Tiny) return Vector3.Transform(gap * ((reach - distance) / distance), other.Rotation);

        // Inside the core there is no gap to follow, so the way out is along the shallowest axis.
        // At (0.8, 0, 0.1) in half sizes of 1 the depths are 0.2, 1 and 0.9; a reach of 0.3 then
        // gives 0.5 along X.
        var depth = other.HalfSize - Vector3.Abs(nearest);
        int axis = depth.X <= depth.Y && depth.X <= depth.Z ? 0 : depth.Z <= depth.Y ? 2 : 1;
        var way = Vector3.Zero;
        way[axis] = MathF.CopySign(depth[axis] + reach, nearest[axis]);
        return Vector3.Transform(way, other.Rotation);
    }

    /// <summary>Where a ray with a unit direction enters the shape. A ray that starts inside does not.</summary>
    public bool IsHitBy(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var start = ToLocal(origin);
        var along = Vector3.Transform(direction, Quaternion.Conjugate(Rotation));
        normal = default;
        distance = float.PositiveInfinity;
        if (Gap(start).LengthSquared() <= Radius * Radius) return false;

        distance = IsRound ? EnterRound(start, along, out normal) : EnterBox(start, along, out normal);
        normal = Vector3.Transform(normal, Rotation);
        return float.IsFinite(distance);
    }

    private Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Centre, Quaternion.Conjugate(Rotation));

    private Vector3 Gap(Vector3 local) => local - Vector3.Clamp(local, -HalfSize, HalfSize);

    private Vector3 ClosestCorePoint(Vector3 point) => point - Vector3.Transform(Gap(ToLocal(point)), Rotation);

    /// <summary>The point of this shape's spine that is nearest to the other's core, in the other's frame.</summary>
    private Vector3 SpineNearest(in Solid other)
    {
        var point = other.ToLocal(Centre);
        if (HalfSize.Y == 0f) return point;

        // Distance to a convex core has one minimum along a line, so its slope says which half holds it.
        var stride = Vector3.Transform(HalfSize, Quaternion.Conjugate(other.Rotation) * Rotation);
        // The search starts at the middle and moves by 1/2, 1/4 and so on of the half spine;
        // twelve rounds leave an error of at most 1/4096 of it.
        for (int i = 0; i < Bisections; i++)
        {
            float slope = Vector3.Dot(other.Gap(point), stride);
            if (slope == 0f) break;
            stride *= 0.5f;
            point += slope > 0f ? -stride : stride;
        }
        return point;
    }

    private bool BoxesOverlap(in Solid other)
    {
        // The matrix's rows are the other box's axes as seen from this one.
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation) * other.Rotation);
        ReadOnlySpan<Vector3> mine = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        ReadOnlySpan<Vector3> theirs =
            [new(turn.M11, turn.M12, turn.M13), new(turn.M21, turn.M22, turn.M23), new(turn.M31, turn.M32, turn.M33)];
        var offset = ToLocal(other.Centre);

        for (int i = 0; i < 3; i++)
        {
            if (Separates(mine[i], offset, theirs, other.HalfSize)) return false;
            if (Separates(theirs[i], offset, theirs, other.HalfSize)) return false;
        }
        for (int i = 0; i < 9; i++)
        {
            // Parallel edges give a zero axis, which cannot separate because zero does not exceed
            // Tiny.
            if (Separates(Vector3.Cross(mine[i / 3], theirs[i % 3]), offset, theirs, other.HalfSize)) return false;
        }
        return true;
    }

    private bool Separates(Vector3 axis, Vector3 offset, ReadOnlySpan<Vector3> theirs, Vector3 theirHalfSize)
    {
        var onTheirs = new Vector3(
            Vector3.Dot(axis, theirs[0]), Vector3.Dot(axis, theirs[1]), Vector3.Dot(axis, theirs[2]));
        float reach = Vector3.Dot(Vector3.Abs(axis), HalfSize) + Vector3.Dot(Vector3.Abs(onTheirs), theirHalfSize);
        return MathF.Abs(Vector3.Dot(axis, offset)) > reach + Tiny;
    }

    private float EnterBox(Vector3 start, Vector3 along, out Vector3 normal)
    {
        // The ray is inside once it has passed the near faces on all three axes and until it
        // leaves by the first far one. From x = -3 along X with a half size of 1 it enters at 2
        // and leaves at 4.
        float enter = 0f, leave = float.PositiveInfinity;
        normal = default;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(along[axis]) < Tiny)
            {
                if (MathF.Abs(start[axis]) > HalfSize[axis]) return float.PositiveInfinity;
                continue;
            }
            float face = MathF.CopySign(HalfSize[axis], along[axis]);
            float near = (-face - start[axis]) / along[axis];
            leave = MathF.Min(leave, (face - start[axis]) / along[axis]);
            if (near < enter) continue;
            enter = near;
            normal = default;
            normal[axis] = -MathF.Sign(along[axis]);
        }
        return enter <= leave ? enter : float.PositiveInfinity;
    }

    private float EnterRound(Vector3 start, Vector3 along, out Vector3 normal)
    {
        float side = EnterBall(start with { Y = 0f }, along with { Y = 0f });
        // The negated test also refuses NaN, which comes from an infinite side times a level ray's
        // zero Y.
        if (!(MathF.Abs(start.Y + along.Y * side) <= HalfSize.Y)) side = float.PositiveInfinity;
        float ends = MathF.Min(EnterBall(start - HalfSize, along), EnterBall(start + HalfSize, along));
        float distance = MathF.Min(side, ends);
        normal = float.IsFinite(distance) ? Gap(start + along * distance) / Radius : default;
        return distance;
    }

    private float EnterBall(Vector3 start, Vector3 along)
    {
        float a = along.LengthSquared(), b = Vector3.Dot(start, along);
        float discriminant = b * b - a * (start.LengthSquared() - Radius * Radius);
        // In the side test a ray along the spine has no length left once its Y is removed, and
        // must not reach the division below.
        if (a < Tiny || discriminant < 0f) return float.PositiveInfinity;
        float distance = (-b - MathF.Sqrt(discriminant)) / a;
        return distance >= 0f ? distance : float.PositiveInfinity;
    }
}
