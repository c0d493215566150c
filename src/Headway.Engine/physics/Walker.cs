namespace Headway.Engine;

/// <summary>
/// Moves an upright body: it falls, stands, climbs steps, slides along walls and rides what it stands on.
/// </summary>
internal sealed class Walker(Body body)
{
    private const float Gravity = 9.81f;
    private const float StepMetres = 0.35f;
    private const float GripMetres = 0.002f;
    private const float SteepestFloorCosine = 0.6f;
    private const float ToppleSeconds = 0.7f;
    private const float ToppleDegrees = 85f;

    private static readonly List<Volume> Near = [];

    private readonly Volume? volume = body.Node.GetInChildren<Volume>();
    private Node? footing;
    private Vector3 placeOnFooting;
    private float toppled;

    public Volume? Ground { get; private set; }

    /// <summary>Notes the place on the ground before kinematic bodies move, to be carried without slipping.</summary>
    public void TakeFooting()
    {
        footing = Ground != null && Ground.IsRunning ? Ground.Node : null;
        if (footing == null) return;

        // Far from the origin, rounding alone would make a body that stands still creep along its car.
        var position = body.Node.Position;
        if (Vector3.Distance(footing.ToWorld(placeOnFooting), position) < GripMetres) return;
        placeOnFooting = footing.ToLocal(position);
    }

    public void Step(float seconds)
    {
        var node = body.Node;
        var carrier = footing != null ? Ground!.Body : node.Parent?.GetInParents<Body>();
        var carried = carrier != null ? carrier.Velocity : Vector3.Zero;
        var velocity = body.Velocity - carried + (carrier != null ? carrier.VelocityChange : Vector3.Zero);
        var position = footing != null ? footing.ToWorld(placeOnFooting) : node.Position;

        if (footing != null) velocity *= MathF.Max(0f, 1f - body.GroundDrag * seconds);
        if (body.UsesGravity) velocity.Y -= Gravity * seconds;

        node.Position = volume == null ? position + velocity * seconds : Move(position, ref velocity, seconds);
        body.Velocity = velocity + carried;
        if (!body.FreezesRotation) Topple(seconds);
    }

    private Vector3 Move(Vector3 position, ref Vector3 velocity, float seconds)
    {
        var own = volume!.Solid;
        var offset = own.Centre - body.Node.Position;
        var bounds = own.Bounds;
        float radius = own.Radius > 0f ? own.Radius : MathF.Min(own.HalfSize.X, own.HalfSize.Z);
        float legs = own.Centre.Y - bounds.Min.Y;

        // Only the trunk meets walls. The legs are a ray, so that kerbs and stairs are stepped onto.
        float lift = MathF.Min(StepMetres, MathF.Max(0f, legs - radius) * 2f);
        var spine = new Vector3(0f, MathF.Max(0f, legs - radius - lift / 2f), 0f);
        var centre = position + offset;
        float travel = velocity.Length() * seconds;
        Physics.Collect(new Bounds(centre, centre).Grown(legs + radius + StepMetres + travel), Near);

        int strides = 1 + (int)(travel / (radius * 0.5f));
        for (int i = 0; i < strides; i++)
        {
            centre += velocity * (seconds / strides);
            var trunk = new Solid(centre + Vector3.UnitY * (lift / 2f), Quaternion.Identity, spine, radius);
            centre += SlideAlongWalls(trunk, ref velocity);
            Stand(ref centre, ref velocity, legs, radius);
        }
        return centre - offset;
    }

    private Vector3 SlideAlongWalls(Solid trunk, ref Vector3 velocity)
    {
        var start = trunk.Centre;
        foreach (var other in Near)
        {
            if (!Blocks(other)) continue;
            var way = trunk.WayOutOf(other.Solid);
            if (way == Vector3.Zero) continue;
            trunk = trunk with { Centre = trunk.Centre + way };
            var normal = Vector3.Normalize(way);
            velocity -= normal * MathF.Min(0f, Vector3.Dot(velocity, normal));
        }
        return trunk.Centre - start;
    }

    private void Stand(ref Vector3 centre, ref Vector3 velocity, float legs, float radius)
    {
        // A body already standing reaches down a step as well, or it would hop down stairs.
        float reach = Ground != null ? legs + StepMetres : legs;
        Ground = null;
        if (!body.UsesGravity) return;

        // Feet have a size: they bridge the gap between a platform and a car.
        float foot = radius * 0.6f;
        ReadOnlySpan<Vector3> soles = [default, new(foot, 0, 0), new(-foot, 0, 0), new(0, 0, foot), new(0, 0, -foot)];
        foreach (var other in Near)
        {
            if (!Blocks(other)) continue;
            var solid = other.Solid;
            foreach (var sole in soles)
            {
                if (!solid.IsHitBy(centre + sole, -Vector3.UnitY, out float drop, out var normal)) continue;
                if (drop > reach || normal.Y < SteepestFloorCosine) continue;
                reach = drop;
                Ground = other;
            }
        }
        if (Ground == null) return;
        centre.Y += legs - reach;
        velocity.Y = 0f;
    }

    private bool Blocks(Volume other) => !other.IsTrigger && other.Group != volume!.Group;

    private void Topple(float seconds)
    {
        float before = toppled;
        toppled = MathF.Min(1f, toppled + seconds / ToppleSeconds);
        float degrees = (toppled * toppled - before * before) * ToppleDegrees;
        body.Node.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
    }
}
